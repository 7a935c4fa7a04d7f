/*
 * Sets up bomb cards and runs the chain when a bomb is daubed. The set-up reasons backwards from
 * the blast: only bombs and cells out of their reach need a call.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// BingoBomb: a daubed bomb daubs its four neighbours, which may be bombs too, and a blackout wins.
public partial class BingoTovliPanel
{
    private void BingoBomb_HasBingo()
    {
        var bombs = CreateBombs();
        MustCall([.. bombs, .. GetBombNoEffectNodes(bombs)]);
    }

    private void BingoBomb_NoBingo()
    {
        var bombs = CreateBombs();
        var outOfReach = GetBombNoEffectNodes(bombs);
        // Withholds cells that no bomb can daub, which keeps the blackout away; when the blasts
        // cover everything, bombs are withheld instead.
        AvoidOneOrTwo((outOfReach is [] ? bombs : outOfReach).Shuffled());
    }

    private List<BingoNode> CreateBombs() => CreateCollectTargetNodes(Draw.Between(3, 5));

    private List<BingoNode> GetBombNoEffectNodes(List<BingoNode> bombs) =>
        [.. OffCentreCells.Except(bombs.SelectMany(bomb => bomb.Blast()))];
}

public partial class BingoTovaliSpecilEngine
{
    private void BingoBomb_CheckBingo(NodeSelectResult daub)
    {
        if (daub.Node.HasRole)
            Chain(daub, daub.Node.Neighbours().Undaubed());
        WinOnBlackout(daub);
    }
}
