using Pellora.Game.Bingo.Views.Chains.Blackout;
using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Chains.BingoBomb;

/// <summary>Binds the children of the mine's card.</summary>
public abstract class BingoBombCtrl_Base : EffectsPanelCtrl
{
    protected Node _bombPrefab = null!;
    protected Node _explode = null!;
    protected BlackoutMeter _meter = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _bombPrefab = Node["BombPrefab"];
        _explode = Node["Explode"];
        _meter = Node.Get<BlackoutMeter>("Meter");
    }
}
