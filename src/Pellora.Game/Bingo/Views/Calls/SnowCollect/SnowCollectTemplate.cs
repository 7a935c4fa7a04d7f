/*
 * Builds the snowy round screen and its card, with the progress bar, the ice and the pictures that
 * SnowCollectPanelCtrl swaps in. The controller finds the parts by name and picks pictures by
 * position, so both the names and the order of children matter. Bar and StopX place the stops and
 * their labels from the same numbers, and Stages sets the number of stops and of theme pictures.
 * The calls on the labels come from the controller's intervals, so Stages needs as many entries as
 * there are intervals after the first.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.Screens.Round;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Calls.SnowCollect;

/// <summary>The look of the snowy card: a penguin waddles from freeze to freeze, as the colours grow colder.</summary>
internal static class SnowCollectTemplate
{
    private const string Folder = "themes/SnowCollect/";
    /// <summary>
    /// Must cover the longest freeze that ends, now 7 seconds. A longer one would show the padlock
    /// until its count came within this range.
    /// </summary>
    private const int LongestCountdown = 7;

    private static readonly Rect Bar = Rect.Around((38, 196), (274, 20));

    /// <summary>The colours of the card and of its daubs, stage by stage.</summary>
    private static readonly (Hue Back, Hue Daub)[] Stages =
    [
        (new(0xbfeeff, 0x5ab4f5, 0x1150a3), Hue.Red),
        (Hue.Blue, Hue.Pink),
        (new(0x8fa8ff, 0x4a5be0, 0x252c94), Hue.Violet),
        (new(0x6470d8, 0x2b2f8f, 0x161a5a), Hue.Blue),
    ];

    /// <summary>
    /// The dial and number pop up from 0.3 s, before the ice is fully down at 0.5 s. Thawing plays
    /// this backwards, and the controller hides the ice after 0.8 s, so a longer clip needs a
    /// longer wait there.
    /// </summary>
    private static readonly Clip Frost = new Clip("Frost", 0.7f)
        .Fill("FreezeAni", (0, 0), (0.5f, 1, Ease.OutQuad))
        .Scale("Dial", (0.3f, 0), (0.7f, 1, Ease.OutBack))
        .Scale("FreezeNumber", (0.3f, 0), (0.7f, 1, Ease.OutBack));

    private static Sprite Flake => Art.Drawing(Folder + "flake");

    [Template("BingoTovali/Prefab/GameMain/SnowCollectGameMain")]
    private static Node BuildRound() =>
        RoundTemplate.Build<SnowCollectGMCCtrl>("SnowCollectGameMain", hasAddBall: false);

    [Template(ZVPCD.PanelObjPath + "SnowCollect")]
    private static Node Build() => CardKit.Card("SnowCollect", Stages[0].Back,
        Kit.Image("PanelBack", Back(Stages[0].Back)).Stretched(4),
        CardKit.Scene("Scene", "SnowCollect", focus: (0.5f, 0.62f)).Holding(
            Kit.Glass("Track", (314, 64), 16).At(48, -28),
            Kit.Image("Shadow", Shapes.GroundShadow, (90, 22)).At(-158, -50),
            Kit.Picture("Snowman", "snowman-without-snow", 112).At(-158, 0)),
        CardKit.Header(),
        CardKit.Grid(CardKit.Cell(CardKit.Daub(Stages[0].Daub, Flake),
            CardKit.Patch(SnowCollectPanelCtrl.LineLightName, Hue.Gold, Flake))),
        Kit.Group("CollectPart",
            Progress(),
            Kit.Group("ScaleSmall", SnowCollectPanelCtrl.callNumberIntervals.Skip(1).Select((call, stop) =>
                Kit.Title("Call", $"{call}", 24).Sized(44, 30).At(Bar.Centre + (StopX(stop), -28)))),
            Pictures("Panels", Stages.Select(stage => Back(stage.Back))),
            Pictures("SnowIcon", Stages.Select(stage => Shapes.Sphere(stage.Daub))),
            Pictures("Numbers", Countdown()),
            Freeze().Hidden()),
        // The warning frosts the card's rim and leaves its numbers to be read.
        Kit.Image("FlashImage", Shapes.Ring(Color.Hex(0xe4f8ff, 0.9f), 16, radius: 30)).Stretched().Faded(0),
        Kit.Group("TempContaner")).With<SnowCollectPanelCtrl>();

    private static Shape Back(Hue hue) => Shapes.Gradient(hue.Light, hue.Main, radius: 26);

    /// <summary>
    /// The offset of a stop from the middle of the bar. With four stages and a width of 274 the
    /// stops fall at -68.5, 0, 68.5 and 137, the last on the bar's right end. The labels hang
    /// outside the bar and so add its centre.
    /// </summary>
    private static float StopX(int stop) => Bar.Width * ((stop + 1f) / Stages.Length - 0.5f);

    /// <summary>
    /// The last stop carries a padlock instead of a flake, as its freeze does not end. The slider
    /// moves the handle, and the penguin sways as its child, so the two movements do not disturb
    /// each other.
    /// </summary>
    private static Node Progress() => Kit.ProgressBar("Progress", Bar.Size, Hue.Teal).At(Bar.Centre)
        .Holding(Enumerable.Range(0, Stages.Length).Select(stop =>
            Kit.Image("Stop", Shapes.Sphere(Hue.Blue), (32, 32)).At(StopX(stop), 0).Holding(
                Kit.Icon("Sign", stop < Stages.Length - 1 ? Flake : Art.Picture("lock"), 25))))
        .Holding(Kit.Group("Handle",
            Kit.Picture("Penguin", "penguin", 62).Pivoted(0.5f, 0).At(0, 10).Playing(Motion.Sway(7, 1.2f))))
        .With<Slider>(bar => bar.Handle = bar.Node["Handle"]);

    /// <summary>
    /// These groups stay hidden and serve only as stores: the controller reads the sprite of the
    /// child at a given index, so the pictures must keep their order.
    /// </summary>
    private static Node Pictures(string name, IEnumerable<Sprite> pictures) =>
        Kit.Group(name, pictures.Select(picture => Kit.Image("Picture", picture))).Hidden();

    /// <summary>The seconds from 1 up, and then a padlock, which is all that the endless freeze ever shows.</summary>
    private static IEnumerable<Sprite> Countdown()
    {
        // The padlock is as large as the font size, so it fills the dial much as a digit does. It
        // must stay last, where the controller's cap on the index finds it.
        var style = new TextStyle(Font.Display, 58) { Outline = 0.1f, OutlineColor = Hue.Blue.Dark };
        return Enumerable.Range(1, LongestCountdown)
            .Select(seconds => Sprite.FromText($"{seconds}", style, Color.White))
            .Append(new Collage("Padlock", (58, 58), new Cutout(Art.Picture("lock"), Vec2.Zero, (58, 58))));
    }

    // The countdown sits on the free centre, where it hides no number.
    private static Node Freeze() => Kit.Group("Freeze",
        Kit.Drawing("FreezeAni", Folder + "ice", 432).With<Image>(ice => ice.FillMethod = FillMethod.FromTop),
        Kit.Image("Dial", Shapes.Sphere(Hue.Blue), (88, 88)).Holding(
            Kit.Image("Rim", Shapes.Ring(Color.White, 4)).Stretched()),
        Kit.Image("FreezeNumber", null)).At(CardKit.GridArea.Centre).WithClips(Frost);
}
