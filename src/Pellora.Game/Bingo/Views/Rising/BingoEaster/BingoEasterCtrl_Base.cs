/*
 * Fetches the stone men, grass, smoke and tally by their paths in the template's tree, after the
 * base has bound its own, so a node renamed there must be renamed here.
 */
using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Rising.BingoEaster;

/// <summary>Binds the children of the stone men's card.</summary>
public abstract class BingoEasterCtrl_Base : BingoTovaliSpecilPanelCtrl
{
    protected Node _stoneMain = null!;
    protected Node _grass = null!;
    protected Node _smoke = null!;
    protected Node _tally = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _stoneMain = Node["StoneMainConter/StoneMain"];
        _grass = Node["StoneMainConter/Grass"];
        _smoke = Node["Smoke"];
        _tally = Node["Tally"];
    }
}
