/*
 * Arranges the parts into two complete HUD layers, one for each card display mode. Big spreads
 * them along the top and right edges, while Small stacks them in a column on the right. Both go
 * through Hud, which adds the invisible CanvasGroup and the controller that receives hasAddBall.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Screens.Round.Hud;

/// <summary>The two HUDs of a round: the same parts, around the big cards or in a column by the small.</summary>
internal static partial class HudTemplate
{
    /// <summary>
    /// Height of the centres of the big HUD's top row; the small HUD has no such row.
    /// </summary>
    private const float TopRowY = 306;

    /// <summary>
    /// Some parts share a place on purpose: AddBall lies exactly over BallsLeft, EndGame over the
    /// power meter, and the rocket button over the board. They can't all be shown at once.
    /// </summary>
    public static Node Big(bool hasAddBall) => Hud("BigCardLayout", hasAddBall,
        Kit.Button("Menu", Glyph.Menu, Hue.Blue, 72).At(-521, TopRowY),
        Balls(Vec2.Right, socket: 130, rowScale: 0.76f, count: 5).At(-408, TopRowY),
        BallsLeft((132, 96)).At(208, TopRowY),
        AddBall((140, 96), away: (0, 150)).At(208, TopRowY),
        RocketButton((156, 300)).At(452, 20),
        Board((172, 508)).At(474, -34),
        PowerMeter(barWidth: 166, side: 102, away: (0, 170)).At(502, TopRowY),
        EndGame((262, 96)).At(426, TopRowY),
        AutoDaub((76, 64)).At(522, -328),
        Kit.Group("ChangeCard", PageButton("TwoPage", 2), PageButton("ThreePage", 3),
            Kit.Title("Caption", "PAGE", 18, Hue.Blue.Dark).Sized(80, 24).At(0, 17)).At(426, -328))
        .With<BigCardLayoutUICtrl>();

    /// <summary>
    /// The same pairs overlap here. CallBallDir is set together with the downward track, and there
    /// is no page switch.
    /// </summary>
    public static Node Small(bool hasAddBall) => Hud("SmallCaradLayout", hasAddBall,
        Kit.Button("Menu", Glyph.Menu, Hue.Blue, 54).At(532, 340),
        Balls(Vec2.Down, socket: 114, rowScale: 0.56f, count: 5, trackShift: (-23, 0)).At(396, 310),
        BallsLeft((100, 64)).At(510, 274),
        AddBall((102, 68), away: (140, 0)).At(510, 274),
        RocketButton((124, 260)).At(472, 30),
        Board((152, 492)).At(485, -12),
        PowerMeter(barWidth: 128, side: 92, away: (270, 0)).At(512, -316),
        EndGame((214, 84)).At(452, -316),
        AutoDaub((64, 60)).At(372, -226))
        .With<BingoTovaliToolDynamicUICtrl>(hud => hud.CallBallDir = true);

    // Both stay invisible until the tool layer has chosen between them.
    private static Node Hud(string name, bool hasAddBall, params IEnumerable<Node> parts) =>
        Kit.Layer(name, parts)
            .With(new CanvasGroup { Alpha = 0 })
            .With(new BingoTovaliToolDynamicUICtrl { HasAddBall = hasAddBall });
}
