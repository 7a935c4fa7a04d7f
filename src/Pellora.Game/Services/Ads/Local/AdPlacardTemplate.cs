/*
 * Builds the placard's node tree for AdPlacard, in one of two forms. A rewarded placard gets a
 * countdown and a plain one a Continue button, and AdPlacard tells them apart by which of those
 * nodes it finds. It also looks up "Close", "Bar" and "Text" by name, so these names must match on
 * both sides. A running count turns the tip over from one placard to the next.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Services.Ads.Local;

/// <summary>The look of the placard: the game's logo and a word of advice, plainly marked as no real advert.</summary>
internal static class AdPlacardTemplate
{
    private static readonly Shape Sky = Shapes.Gradient(Hue.Violet.Main, Palette.Ink);
    private static readonly Shape Beams = Shapes.Rays(Hue.Violet.Light.WithAlpha(0.7f), count: 16);

    /// <summary>
    /// Each text is broken by hand into two lines, to suit the box of 470 by 76 that Tip gives it.
    /// </summary>
    private static readonly (ItemType Item, string Heading, string Text)[] Tips =
    [
        (ItemType.Power, "Charge up!", "Every right daub fills the power meter.\nA full meter brings a power-up."),
        (ItemType.Diamond, "Free gems", "A gem bonus waits on the map.\nCollect it when its clock runs out."),
        (ItemType.Bingo, "Four corners", "In classic bingo the four corners win too,\njust like any full line."),
        (ItemType.Puzzle, "Piece by piece", "Every level hides a puzzle.\nPlay on to collect all of its pieces."),
    ];

    /// <summary>
    /// Counts the placards built since the game started. The first four show tips 0 to 3, and the
    /// fifth shows tip 0 again, as 4 % 4 = 0.
    /// </summary>
    private static int _shown;

    public static Node Build(bool isRewarded) => Kit.Screen(nameof(AdPlacard),
        Kit.Backdrop("Sky", Sky),
        Kit.Image("Beams", Beams, (1200, 1200)).At(0, 170),
        Kit.Twinkles("Twinkles", (900, 300)).At(0, 180),
        Kit.Drawing("Logo", "ui/logo", 470).At(0, 186),
        Ball(7, -420, 130, side: 104, seconds: 2.2f),
        Ball(38, -470, -110, side: 76, seconds: 2.9f),
        Ball(22, 430, 110, side: 92, seconds: 2.5f),
        Ball(54, 470, -130, side: 80, seconds: 2),
        Tip(Tips[_shown++ % Tips.Length]).At(0, -76),
        isRewarded ? Countdown().At(0, -246) : Kit.Button("Continue", "Continue", Hue.Green, 280).At(0, -246),
        Kit.Glass("Mark", (172, 42), Coat.Round).Anchored(0, 1).At(110, -46)
            .Holding(Kit.Title("Text", "Advert break", 22).Stretched(8)),
        Kit.Body("Note", "No real adverts are shown, and nothing is sent to any advertiser.", 24)
            .Tinted(Hue.Violet.Light).Sized(960, 34).At(0, -338),
        Kit.CloseButton().At(-52, -50));

    /// <summary>
    /// The group holds the position and the ball inside it plays the motion, so the two do not
    /// disturb each other. Each caller passes its own period, which keeps the balls from bobbing in
    /// step.
    /// </summary>
    private static Node Ball(int number, float x, float y, float side, float seconds) =>
        Kit.Group($"Ball{number}", Kit.Ball("Ball", number, side).Playing(Motion.Bob(10, seconds))).At(x, y);

    /// <summary>
    /// The picture spans -300 to -180 and the text -159 to 311, both inside the panel's -350 to
    /// 350.
    /// </summary>
    private static Node Tip((ItemType Item, string Heading, string Text) tip) => Kit.Panel("Tip", (700, 200), Hue.Gold)
        .Holding(
            Kit.Item("Picture", tip.Item, 120).At(-240, 0),
            Kit.Number("Heading", tip.Heading, 38).Sized(470, 46).At(76, 42).Aligned(Align.Start),
            Kit.Body("Text", tip.Text, 24).Sized(470, 76).At(76, -22).Aligned(Align.Start))
        .Playing(Motion.Pop);

    /// <summary>
    /// The text starts empty because AdPlacard writes it, and moves the bar, as the time runs.
    /// </summary>
    private static Node Countdown() => Kit.Group("Countdown",
        Kit.Title("Text", "", 32).Sized(520, 44).At(0, 22),
        Kit.ProgressBar("Bar", (520, 32), Hue.Gold).At(0, -24));
}
