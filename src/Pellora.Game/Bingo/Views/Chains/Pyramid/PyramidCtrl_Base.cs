/*
 * Finds the towers, the beam, the big tower and the meter by name in FindObjs, and leaves the
 * fields null until then, so PyramidPanelCtrl can use them only after binding.
 */
using Pellora.Game.Bingo.Views.Chains.Blackout;
using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Chains.Pyramid;

/// <summary>Binds the children of the desert's card.</summary>
public abstract class PyramidCtrl_Base : BingoTovaliSpecilPanelCtrl
{
    /// <summary>
    /// One child per column; child 0 is also the pattern for the tower that rises on a cell.
    /// </summary>
    protected Node _towerList = null!;
    protected Node _bigTower = null!;
    protected Node _explodeContaner = null!;
    protected Node _explode = null!;
    protected BlackoutMeter _meter = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _towerList = Node["TowerList"];
        _bigTower = Node["BigTower"];
        _explodeContaner = Node["ExplodeContaner"];
        _explode = Node["ExplodeContaner/Explode"];
        _meter = Node.Get<BlackoutMeter>("Meter");
    }
}
