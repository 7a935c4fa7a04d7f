using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Services.Store;
using Pellora.Game.Shell.Goods;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Screens.Shop.Powers;

/// <summary>The shop's power-up page: it shows and explains the player's stock, and sells bundles.</summary>
public sealed class BingoShopUICtrl : BingoShopUICtrl_Base
{
    private const float TipSeconds = 3;
    private const float ShowDeliverySeconds = 1;

    public static readonly ItemType[] itemTypes =
    [
        ItemType.XpTool,
        ItemType.CoinTool,
        ItemType.DiamondTool,
        ItemType.AutoSelect1,
        ItemType.DoubleXp,
        ItemType.AutoSelect2,
        ItemType.BingoTool,
        ItemType.DoubleAllWin,
    ];

    private static readonly string[] tipStrings =
    [
        "Find this icon and get xp reward",
        "Find this icon and get coins reward",
        "Find this icon and get some gems reward",
        "One free daub for each card",
        "Double all your xp winnings",
        "2 free daub for each card",
        "Receive an immediate bingo",
        "Double all your winnings",
    ];

    private static readonly ItemType[] Finds = [ItemType.CoinTool, ItemType.XpTool, ItemType.DiamondTool];
    private static readonly ItemType[] Helpers = [ItemType.AutoSelect1, ItemType.DoubleXp];
    private static readonly ItemType[] Best = [ItemType.BingoTool, ItemType.AutoSelect2, ItemType.DoubleAllWin];

    private List<Label> powerCounts = null!;
    private PowerTip_IC tipIc = null!;

    /// <summary>The page, from when its tab is first shown until the dialog is gone.</summary>
    public static BingoShopUICtrl? I
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>The shop's six bundles: four for coins, then the two packs from the store.</summary>
    public static List<PowerGoods> InitGoods() =>
    [
        PowerBundles.Bundle(0, CostType.Coin, 5000, Finds, each: 1),
        PowerBundles.Bundle(1, CostType.Coin, 12_000, Finds, each: 3),
        PowerBundles.Bundle(2, CostType.Coin, 15_000, Helpers, each: 3),
        PowerBundles.Bundle(3, CostType.Coin, 18_000, Helpers, each: 6),
        PowerBundles.Bundle(PowerBundles.SmallPack, CostType.Dollar, 299, Best, each: 5),
        PowerBundles.Bundle(PowerBundles.LargePack, CostType.Dollar, 499, Best, each: 10),
    ];

    /// <summary>
    /// Delivers a power pack from the store. It is credited here and now, so that nothing the player opens or closes
    /// can lose it or repeat it; the page only shows it.
    /// </summary>
    public static void BuyPowerSucess(IAPGoods goods)
    {
        var pack = PowerBundles.allGoods.Single(bundle => PowerBundles.GoodIdToStroeId(bundle.goodId) == goods);
        PowerBundles.Credit(pack);
        if (I is { } page)
        {
            page.PlaySucess(pack.goodId);
            return;
        }

        SchudleManger.I.Schudle(() => GameChargeUICtrl.Show(GameChargeUICtrl.PowerType), ShowDeliverySeconds);
        SchudleManger.I.Schudle(() => I?.PlaySucess(pack.goodId), 2 * ShowDeliverySeconds);
    }

    public void BuyGoods(int goodId)
    {
        var bundle = PowerBundles.allGoods[goodId];
        if (bundle.costType == CostType.Dollar)
        {
            InAppPurchManager.I.Purch(PowerBundles.GoodIdToStroeId(goodId));
        }
        else if (PDM.ChangeCoin(-(long)bundle.price))
        {
            PowerBundles.Credit(bundle);
            PlaySucess(goodId);
        }
        else
        {
            GameChargeUICtrl.I?.ChangeChargeType(GameChargeUICtrl.CoinType);
        }
    }

    /// <summary>Shows that a bundle has been credited.</summary>
    public void PlaySucess(int goodId)
    {
        UpdateToolsCount(PowerBundles.allGoods[goodId]);
        ZVPCD.PlaySound(SoundType.bonus_get);
    }

    /// <summary>Shows the stock, and bumps the counts that a bundle has raised.</summary>
    public void UpdateToolsCount(PowerGoods good)
    {
        ShowStock();
        foreach (var (type, count) in itemTypes.Zip(_powerCounts.Children))
        {
            if (good.contant.types.Contains(type))
                count.Get<ClipPlayer>().OrderPlay();
        }
    }

    /// <summary>Explains a power-up, in a bubble on the side of it that has more room.</summary>
    public void OnClickPowerItem(int index)
    {
        var icon = _powerButtons[index];
        var opensLeft = icon.LocalX > 0;
        _powerTip.Show();
        _powerTip.Position = icon.Position;
        tipIc.tipObj.LocalPosition = (opensLeft ? tipIc.leftPos : tipIc.rightPos).LocalPosition;
        tipIc.background.Scale = (opensLeft ? 1 : -1, 1);
        tipIc.tipText.Text = tipStrings[index];

        SchudleManger.I.UnSchudle(_powerTip.Hide);
        SchudleManger.I.Schudle(_powerTip.Hide, TipSeconds, this);
    }

    protected override void OnCreate()
    {
        FindObjs();
        powerCounts = _powerCounts.GetComponentsInChildren<Label>(includeInactive: true);
        tipIc = new PowerTip_IC(_powerTip);
        I = this;
    }

    protected override void OnStart()
    {
        foreach (var (goodId, button) in _buyButtons.Children.Index())
            button.Get<Button>().Clicked.Add(() => BuyGoods(goodId));
        foreach (var (index, icon) in _powerButtons.Children.Index())
            icon.Get<Button>().Clicked.Add(() => OnClickPowerItem(index));
        ShowStock();
    }

    private void ShowStock()
    {
        foreach (var (type, count) in itemTypes.Zip(powerCounts))
            count.Text = PDM.GetPowerCount(type).ToString();
        _balanceCount.Text = PlayerGD.r.GetPowerCount().ToMoneyStr();
    }
}
