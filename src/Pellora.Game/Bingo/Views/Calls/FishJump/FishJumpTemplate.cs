using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Calls.FishJump;

/// <summary>The look of the koi pond's card: five lanterns count the run, and five koi wait to leap.</summary>
internal static class FishJumpTemplate
{
    private const string Folder = "themes/FishJump/";
    private const int Koi = BingoTovliPanel.FishGroupSize;
    private const float Step = 78;
    private const float RestingValue = 0.34f;

    // The jade of the pond, against the pink blossom of the backdrop.
    private static readonly Hue Jade = new(0x9ff0c8, 0x23a577, 0x0f5e45);

    [Template(ZVPCD.PanelObjPath + "FishJump")]
    private static Node Build() => CardKit.Card("FishJump", Jade,
        CardKit.Scene("WallFull", "FishJump", focus: (0.5f, 0.34f), share: 0.8f).Holding(Kit.Layer("Mask",
            Kit.Image("Cord", Shapes.Flat(Hue.Wood.Dark), (400, 3)).At(0, 57),
            Tally.Build("Lanterns", Art.Drawing(Folder + "lantern"), Koi, 50, Step).At(0, 34),
            Kit.Group("Fishs", Enumerable.Range(0, Koi).Select(Gauge)),
            Spray().Hidden()).Masked()),
        CardKit.Header(),
        CardKit.Grid(CardKit.Cell(CardKit.Daub(Hue.Teal, Art.Picture("lotus")),
            CardKit.Patch(FishJumpPanelCtrl.LightName, Hue.Blue, Art.Drawing(Folder + "koi")))),
        Kit.Group("TempContaner",
            Kit.Group("LineRender").With(new Polyline { Thickness = 8, Color = Hue.Blue.Main }).Hidden()))
        .With<FishJumpPanelCtrl>();

    /// <summary>A slider on its end: a jet of water is its filling, and a koi rides it as its handle.</summary>
    private static Node Gauge(int index) => Kit.Group("Fish",
            Kit.Image("Jet", Art.Drawing(Folder + "jet")).Stretched(),
            Kit.Group("Handle", Kit.Group("Upright",
                Kit.Drawing("Koi", Folder + (index % 2 == 0 ? "koi" : "koi-gold"), 74).At(-12, 6)
                    .Playing(Motion.Bob(4, 1.6f + 0.2f * index))).Rotated(-90)))
        .Sized(84, 48).Rotated(90).At((index - Koi / 2) * Step + 8, -21)
        .With<Slider>(gauge =>
        {
            (gauge.Fill, gauge.Handle) = (gauge.Node.Get<Image>("Jet"), gauge.Node["Handle"]);
            (gauge.Interactable, gauge.ShowsFeedback, gauge.Value) = (false, false, RestingValue);
        });

    private static Node Spray() => Kit.Group("Spray").Sized(380, 10).At(0, -50).With(new ParticleEmitter
    {
        Sprites = [Shapes.Dot, Shapes.Dot, Shapes.Sparkle],
        Tints = [Color.White, Hue.Blue.Light],
        Burst = 20,
        Rate = 40,
        StreamSeconds = 2,
        Speed = (160, 320),
        Direction = (65, 115),
        Gravity = 500,
        Width = (7, 16),
    });
}
