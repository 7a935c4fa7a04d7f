/*
 * Looks up the nodes that the imp's card moves, shows or copies, and keeps them for the derived
 * controller. FindObjs fills the fields after the base class has found its own, and Evil_IC does
 * the same for the parts below the imp. The names must match those that EvilIslandTemplate gives
 * its nodes.
 */
namespace Pellora.Game.Bingo.Views.Duels.EvilIsland;

/// <summary>Binds the children of the imp's card.</summary>
public abstract class EvilIslandCtrl_Base : WalkerPanelCtrl
{
    /// <summary>
    /// Has one child per column, picked by a cell's HoriIndex, so the children must stay in column
    /// order.
    /// </summary>
    protected Node _cages = null!;
    protected Node _power = null!;
    protected Node _powerMeter = null!;
    protected Node _evilContaner = null!;
    protected Node _evil = null!;
    protected Node _evilRunAwayPos = null!;
    protected Node _flashEffect = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _cages = Node["Cages"];
        _power = Node["Power"];
        _powerMeter = Node["Meter"];
        _evilContaner = Node["EvilContaner"];
        _evil = Node["EvilContaner/Evil"];
        _evilRunAwayPos = Node["EvilContaner/EvilRunAwayPos"];
        _flashEffect = Node["FlashEffect"];
    }

    /// <summary>The imp, with the crackle of a trap and the power it has left.</summary>
    protected sealed class Evil_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Image icon = root.Get<Image>("Icon");
        public readonly Node light = root["Light"];
        public readonly Node lifeBar = root["LifeBar"];
    }
}
