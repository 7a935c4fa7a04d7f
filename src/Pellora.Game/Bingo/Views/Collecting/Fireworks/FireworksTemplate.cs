/*
 * Builds the festival card's node tree and the clips that FireworksPanelCtrl plays on it. Build
 * lays out the scene, the five rockets, the grid and an empty container for moving pieces; Match
 * and Firework add hidden models under CollectPart, which the controller copies during play. The
 * controller finds nodes by name and child order, and clips find theirs by path, so a renamed or
 * moved node has to be changed on both sides.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Collecting.Fireworks;

/// <summary>
/// The look of the festival's card: a rocket behind each column, shown as its cells are daubed, a box of matches
/// under the daubed ones, and five launch points on the harbour front.
/// </summary>
internal static class FireworksTemplate
{
    private const string Drawings = "themes/Fireworks/";
    private const float LaunchY = -44;
    /// <summary>
    /// With steps from -2 to 2, the launch points stand at x = -164, -82, 0, 82 and 164; the match
    /// runs along them in this order, left to right.
    /// </summary>
    private const float LaunchSpacing = 82;
    private const float ShellSeconds = 0.35f;
    /// <summary>
    /// The longest life of a star. Stars burst at 0.35 s, so the last can live until 0.35 + 1.2 =
    /// 1.55 s, while the Launch clip stops at 1.4 s; the controller destroys a firework only after
    /// the longer time.
    /// </summary>
    private const float StarSeconds = 1.2f;

    /// <summary>How long a firework shows: its last stars fade after its clip has ended.</summary>
    public const float FireworkSeconds = ShellSeconds + StarSeconds;

    private static readonly Vec2 TubeSize = CardKit.GridArea.Size with { X = CardKit.GridArea.Width / 5 };
    private static readonly Hue Night = new(0xa98cff, 0x5a36c8, 0x2a1670);
    private static readonly string[] Colours = ["red", "gold", "green", "blue", "violet"];
    /// <summary>
    /// Height of each firework's burst, read by the firework's index, so there must be at least as
    /// many entries as Hue.Columns has hues.
    /// </summary>
    private static readonly float[] Rises = [62, 74, 56, 70, 66];

    /// <summary>
    /// Played on the whole match. The stick starts at 8, the height it is built at, so it doesn't
    /// jump. The clip lasts 0.5 s, as long as the controller waits before it moves the stick to
    /// another parent; a longer clip would still be running then.
    /// </summary>
    private static readonly Clip Strike = new Clip("Strike", 0.5f)
        .Rotation("Box", (0, 0), (0.1f, -8), (0.2f, 8), (0.3f, 0))
        .Y("Matchstick", (0, 8), (0.3f, 30, Ease.OutBack), (0.5f, 26))
        .Shown("Matchstick/Flame", from: 0.2f)
        .Shown("Matchstick/Twinkles", from: 0.2f);

    /// <summary>
    /// Both tracks end on the values they start with, so the loop has no visible seam, and -12 is
    /// also the angle at which the stick is built.
    /// </summary>
    private static readonly Clip Burn = new Clip("Burn", 0.4f)
        .Scale("Flame", (0, 1), (0.2f, 1.25f), (0.4f, 1))
        .Rotation("", (0, -12), (0.2f, -18), (0.4f, -12))
        .Looping();

    [Template(ZVPCD.PanelObjPath + "Fireworks")]
    private static Node Build() => CardKit.Card("Fireworks", Night,
        CardKit.Scene("Scene", "Fireworks", focus: (0.5f, 0.62f), share: 0.8f),
        CardKit.Header(),
        Kit.Group("Tubes", Colours.Select((colour, column) =>
            Kit.Image("Tube", Art.Drawing($"{Drawings}tube-{colour}"), TubeSize)
                .At(CardKit.ColumnX(column) - CardKit.GridArea.Centre.X, 0))).In(CardKit.GridArea),
        Kit.Group("Background").In(CardKit.GridArea),
        CardKit.Grid(CardKit.CoveredCell(Spark())),
        Kit.Group("CollectPart",
            Kit.Group("FireworkList", Enumerable.Range(-2, 5).Select(step =>
                Kit.Group("LaunchPoint").At(step * LaunchSpacing, LaunchY))),
            Match().Hidden(),
            Kit.Group("FireWorks", Hue.Columns.Select(Firework)).Hidden()).At(CardKit.SceneArea.Centre),
        Kit.Group("TempContaner")).With<FireworksPanelCtrl>();

    /// <summary>The daub mark leaves the rocket behind it in view.</summary>
    private static Node Spark() => Kit.Group("Selectd",
        Kit.Glow("Glow", Palette.Yellow.WithAlpha(0.8f), 64),
        Kit.Icon("Spark", Shapes.Sparkle, 38));

    /// <summary>
    /// Strike sits on the outer group and Burn on the stick itself, because the controller takes
    /// the stick out of the group and plays Burn on it alone. Flame and twinkles are children of
    /// the stick, so they travel with it.
    /// </summary>
    private static Node Match() => Kit.Group("Matchs",
        Kit.Group("Matchstick",
            Kit.Drawing("Stick", Drawings + "match", 14).Pivoted(0.5f, 0),
            Kit.Picture("Flame", "fire", 30).At(0, 92).Hidden(),
            Kit.Twinkles("Twinkles", (30, 30), perSecond: 8).At(0, 92).Hidden()).At(0, 8).Rotated(-12).WithClips(Burn),
        Kit.Drawing("Box", Drawings + "matchbox", 72)).WithClips(Strike);

    /// <summary>
    /// The shell climbs to the height at which Bang is placed, and at ShellSeconds one hides as the
    /// other shows, so the burst opens just where the shell vanished. All three places must use the
    /// same rise.
    /// </summary>
    private static Node Firework(Hue hue, int index) => Kit.Group($"FireWork{index + 1}",
        Kit.Icon("Shell", Shapes.Sparkle, 22).Tinted(hue.Light),
        Kit.Group("Bang",
            Kit.Glow("Flash", hue.Light, 130),
            Kit.Group("Stars").Sized(8).With(new ParticleEmitter
            {
                Sprites = [Shapes.Sparkle, Shapes.Dot],
                Tints = [Color.White, hue.Light, hue.Main],
                Burst = 30,
                Life = (0.8f, StarSeconds),
                Speed = (150, 230),
                Drag = 2.6f,
                Gravity = 110,
                Width = (7, 15),
                EndScale = 0.2f,
            })).At(0, Rises[index]).Hidden())
        .WithClips(new Clip("Launch", 1.4f)
            .Y("Shell", (0, 0), (ShellSeconds, Rises[index], Ease.OutQuad))
            .Shown("Shell", from: 0, until: ShellSeconds)
            .Shown("Bang", from: ShellSeconds)
            .Scale("Bang/Flash", (ShellSeconds, 0.3f), (0.6f, 1.2f, Ease.OutQuad), (1.4f, 1.4f))
            .Alpha("Bang/Flash", (ShellSeconds, 1), (1.4f, 0)));
}
