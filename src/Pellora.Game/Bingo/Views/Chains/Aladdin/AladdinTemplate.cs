using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Chains.Blackout;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Chains.Aladdin;

/// <summary>
/// The look of the magic lamp's card: the lamp on its carpet, and a golden setting for the gem of each row.
/// </summary>
internal static class AladdinTemplate
{
    private const string Folder = "themes/Aladdin/";
    private const string GemOutline = "M26 12H74L98 40L50 94L2 40Z";

    private static readonly Hue Night = new(0x6f3be0, 0x3f1c94, 0x24105c);

    private static readonly Clip Pour = new Clip("Pour", 0.4f)
        .Rotation("Icon", (0, 0), (0.2f, 10), (0.4f, 0))
        .Scale("Light", (0, 1), (0.2f, 1.25f), (0.4f, 1))
        .Looping();

    private static readonly Clip Puff = new Clip("Puff", 1)
        .Scale("Cloud", (0, 0.2f), (0.45f, 1, Ease.OutQuad), (1, 1.2f))
        .Alpha("Cloud", (0.5f, 1), (1, 0))
        .Shown("Sparkles", from: 0.5f);

    /// <summary>The gem of each row, from the top.</summary>
    public static IReadOnlyList<Sprite> Gems { get; } =
        [.. new[] { Hue.Red, Hue.Gold, Hue.Green, Hue.Blue, Hue.Pink }.Select(Gem)];

    private static Sprite Lamp => Art.Drawing(Folder + "lamp");

    [Template(ZVPCD.PanelObjPath + "Aladdin")]
    private static Node Build() => CardKit.Card("Aladdin", Hue.Orange,
        CardKit.Window("Scene", Art.Drawing(Folder + "skyline"), CardKit.SceneArea),
        Kit.Group("Flier",
            Kit.Drawing("Carpet", Folder + "carpet", 140).At(0, -24),
            Kit.Icon("Lamp", Lamp, 104).Mirrored().At(0, 20))
            .At(-137, 200)
            .Playing(Motion.Bob(height: 6, seconds: 2.4f)),
        Kit.Group("Settings", Gems.Select((_, row) => Setting().At(SettingOf(row)))),
        Kit.Group("Jewels", Gems.Select((gem, row) =>
            Kit.Icon("Jewel", gem, 42).At(SettingOf(row)).Playing(Motion.Appear).Hidden())),
        BlackoutKit.Meter(BlackoutKit.Progress(), BlackoutKit.Counter(Hue.Gold, 256)).At(70, 172),
        CardKit.Header(),
        CardKit.Grid(CardKit.Cell(CardKit.Daub(Hue.Teal, Art.Picture("crescent-moon")))),
        Kit.Group("TempContaner",
            Kit.Group("Smoke", Kit.Drawing("Cloud", Folder + "smoke", 110), Kit.Sparkles("Sparkles", reach: 50))
                .Playing(Puff).Hidden(),
            Kit.Group("Lamp", Kit.Glow("Light", Palette.Yellow, 150), Kit.Icon("Icon", Lamp, 124))
                .WithClips(Pour).Hidden(),
            Kit.Image("Diamon", CardKit.Tile(Night.Main, Night.Dark), CardKit.GridArea.Size / 5).Hidden().Holding(
                Kit.Icon("Gem", Gems[0], 62).At(0, 2).Playing(Motion.Appear)))).With<AladdinPanelCtrl>();

    private static Vec2 SettingOf(int row) => (-36 + 53 * row, 226);

    private static Node Setting() => Kit.Image("Setting", Shapes.Flat(Night.Dark), (51, 51)).Holding(
        Kit.Image("Rim", Shapes.Ring(Hue.Gold.Main, 3)).Stretched(),
        Kit.Icon("Ghost", new Shape(new Coat(Night.Light) { Outline = GemOutline }), 32).At(0, -1));

    private static Shape Gem(Hue hue) => new(
        new Coat(hue.Main, hue.Dark) { Outline = GemOutline },
        new Coat(hue.Light, hue.Main) { Outline = "M26 12H74L98 40H2Z" },
        new Coat(hue.Light, hue.Main) { Outline = "M30 40H70L50 94Z" },
        new Coat(Color.White.WithAlpha(0.55f)) { Outline = "M50 12L70 40H30ZM26 12L30 40H2Z" },
        new Coat(Color.White) { Outline = "M76 4Q78 16 90 18Q78 20 76 32Q74 20 62 18Q74 16 76 4Z" });
}
