/*
 * Fetches the tethers, the drifting range, its balloons and the light by their paths in the
 * template's tree, once the base has bound its own; the paths must match the names given there.
 */
using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Rising.FlyToBlueSky;

/// <summary>Binds the children of the balloons' card.</summary>
public abstract class FlyToBlueSkyCtrl_Base : BingoTovaliSpecilPanelCtrl
{
    protected Node _line = null!;
    protected Node _freeMoveRange = null!;
    protected Node _balloons = null!;
    protected Node _lineLight = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _line = Node["Line"];
        _freeMoveRange = Node["Contaner/FreeMoveRange"];
        _balloons = Node["Contaner/FreeMoveRange/Balloons"];
        _lineLight = Node["LineLight"];
    }
}
