/*
 * Finds the parts of the great tree's card by name in FindObjs, which must run before
 * WorldTreePanelCtrl touches the fields.
 */
using Pellora.Game.Bingo.Views.Chains.Blackout;
using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Chains.WorldTree;

/// <summary>Binds the children of the great tree's card.</summary>
public abstract class WorldTreeCtrl_Base : BingoTovaliSpecilPanelCtrl
{
    protected Node _background = null!;
    /// <summary>
    /// One tile per cell, row by row: row 2, column 3 is child 2 * 5 + 3 = 13.
    /// </summary>
    protected Node _tiles = null!;
    protected Node _collectPart = null!;
    protected Node _treeBranch = null!;
    protected Node _treeBody = null!;
    /// <summary>
    /// The part that is lifted; it sits inside _treeBody, whose mask stays still.
    /// </summary>
    protected Node _treeBodyIcon = null!;
    protected BlackoutMeter _meter = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _background = Node["Background"];
        _tiles = Node["Background/Tiles"];
        _collectPart = Node["CollectPart"];
        _treeBranch = Node["CollectPart/TreeBranch"];
        _treeBody = Node["CollectPart/TreeBody"];
        _treeBodyIcon = Node["CollectPart/TreeBody/TreeBodyIcon"];
        _meter = Node.Get<BlackoutMeter>("Meter");
    }
}
