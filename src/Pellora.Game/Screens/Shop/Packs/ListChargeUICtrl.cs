/*
 * Runs one page of packs. A toggle sets the selected index, and the buy button turns that index
 * and the page's currency into goods for the store. OnCreate binds the nodes that the later steps
 * use, and OnStart wires the toggles. The store's answer comes back to OnPurchaseResult, possibly
 * after the page has gone.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib;
using Pellora.Game.Services.Store;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Screens.Shop.Packs;

/// <summary>The shop's page of coin packs or of gem packs. It starts purchases; the delivery credits them.</summary>
public sealed class ListChargeUICtrl : ListChargeUICtrl_Base
{
    public const int CoinType = 1;
    public const int DimaonType = 2;

    private const float ChosenLift = 30;
    private const float BuyPauseSeconds = 0.5f;

    /// <summary>Which of the two currencies the page sells.</summary>
    public int ChargeType = CoinType;

    private int nowSelectIndex = 2;

    /// <summary>Hears of each confirmed purchase: the page's currency and the amount credited.</summary>
    public Action<int, int>? onBuyFinish { get; set; }

    public static void Show(Action<int, int>? buyCallBack = null) =>
        UIManager.I.OpenUI(UITypeDefine.GameChargeUI, callback: dialog =>
        {
            // Inactive pages are included, so that a page whose tab is not on show gets the
            // callback too.
            foreach (var page in dialog.GetComponentsInChildren<ListChargeUICtrl>(includeInactive: true))
                page.onBuyFinish = buyCallBack;
        });

    /// <summary>
    /// The catalogue holds the coin packs first, then the gem packs: coin row 2 is at index 2, gem
    /// row 2 at PackCount + 2.
    /// </summary>
    public static IAPGoods GoodsOf(int chargeType, int row) =>
        IAPDefine.AllGoods[(chargeType - CoinType) * IAPDefine.PackCount + row];

    public void CheckRemoveAd() => _removeAdTip?.Active = !PlayerGD.r.IsBuyRemoveAd;

    public void UpdateBalance() =>
        _balanceCount.Text = (ChargeType == CoinType ? PlayerGD.r.CoinCount : PlayerGD.r.DiamonCount).ToMoneyStr();

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
    }

    // The balance can change on another tab: power-ups are bought with coins.
    protected override void OnEnable() => UpdateBalance();

    protected override void OnStart()
    {
        foreach (var (index, row) in _selectList.Children.Index())
        {
            var toggle = row.Get<Toggle>();
            toggle.SetWithoutNotice(index == nowSelectIndex);
            toggle.ValueChanged.Add(isOn => OnSelectChange(isOn, index, row));
        }

        // The toggles were set without notice, so the first choice has to be lifted by hand.
        OnSelectChange(true, nowSelectIndex, _selectList[nowSelectIndex]);
        CheckRemoveAd();
    }

    protected override void OnBuyButtonClick()
    {
        // Blocks a quick second tap. The button comes back after half a second, whether or not the
        // store has answered.
        _buyButton.Interactable = false;
        SchudleManger.I.Schudle(() => _buyButton.Interactable = true, BuyPauseSeconds, this);
        InAppPurchManager.I.Purch(GoodsOf(ChargeType, nowSelectIndex), OnPurchaseResult);
    }

    private void OnSelectChange(bool isOn, int index, Node row)
    {
        // Only a row that turns on sets the index, so the row that turns off cannot overwrite the
        // new choice, whichever is told first.
        if (isOn)
            nowSelectIndex = index;
        foreach (var part in row.Children)
            part.LocalPosition = (0, isOn ? ChosenLift : 0);
    }

    private void OnPurchaseResult(bool ok, string info)
    {
        if (!ok)
        {
            Util.LogWarning(info);
            return;
        }

        // The listener is told before the check below, so it hears of the purchase even if the
        // page is gone; only the page's own nodes need it alive.
        onBuyFinish.SafeInvoke(ChargeType, IAPDefine.LastCreditedCount);
        if (!this.IsAlive())
            return;

        CheckRemoveAd();
        UpdateBalance();
        _balanceCount.Node.GetComponentInParent<ClipPlayer>().OrderPlay();
        ZVPCD.PlaySound(SoundType.collect_now);
    }
}
