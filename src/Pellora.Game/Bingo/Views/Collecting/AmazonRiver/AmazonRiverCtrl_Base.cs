/*
 * Finds the bridge pieces, the gaps and the two cars under CollectPart in FindObjs, which must run
 * before AmazonRiverPanelCtrl uses them.
 */
using Pellora.Game.Bingo.Views.Collecting.Shared;

namespace Pellora.Game.Bingo.Views.Collecting.AmazonRiver;

/// <summary>Binds the children of the jungle crossing's card.</summary>
public abstract class AmazonRiverCtrl_Base : ShowcasePanelCtrl
{
    protected Node _bridges = null!;
    protected Node _gaps = null!;
    protected Node _car = null!;
    /// <summary>
    /// Stands where _car starts, and is swapped for it on a win.
    /// </summary>
    protected Node _waitingCar = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _bridges = Node["CollectPart/Bridges"];
        _gaps = Node["CollectPart/Gaps"];
        _car = Node["CollectPart/Car"];
        _waitingCar = Node["CollectPart/WaitingCar"];
    }
}
