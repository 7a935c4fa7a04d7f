/*
 * Finds the nodes of a pack page by path for a subclass, which must call FindObjs before
 * InitUIEvent, as that one needs the buy button.
 */
namespace Pellora.Game.Screens.Shop.Packs;

/// <summary>Binds the children of a pack list.</summary>
public abstract class ListChargeUICtrl_Base : Component
{
    protected Node _content = null!;
    protected Node _selectList = null!;
    protected Node? _removeAdTip;
    protected Button _buyButton = null!;
    protected Label _balanceCount = null!;

    protected virtual void FindObjs()
    {
        _content = Node["Content"];
        _selectList = Node["Content/SelectList"];
        // The one node that may be missing: its field is nullable, and CheckRemoveAd does nothing
        // on null.
        _removeAdTip = Node.Find("Content/RemoveAdTip");
        _buyButton = Node.Get<Button>("Content/BuyButton");
        _balanceCount = Node.Get<Label>("Content/Balance/BalanceCount");
    }

    protected virtual void InitUIEvent() => _buyButton.Clicked.Add(OnBuyButtonClick);

    protected abstract void OnBuyButtonClick();
}
