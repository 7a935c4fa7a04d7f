/*
 * Finds the gauge's drops, the pouring can and the flying can by path, after the base class has
 * bound its own nodes; the paths must match GoldAppleTemplate.
 */
using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Collecting.GoldApple;

/// <summary>Binds the children of the orchard's card.</summary>
public abstract class GoldAppleCtrl_Base : ScenePanelCtrl
{
    protected Node _drops = null!;
    protected Node _kettleWrok = null!;
    protected Node _kettlePrefab = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _drops = Node["Gauge/Drops"];
        _kettleWrok = Node["TempContaner/KettleWrok"];
        _kettlePrefab = Node["TempContaner/KettlePrefab"];
    }
}
