using Pellora.Game.Bingo.Views.Chains.Blackout;
using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Chains.FireCannon;

/// <summary>Binds the children of the cannon's card.</summary>
public abstract class FireCannonCtrl_Base : ScenePanelCtrl
{
    protected Node _explodeEffect = null!;
    protected Node _trace = null!;
    protected Node _aim = null!;
    protected BlackoutMeter _meter = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _explodeEffect = Node["TempContaner/ExplodeEffect"];
        _trace = Node["TempContaner/Trace"];
        _aim = Node["TempContaner/Aim"];
        _meter = Node.Get<BlackoutMeter>("Meter");
    }

    /// <summary>The cannon, its stand of shells and the pips of its charge.</summary>
    protected sealed class CollectPart_IC(Node root)
    {
        public readonly ClipPlayer cannon = root.Get<ClipPlayer>("Cannon");
        public readonly Node shellPos = root["Cannon/ShellPos"];
        public readonly Node shells = root["ShellStage/Shells"];
        public readonly Node power = root["ShellStage/Power"];
    }
}
