using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Screens.Shop.Powers;
using Pellora.Game.Services.Store.Channels;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;

namespace Pellora.Game.Services.Store;

/// <summary>The catalogue of all that the store sells, and the delivery of what the player has bought.</summary>
public static class IAPDefine
{
    /// <summary>How many coin packs lead <see cref="AllGoods"/>, and how many gem packs follow them.</summary>
    public const int PackCount = 6;

    private const string ProductPrefix = "com.marnoviq.pellora.";

    public static readonly IAPGoods Powerx15 = Listed("Powerx15", 299, "x15");
    public static readonly IAPGoods Powerx30 = Listed("Powerx30", 499, "x30");
    public static readonly IAPGoods Rocket = Listed("Rocket", 199, "rocket");
    public static readonly IAPGoods AddBall = Listed("AddBall", 99, "addballs");
    public static readonly IAPGoods Unlock = Listed("Unlock", 299, "unlock");

    public static readonly IAPGoods[] AllGoods =
    [
        Listed("300kcoins", 9999),
        Listed("120kcoins", 4999),
        Listed("40kcoins", 1999),
        Listed("15kcoins", 999),
        Listed("6kcoins", 499),
        Listed("3kcoins", 299),
        Listed("2500gems", 9999),
        Listed("1100gems", 4999),
        Listed("300gems", 1999),
        Listed("120gems", 999),
        Listed("60gems", 499),
        Listed("30gems", 299),
        Powerx15,
        Powerx30,
        Rocket,
        AddBall,
        Unlock,
    ];

    public static readonly int[] CoinCountList = [300_000, 120_000, 40_000, 15_000, 6000, 3000];
    public static readonly int[] DiamonCountList = [2500, 1100, 300, 120, 60, 30];
    public static readonly int[] vipPoints = [10_000, 5000, 2000, 1000, 500, 200];

    /// <summary>
    /// The coins or gems of the pack delivered last. They cannot be worked out afterwards, since the pack's own VIP
    /// points may have raised the bonus.
    /// </summary>
    public static int LastCreditedCount { get; private set; }

    /// <summary>Opens the store the first time; later it asks the store for purchases that it still holds.</summary>
    public static void InitIAP()
    {
        if (InAppPurchManager.I.PurchManager is { } open)
        {
            open.TryQueryPurchasesInApp();
            return;
        }

        var channel = AppConst.Channel == GameChannel.Google ? new GoogleInAppPurchManager() : null;
        InAppPurchManager.I.Init(channel, AllGoods, OnPurchCallback);
    }

    /// <summary>Credits and saves a purchase, and tells the game how it went.</summary>
    public static void OnPurchCallback(bool isOk, IAPGoods goods, string info)
    {
        var index = Array.FindIndex(AllGoods, listed => listed.GameId == goods.GameId);
        if (index < 0)
        {
            Util.LogWarning($"OnPurchCallback not find good {goods.GameId}!");
            return;
        }

        if (isOk)
            Deliver(index);
        MessageManger.SendMessage(isOk ? ProjectMessage.PlayerChargeSuccess : ProjectMessage.PlayerChargeFail, goods);
    }

    /// <summary>The coins of a coin pack, with the bonus of the player's VIP level.</summary>
    public static int IndexToCointCount(int index) => WithVipBonus(CoinCountList.ElementAtOrDefault(index));

    /// <summary>The gems of a gem pack, with the bonus of the player's VIP level.</summary>
    public static int IndexToDiamonCount(int index) => WithVipBonus(DiamonCountList.ElementAtOrDefault(index));

    public static int IndexToVipPointCount(int index) => vipPoints.ElementAtOrDefault(index);

    /// <summary>The price as the player reads it, such as "$2.99".</summary>
    public static string PriceText(this IAPGoods goods) =>
        $"${goods.GetPrice(GoogleInAppPurchManager.ChannleKey) / 100m:0.00}";

    private static IAPGoods Listed(string gameId, int cents, string? suffix = null) =>
        new(gameId, [(GoogleInAppPurchManager.ChannleKey, ProductPrefix + (suffix ?? gameId), cents)]);

    private static int WithVipBonus(int count) =>
        count + (int)MathF.Round((PDM.GetVipConfig(PlayerGD.r.VipLevel)?.BuyChipsMore ?? 0) * count);

    // The rocket, the extra balls and a level are granted by the screen that offered them.
    private static void Deliver(int index)
    {
        var goods = AllGoods[index];
        PlayerGD.w.IsBuyRemoveAd = true;
        if (index < 2 * PackCount)
            DeliverPack(index % PackCount, isCoins: index < PackCount);
        else if (goods == Powerx15 || goods == Powerx30)
            BingoShopUICtrl.BuyPowerSucess(goods);
        PlayerGD.Save(immediately: true);
    }

    private static void DeliverPack(int pack, bool isCoins)
    {
        LastCreditedCount = isCoins ? IndexToCointCount(pack) : IndexToDiamonCount(pack);
        if (isCoins)
            PDM.ChangeCoin(LastCreditedCount);
        else
            PDM.ChangeDiamon(LastCreditedCount);
        PDM.AddVipPoint(vipPoints[pack]);
    }
}
