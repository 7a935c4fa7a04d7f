/*
 * Builds the level map's node tree: a paged gallery of framed levels, a bottom row of buttons, the
 * top bar and a hidden unlock bubble. The gallery holds one hidden sample page, which
 * LevelMapUICtrl copies for each level and then fills with text and picture. Both the controller
 * and PageView find nodes by name, so the names and nesting here must match the paths in
 * LevelMapUICtrl_Base.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Screens.TopBar;
using Pellora.Game.Services.Ads.Widgets;
using Pellora.Game.Shell.Startup;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Effects.Colour;
using Pellora.Game.UI.HourlyBonus;
using Pellora.Game.UI.Widgets.Input;

namespace Pellora.Game.Screens.LevelMap;

/// <summary>The look of the level map: a gallery of framed levels under the top bar.</summary>
internal static class LevelMapTemplate
{
    /// <summary>
    /// Distance from page to page: the 444 wide frame leaves a gap of 18. The controller also
    /// measures a page's loss of focus against it.
    /// </summary>
    private const float PageWidth = 462;
    private const float ArrowX = 242;
    /// <summary>
    /// Shared by the picture's cut and the bevel ring, so that their corners match.
    /// </summary>
    private const float PictureRadius = 28;

    private static readonly Vec2 FrameSize = new(444, 393);
    /// <summary>
    /// The frame less 36 each way, which leaves a border of 18 on each side.
    /// </summary>
    private static readonly Vec2 PictureSize = new(408, 357);

    /// <summary>A level's picture, cut to fit a page's frame.</summary>
    public static Sprite? Framed(Sprite? picture) => picture?.Rounded(PictureRadius);

    [Template("CommonAssets/Prefab/UI/LevelMapUI")]
    private static Node Build() => Kit.Screen("LevelMapUI",
            Kit.Backdrop("Background", Art.Drawing("ui/map-backdrop")),
            Kit.Twinkles("Twinkles", (1100, 560), perSecond: 4),
            Kit.Layer("Content",
                Pages().At(0, 12),
                Bottom().At(0, -312),
                TopBarTemplate.Build(),
                UnlockTip().Hidden()))
        .With<LevelMapUICtrl>()
        .With<LevelMapCommonLogic>();

    /// <summary>
    /// The sample page sits beside the viewport, not in the page container, so it isn't counted as
    /// a page itself. TakingHits and GustureCapture go on the whole group, whose swipes the
    /// controller turns into page changes.
    /// </summary>
    private static Node Pages() => Kit.Group("LevelPageList",
            Kit.Layer("Viewport", Kit.Group("LevelPageContaner")),
            Page().Hidden(),
            Kit.Button("PrevPage", Glyph.Left, Hue.Blue, 68).At(-ArrowX, 0),
            Kit.Button("NextPage", Glyph.Right, Hue.Blue, 68).At(ArrowX, 0))
        .Sized(Viewport.Width, 500)
        .TakingHits()
        .With<GustureCapture>()
        .With<PageView>(view =>
        {
            // PageView gets its width, container and arrows here, because it works on the nodes it
            // is given.
            view.PageWidth = PageWidth;
            view.Content = view.Node["Viewport/LevelPageContaner"];
            view.PreviousArrow = view.Node.Get<Button>("PrevPage");
            view.NextArrow = view.Node.Get<Button>("NextPage");
        });

    /// <summary>
    /// One level's page, with sample texts that the controller's AddPage overwrites. The picture
    /// has no sprite until the page comes near the middle.
    /// </summary>
    private static Node Page()
    {
        var content = Kit.Group("Content",
            Kit.Image("Frame", Shapes.Frame(Hue.Gold, radius: 44), FrameSize),
            Kit.Image("Icon", null, PictureSize),
            Kit.Image("Bevel", Shapes.Ring(Hue.Gold.Dark, 3, PictureRadius), PictureSize + (4, 4)),
            Padlock(),
            Kit.Image("Number", Shapes.Dot, (76, 76)).At(-190, 166).Holding(
                Kit.Image("Disc", Shapes.Sphere(Hue.Red)).Stretched(4),
                Kit.Title("Text", "1", 38, Hue.Red.Dark).Stretched(10)),
            Kit.Pill("Puzzle", Art.Drawing("items/Puzzle"), "0/3", 112, "PuzzleInfo").At(136, 143),
            Kit.Plate("Name", "", Hue.Violet, (340, 74)).At(0, -196));

        // Out of focus only the picture dims: greyed gold would look dirty.
        content.With<ColorGroup>(tint => tint.Excepts =
            [.. content.GetComponentsInChildren<Graphic>().Where(graphic => graphic.Node != content["Icon"])]);
        // The button is on the outer node while scaling and tinting act on Content inside it, so a
        // page out of focus keeps its full tap area of 444 by 453.
        return Kit.Group("LevelItem", content).Sized(FrameSize + (0, 60)).With<Button>();
    }

    /// <summary>
    /// The CanvasGroup lets the glow, padlock, plate and text fade as one when the level opens.
    /// </summary>
    private static Node Padlock() => Kit.Group("LockObj",
        Kit.Glow("Shade", Palette.Ink.WithAlpha(0.9f), 350),
        Kit.Picture("Padlock", "lock", 128).At(0, 36),
        Kit.Glass("Plate", (264, 54), Coat.Round).At(0, -72),
        Kit.Title("UnLockTip", "", 32).Sized(240, 46).At(0, -72)).With<CanvasGroup>();

    private static Node Bottom() => Kit.Group("Bottom",
        Kit.IconButton("Activitimes", Art.Picture("scroll"), "Quests", Hue.Blue, 230).At(-424, 0),
        FreeBounsTemplate.Build("Collect"),
        WatchVideoTemplate.Build("WatchVideo").At(424, 0));

    /// <summary>
    /// The window's own title is left empty because the bubble has its own Title label above the
    /// frame.
    /// </summary>
    private static Node UnlockTip() => Kit.Screen("UnlockTip",
        Kit.Dim(),
        Kit.Window("Content", "", (540, 420),
            Kit.Title("Title", "Unlock level", 46, Hue.Red.Dark).Sized(320, 64).At(0, 213),
            Kit.Glow("Glow", Palette.Yellow, 210).At(0, 92),
            Kit.Picture("Padlock", "lock", 120).At(0, 92).Playing(Motion.Sway()),
            Kit.Body("TipText", "", 30).Sized(460, 90).At(0, -22),
            Kit.IconButton("Play", Art.Picture("key"), "Unlock now", Hue.Green, 320).At(0, -128),
            Kit.CloseButton()).At(0, -10));
}
