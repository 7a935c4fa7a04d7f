/*
 * Finds the nodes of the Paris climb by path, after the base class has found its own, and keeps
 * them for EiffelTowerPanelCtrl. The paths must match the names given in EiffelTowerTemplate;
 * Feast lies under Monkey and so climbs with it.
 */
using Pellora.Game.Bingo.Views.Collecting.Shared;

namespace Pellora.Game.Bingo.Views.Collecting.EiffelTower;

/// <summary>Binds the children of the Paris climb's card.</summary>
public abstract class EiffelTowerCtrl_Base : ClimbPanelCtrl
{
    protected Node _monkey = null!;
    protected Node _banana = null!;
    protected Node _feast = null!;
    protected Node _downIcon = null!;
    protected Node _upIcon = null!;
    protected Node _movePoss = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _monkey = Node["CollectPart/Monkey"];
        _banana = Node["CollectPart/Banana"];
        _feast = Node["CollectPart/Monkey/Feast"];
        _downIcon = Node["CollectPart/DownIcon"];
        _upIcon = Node["CollectPart/UpIcon"];
        _movePoss = Node["CollectPart/MovePoss"];
    }
}
