using Pellora.Game.Core.Lib;
using Pellora.Game.Services.Store;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Screens.Round.Tips;

// The two paid offers of the end phase. Each takes one answer, and reports it once it has closed.
public sealed partial class BingoTovaliTipUICtrl
{
    private const float OfferCloseSeconds = 0.5f;

    /// <summary>Who waits for the answer of each open offer.</summary>
    private readonly Dictionary<Offer_IC, Action<bool>?> _askers = [];

    private readonly Dictionary<Offer_IC, IAPGoods> _goods = [];

    private Offer_IC AddBallOffer => _buyAddBall.GetItemCtrl(
        this, node => new BuyAddBall_IC(node), offer => BindOffer(offer, IAPDefine.AddBall, BuyAddBallCallBack));

    private Offer_IC RocketOffer => _buyRocket.GetItemCtrl(
        this, node => new BuyRocket_IC(node), offer => BindOffer(offer, IAPDefine.Rocket, BuyRoketCallBack));

    public void ShowBuyAddBallUI(Action<bool>? callback) => OpenOffer(AddBallOffer, callback);

    public void BuyAddBallCallBack(bool isBought) => CloseOffer(AddBallOffer, isBought);

    public void ShowBuyRocketUI(Action<bool>? callback) => OpenOffer(RocketOffer, callback);

    public void BuyRoketCallBack(bool isBought) => CloseOffer(RocketOffer, isBought);

    /// <summary>
    /// Closes the open offers as declined, purchase sheet and all: a daub still playing out can end the round behind
    /// one, and the round could no longer deliver what the player paid for.
    /// </summary>
    public void WithdrawOffers()
    {
        foreach (var offer in _askers.Keys.ToList())
        {
            InAppPurchManager.I.Withdraw(_goods[offer]);
            CloseOffer(offer, isBought: false);
        }
    }

    private void BindOffer(Offer_IC offer, IAPGoods goods, Action<bool> answer)
    {
        _goods[offer] = goods;
        offer.noBuy.Clicked.Add(() => answer(false));

        // The offer stays answerable meanwhile, because the store says nothing of a cancelled purchase.
        offer.buy.Clicked.Add(() => InAppPurchManager.I.Purch(goods, (isOk, _) => answer(isOk)));
    }

    private void OpenOffer(Offer_IC offer, Action<bool>? callback)
    {
        if (offer.self.Active)
            return;

        _askers[offer] = callback;
        (offer.group.Interactable, offer.group.Alpha) = (true, 1);
        offer.self.Show();
        offer.content.GetComponent<ClipPlayer>().OrderPlay();
    }

    private void CloseOffer(Offer_IC offer, bool isBought)
    {
        if (!_askers.Remove(offer, out var callback))
            return;

        offer.group.Interactable = false;
        offer.content.GetComponent<ClipPlayer>().ReserverPlay();
        offer.self.FadeTo(0, OfferCloseSeconds).Eased(Ease.InQuad).Then(() =>
        {
            offer.self.Hide();
            callback.SafeInvoke(isBought);
        });
    }
}
