using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Collecting.DressUp;

/// <summary>
/// The look of the fashion show's card: a model in a plain slip before the runway's arch, five empty charm places,
/// and cells that turn into the clothes she is waiting for.
/// </summary>
internal static class DressUpTemplate
{
    private const string Drawings = "themes/DressUp/";
    private const int Steps = 5;
    private const float ModelWidth = 200;
    private const float ModelScale = 0.5f;
    private const float PlaceSide = 44;
    private const float PlaceSpacing = 50;

    private static readonly TallScene Layout = TallScene.Above;
    private static readonly Vec2 Model = Layout.Area.Centre + (128, -2);
    private static readonly Vec2 Places = Layout.Area.Centre + (-78, -58);
    private static readonly Hue Rose = new(0xffc2dc, 0xe8508f, 0x9c2058);

    /// <summary>The colour of each model's outfit, as the number of its clothing variant.</summary>
    private static readonly int[] Outfits = [5, 1, 4, 2, 3];

    private static readonly Clip Show = new Clip("Show", 0.6f)
        .Scale("Rays", (0, 0), (0.5f, 1, Ease.OutBack))
        .Scale("Podium", (0, 0.3f), (0.4f, 1, Ease.OutBack))
        .Shown("Confetti", from: 0.1f);

    /// <summary>A gown on a pale disc, so that it stands out from a cream cell.</summary>
    public static Sprite Hanger { get; } = new Collage("GownBadge", (36, 36),
        new Cutout(Shapes.Sphere(Hue.Pink), Vec2.Zero, (34, 34)),
        new Cutout(Art.Drawing(Drawings + "Select/5_1"), (0, 1), (26, 26)));

    /// <summary>The charm of a dress step, in the colours of the model's outfit.</summary>
    public static Sprite CharmOf(int model, int step) => Art.Drawing($"{Drawings}Select/{Outfits[model]}_{step}");

    [Template(ZVPCD.PanelObjPath + "DressUp")]
    private static Node Build() => CardKit.Card("DressUp", Rose,
        Layout.Scene("DressUp", focus: (0.33f, 0.5f), share: 0.6f),
        Layout.Header(),
        Layout.Grid(CardKit.Cell(Kit.Icon("Selectd", null, 0).Stretched(9))),
        Kit.Group("CollectPart",
            Kit.Glass("Shelf", (PlaceSpacing * Steps + 10, PlaceSide + 12), Coat.Round).At(Places),
            Kit.Group("CharRoom", Enumerable.Range(0, Steps).Select(Place)).At(Places),
            Stage().At(Model),
            Kit.Group("Womans", Enumerable.Range(1, Steps).Select(Woman))),
        Kit.Group("TempContaner")).With<DressUpPanelCtrl>();

    private static Node Place(int index) =>
        Kit.Image("Charm", Shapes.Sphere(Hue.Pink), (PlaceSide, PlaceSide))
            .At((index - (Steps - 1) / 2f) * PlaceSpacing, 0)
            .Holding(Kit.Icon("On", null, PlaceSide - 8).Holding(Kit.Sparkles("Sparkles", 40)));

    private static Node Woman(int model) => Kit.Group($"Woman{model}",
            Kit.Image("Shadow", Shapes.GroundShadow, (130, 26)).At(0, -152),
            Kit.Drawing("Body", $"{Drawings}woman-{model}", ModelWidth),
            Kit.Group("Hear").At(0, 128),
            Kit.Group("Steps", Enumerable.Range(1, Steps).Select(step =>
                Kit.Drawing($"{step}", $"{Drawings}woman-{model}-step-{step}", ModelWidth))))
        .Scaled(ModelScale).At(Model).Hidden();

    private static Node Stage() => Kit.Group("ShowStage",
            Kit.Rays("Rays", 230, Palette.Yellow.WithAlpha(0.7f)),
            Kit.Glow("Glow", Color.White, 200),
            Kit.Image("Podium", Shapes.Slab(Hue.Pink, radius: 16, lip: 5), (140, 30)).At(0, -78),
            Kit.Group("Stage"),
            Kit.Confetti("Confetti", 40, 500).At(0, 60).Hidden())
        .WithClips(Show).Hidden();
}
