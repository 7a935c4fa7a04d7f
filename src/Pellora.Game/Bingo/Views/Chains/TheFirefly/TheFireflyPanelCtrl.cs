/*
 * Shows each daub of the fireflies' card and, on a role cell, the firefly before its chained
 * daubs. Both paths through DoNodeSelectSpecilAction release the result exactly once.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Chains.Blackout;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Chains.TheFirefly;

/// <summary>
/// The fireflies' card: a hidden firefly comes out and lights up its row and its column. A blackout wins.
/// </summary>
public sealed class TheFireflyPanelCtrl : TheFireflyCtrl_Base
{
    private const float HoverSeconds = 1;
    private const float FlareSeconds = 0.5f;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        var cell = CellOf(result);
        Uncover(cell);
        cell.MeltMark();
        _meter.Advance();
        if (!result.Node.HasRole)
        {
            // Nothing more is to be shown for a plain cell, so the result is let go at once.
            Release(result, 0);
            return;
        }

        ShowFireFly(cell);
        // The chained daubs and the release wait out the hover, so the row and column light up
        // with the flare and not before it.
        this.Delay(HoverSeconds, () =>
        {
            ShowExplode(cell);
            ShowChainedDaubs(result);
            Release(result);
        });
    }

    private void ShowFireFly(BingoGridNode cell) =>
        Flash(_theFirefly, _explodeContaner, cell.NodeObj.Position, HoverSeconds);

    private void ShowExplode(BingoGridNode cell)
    {
        PlaySpecilSound(SoundType.dark_firefly);
        Flash(_explode, _explodeContaner, cell.NodeObj.Position, FlareSeconds).Get<ClipPlayer>().OrderPlay();
    }
}
