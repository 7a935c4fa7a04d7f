/*
 * Builds the overlay layer as one screen of named parts, from pointing hands and boxes to clouds
 * and flying icons, and puts TipUIManagerCtrl on its root. Build lists the parts from lowest to
 * highest, and the private methods each make one part or a shared piece. The names are the
 * contract with TipManagerUICtrl_Base, which looks up the parts and their children by path, so a
 * node renamed or moved here must be changed there too.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Screens.Quit;

namespace Pellora.Game.UI.Overlay;

/// <summary>The look of the overlay layer, from its lowest part to its highest.</summary>
internal static class TipManagerTemplate
{
    /// <summary>Above every layered screen.</summary>
    public const int SortingOrder = 9000;

    private const float FlyingIconSide = 60;
    private const float CloudSeconds = 0.6f;

    /// <summary>
    /// The order decides what covers what. Flying copies are put in "TempObj", so they pass over
    /// the reward box but under the waiting screens, the message box and the quit box.
    /// </summary>
    [Template("CommonAssets/Prefab/UI/TipManagerUI")]
    private static Node Build() => Kit.Screen("TipManagerUI",
        Kit.Group("HandTip", Hand("RightHand"), Hand("LeftHand").Mirrored()).Hidden(),
        RewardBox(),
        Kit.Layer("TempObj"),
        Kit.Layer("WaitTip",
            Kit.Dim(),
            Spinner().At(0, 36),
            Kit.Title("Text", "", 32).Sized(800, 48).At(0, -72)).Hidden(),
        Kit.Layer("Loading", Kit.Dim(), Spinner()).Hidden(),
        SaveProblem(),
        MessageBox(),
        Box("QuitUI", QuitTemplate.Window()),
        Clouds(),
        FlyingIcons(),
        Kit.Title("FlyTipText", "", 30).Tinted(Palette.Yellow).With<CanvasGroup>().Hidden(),
        Kit.Group("FlyIconText",
            Kit.Image("Icon", null).Scaled(0.36f).At(-30, 0),
            Kit.Title("Value", "", 30).Aligned(Align.Start).Pivoted(0, 0.5f).At(-2, 0))
            .With<CanvasGroup>().With<IconValueCtrl>().Hidden())
        .Sorted(SortingOrder).With<TipUIManagerCtrl>();

    // Along the foot of the screen, below every popup's title and buttons and every number of the screens, and it
    // lets taps through to the game under it.
    private static Node SaveProblem() => Kit.Glass("SaveProblem", (700, 34), Coat.Round).Holding(
        Kit.Picture("Icon", "warning-sign", 30).Anchored(0, 0.5f).At(26, 0),
        Kit.Body("Text", TipUIManagerCtrl.SaveProblemText, 20).Tinted(Color.White).Stretched(50, 0, 18, 0))
        .Anchored(0.5f, 0).At(0, 19).Hidden();

    private static Node MessageBox() => Box("ErrorTip", Window((620, 380),
        Kit.Body("TipInfo", "", 28).Sized(520, 170).At(0, 38),
        Kit.Row("Buttons", 36,
            Kit.Button("No", "No", Hue.Red),
            Kit.Button("Yes", "Yes", Hue.Green),
            Kit.Button("OK", "OK", Hue.Green)).At(0, -110),
        Kit.CloseButton("CloseDisConnect")));

    /// <summary>
    /// "ToolItem" is a hidden sibling of the "ToolItems" row and not a child of it, so the row
    /// itself starts empty.
    /// </summary>
    private static Node RewardBox() => Box("RewadTip", Window((640, 460),
        Kit.Glow("Glow", Palette.Yellow, 300).At(0, -6),
        Kit.Body("TipText", "").Sized(540, 76).At(0, 128),
        Kit.Title("HourlBouns", "", 46, Hue.Gold.Dark).Sized(520, 70).At(0, -6),
        Kit.Row("ToolItems", 16).Sized(570, 160).At(0, -6),
        Kit.Well("ToolItem", (150, 156),
            Kit.Image("Icon", null).Scaled(0.72f).At(0, 22),
            Kit.Number("Value", "").Sized(134, 40).At(0, -50)).Hidden(),
        Kit.Twinkles("Twinkles", (520, 170)),
        Kit.Button("Ok", "OK", Hue.Green, 240).At(0, -150)));

    /// <summary>
    /// Open fetches the CanvasGroup and the UISoundCtrl from this outer layer, and TryBeginClose
    /// the CanvasGroup, while the clip player is fetched from the window inside, so each has to
    /// stay on its node.
    /// </summary>
    private static Node Box(string name, Node window) =>
        Kit.Layer(name, Kit.Dim(), window)
            .With<CanvasGroup>().With<UISoundCtrl>(sound => sound.playCloseSound = true).Hidden();

    /// <summary>A window whose title, the child "Title", is set for each use.</summary>
    private static Node Window(Vec2 size, params IEnumerable<Node> children) =>
        Kit.Window("Content", "", size, children).At(0, -16)
            .Holding(Kit.Title("Title", "", 46, Hue.Red.Dark).Sized(size.X - 230, 70).Anchored(0.5f, 1).At(0, 3));

    /// <summary>
    /// Each ball is turned 72 degrees from the last at a radius of 44, so five hues close the
    /// circle: 0, -72, -144, -216 and -288.
    /// </summary>
    private static Node Spinner() =>
        Kit.Group("Spinner", Hue.Columns.Select((hue, index) =>
            Kit.Image("Ball", Shapes.Sphere(hue), (38, 38)).At(Vec2.FromAngle(-72 * index) * 44)))
            .Playing(Motion.Spin(seconds: 1.4f));

    // The fingertip rests on the node's origin.
    private static Node Hand(string name) => Kit.Group(name,
        Kit.Image("Ripple", Shapes.Ring(Color.White, 5), (84, 84)),
        Kit.Drawing("Glove", "ui/hand", 116).Pivoted(0.3f, 0.93f).Rotated(16))
        .Playing(new Clip("Tap", 1.1f)
            .X("Glove", (0, 12), (0.35f, 0), (0.55f, 0), (1.1f, 12))
            .Y("Glove", (0, -20), (0.35f, 0), (0.55f, 0), (1.1f, -20))
            .Scale("Ripple", (0.3f, 0.2f), (0.9f, 1, Ease.OutQuad))
            .Alpha("Ripple", (0.3f, 0), (0.38f, 1), (0.9f, 0))
            .Looping());

    /// <summary>
    /// MultipleFlyObj finds an icon by the name of its FlyObjType, so a new type needs an item
    /// here. None has no item: a burst of that type without its own template ends at once, and
    /// finish is not called.
    /// </summary>
    private static Node FlyingIcons() => Kit.Group("MulitpFlyObjs",
        Kit.Item($"{FlyObjType.Coin}", ItemType.Coin, FlyingIconSide),
        Kit.Item($"{FlyObjType.Diamon}", ItemType.Diamond, FlyingIconSide),
        Kit.Item($"{FlyObjType.Xp}", ItemType.Xp, FlyingIconSide),
        Kit.Item($"{FlyObjType.Power}", ItemType.Power, FlyingIconSide),
        Kit.Item($"{FlyObjType.GemPoint}", ItemType.GemPoint, FlyingIconSide)).Hidden();

    /// <summary>
    /// Both banks slide in from 800 units to the side over 0.6 s, and the haze fades in during the
    /// second half, from 0.3 s to 0.6 s, so both are complete together.
    /// </summary>
    private static Node Clouds() =>
        Kit.Layer("CloudEffect", Kit.Backdrop("Haze", null), CloudBank("Left", -1), CloudBank("Right", 1))
            .WithClips(new Clip("Cover", CloudSeconds)
                .X("Left", (0, -800), (CloudSeconds, 0, Ease.OutQuad))
                .X("Right", (0, 800), (CloudSeconds, 0, Ease.OutQuad))
                .Alpha("Haze", (CloudSeconds / 2, 0), (CloudSeconds, 1)))
            .Hidden();

    /// <summary>
    /// Four rows stand at heights 300, 100, -100 and -300, every other one 120 units nearer the
    /// middle. For side -1 the clouds are at x -330, -210, -330 and -210.
    /// </summary>
    private static Node CloudBank(string name, int side) => Kit.Group(name, Enumerable.Range(0, 4).Select(row =>
        Kit.Drawing("Cloud", "ui/cloud", 700).At(side * (row % 2 == 0 ? 330 : 210), 300 - 200 * row)));
}
