/*
 * Builds the node tree that BingoTovaliToolUICtrl drives and attaches that controller last. The
 * controller finds its parts by name, so the names here are a contract with its base class and
 * with ZVToolUIPrefabTypes. What is copied during a round, such as balls, item icons and bingo
 * effects, sits in the hidden Prefabs group.
 */
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Screens.Round.Hud;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Screens.Round.Tools;

/// <summary>The look of the round's tool layer: both HUDs, the balls and icons, and the missed-ball hint.</summary>
internal static class ToolLayerTemplate
{
    private const float BallSide = 120;

    public static Node Build(bool hasAddBall) => Kit.Layer("ToolUI",
        HudTemplate.Small(hasAddBall),
        HudTemplate.Big(hasAddBall),
        Kit.Layer("TempContaner"),
        Kit.Group("Prefabs",
            Kit.Group("Ballprefabs", Enumerable.Range(0, BingoEngine.CardSize).Select(Ball)),
            Kit.Group("TypeIcon", Kit.Image("Icon", null).Scaled(0.54f)),
            CellBingoEffect(),
            CardBingoEffect()).Hidden(),
        MissedBallHint()).With<BingoTovaliToolUICtrl>();

    /// <summary>
    /// Carries the first number of its column: column 0 gives 1, column 2 gives 2 *
    /// NumbersPerColumn + 1. CreateBallPrefabByNumber picks a ball by (number - 1) /
    /// NumbersPerColumn, so the balls must stay in column order.
    /// </summary>
    private static Node Ball(int column) => Kit.Ball("Ball", column * BingoEngine.NumbersPerColumn + 1, BallSide);

    // A cell of a line that has just made a bingo.
    private static Node CellBingoEffect() => Kit.Group(nameof(ZVToolUIPrefabTypes.NodeBingoEffect),
        Kit.Glow("Glow", Palette.Yellow, 120).Playing(Motion.Pulse(1.1f, 0.5f)),
        Kit.Sparkles("Sparkles", 60));

    // A whole card that has just made a bingo.
    private static Node CardBingoEffect() => Kit.Group(nameof(ZVToolUIPrefabTypes.BingoEffect),
        Kit.Rays("Rays", 420, Palette.Yellow),
        Kit.Title("Text", "BINGO!", 72, Hue.Orange.Dark).Sized(400, 90)).Playing(Motion.Appear);

    /// <summary>
    /// TipConent starts at height 450 and ContentShowPos marks height 322. The controller records
    /// them as the hidden and the shown position, and their common x keeps the slide vertical.
    /// </summary>
    private static Node MissedBallHint() => Kit.Layer("TipMissBall",
        Kit.Image("TipConent", Shapes.Slab(Hue.Orange, radius: 30), (560, 84)).Holding(
            Kit.Picture("Face", "face-with-open-mouth", 96).At(-250, 6),
            Kit.Title("ContentText", "", 46, Hue.Orange.Dark).Sized(450, 64).At(36, 3))
            .At(RoundTemplate.CardsCentreX, 450).Hidden(),
        Kit.Group("ContentShowPos").At(RoundTemplate.CardsCentreX, 322),
        Kit.Group("MissIcon",
            Kit.Image("Ring", Shapes.Ring(Hue.Red.Main, 6), (72, 72)).Playing(Motion.Pulse(1.12f, 0.6f)),
            Kit.Image("Mark", Shapes.Sphere(Hue.Red), (28, 28)).At(27, 27)
                .Holding(Kit.Title("Text", "!", 20, Hue.Red.Dark).Stretched()))
            .Playing(Motion.Appear).Hidden());
}
