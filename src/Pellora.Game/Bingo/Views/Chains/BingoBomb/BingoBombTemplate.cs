using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Chains.Blackout;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Chains.BingoBomb;

/// <summary>The look of the mine's card: cells crack open on crystals, and a bomb rides a cart to the hoard.</summary>
internal static class BingoBombTemplate
{
    private const string Folder = "themes/BingoBomb/";
    private const float Ride = 232;

    private static readonly Clip Rolling = BlackoutKit.Progress().X("Cart", (0, 0), (1, Ride, Ease.Linear));

    [Template(ZVPCD.PanelObjPath + "BingoBomb")]
    private static Node Build() => CardKit.Card("BingoBomb", Hue.Orange,
        CardKit.Window("Scene", Art.Drawing(Folder + "gallery"), CardKit.SceneArea),
        BlackoutKit.Meter(Rolling, BlackoutKit.Counter(Hue.Teal, 86).At(159, 42),
            Kit.Twinkles("Glitter", (80, 60), perSecond: 2).At(160, -14),
            Cart().At(-156, -22)).At(CardKit.SceneArea.Centre),
        CardKit.Header(),
        CardKit.Grid(CardKit.Cell(Kit.Image("Crater", Art.Drawing(Folder + "crater")).Stretched(2))),
        Kit.Drawing("BombPrefab", Folder + "bomb", 140).Hidden().Holding(
            Kit.Image("Flash", Shapes.Sphere(Hue.Red), (100, 100)).At(-5, -16).Faded(0.85f).Hidden()),
        BlackoutKit.Blast("Explode", Art.Drawing(Folder + "rock")),
        Kit.Group("TempContaner")).With<BingoBombPanelCtrl>(card => card.bombOnGridColor = Color.White.WithAlpha(0.9f));

    private static Node Cart() => Kit.Group("Cart",
        Kit.Drawing("Rider", Folder + "bomb", 84).At(3, 40).Playing(Motion.Bob(height: 4, seconds: 1.2f)),
        Kit.Drawing("Tub", Folder + "cart", 92).At(0, -4));
}
