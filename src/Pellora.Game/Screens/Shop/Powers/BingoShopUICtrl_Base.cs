/*
 * Finds the nodes of the power-up page by path, and PowerTip_IC does the same inside the bubble. A
 * subclass must call FindObjs before it builds a PowerTip_IC from _powerTip or wires the buttons.
 */
namespace Pellora.Game.Screens.Shop.Powers;

/// <summary>Binds the children of the power-up shop.</summary>
public abstract class BingoShopUICtrl_Base : Component
{
    protected Node _content = null!;
    protected Node _powerCounts = null!;
    protected Node _powerButtons = null!;
    protected Node _buyButtons = null!;
    protected Node _powerTip = null!;
    protected Label _balanceCount = null!;

    protected virtual void FindObjs()
    {
        _content = Node["Content"];
        // BingoShopUICtrl matches the children by position: counts and power buttons follow its
        // itemTypes, buy buttons the ids of the bundles.
        _powerCounts = Node["Content/PowerCounts"];
        _powerButtons = Node["Content/PowerButtons"];
        _buyButtons = Node["Content/BuyButtons"];
        _powerTip = Node["Content/PowerTip"];
        _balanceCount = Node.Get<Label>("Content/Balance/BalanceCount");
    }

    /// <summary>The bubble that explains a power-up.</summary>
    protected sealed class PowerTip_IC(Node self)
    {
        public Node tipObj { get; } = self["TipObj"];
        public Node background { get; } = self["TipObj/Background"];
        public Label tipText { get; } = self.Get<Label>("TipObj/TipText");
        public Node leftPos { get; } = self["LeftPos"];
        public Node rightPos { get; } = self["RightPos"];
    }
}
