/*
 * Turns a product id into the texts, picture and price of the checkout sheet. Of finds the item's
 * catalogue position, picks a pack or single-item helper by it, and adds the price last, the same
 * way for all.
 */
using Pellora.Game.Services.Store.Channels;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Services.Store.Local;

/// <summary>How the local store presents a product. Its picture is the path of one of our drawings.</summary>
public sealed record StoreListing(string Name, string Detail, string Picture, string Price = "")
{
    public static StoreListing Of(string productId)
    {
        // The id must be in the catalogue: an unknown one gives -1, and the array access below
        // throws.
        var index = GoogleInAppPurchManager.SkuToGameGoodId(productId);
        var goods = IAPDefine.AllGoods[index];
        // Relies on the order of AllGoods, six coin packs and then six gem packs. Index 7 gives 7
        // / 6 = 1 and so gem pack 1, the 1100 gems; 12 and above are single items.
        var listing = (index / IAPDefine.PackCount) switch
        {
            0 => CoinPack(index),
            1 => GemPack(index - IAPDefine.PackCount),
            _ => Single(goods),
        };
        return listing with { Price = goods.PriceText() };
    }

    /// <summary>The drawing of a pack of "coins" or "gems". The first pack has the largest heap.</summary>
    public static string HeapOf(string currency, int pack) => $"ui/{currency}-{IAPDefine.PackCount - pack}";

    /// <summary>
    /// The count includes the player's present VIP bonus. Pack 0 gets the drawing "ui/coins-6",
    /// pack 5 "ui/coins-1".
    /// </summary>
    private static StoreListing CoinPack(int pack) =>
        new($"{IAPDefine.IndexToCointCount(pack).ToMoneyStr()} Coins", VipPointsOf(pack), HeapOf("coins", pack));

    private static StoreListing GemPack(int pack) =>
        new($"{IAPDefine.IndexToDiamonCount(pack).ToMoneyStr()} Gems", VipPointsOf(pack), HeapOf("gems", pack));

    private static string VipPointsOf(int pack) => $"and {IAPDefine.vipPoints[pack].ToMoneyStr()} VIP points";

    /// <summary>
    /// The last case serves Unlock, and would also catch a new single item that has no case of its
    /// own.
    /// </summary>
    private static StoreListing Single(IAPGoods goods) => goods.GameId switch
    {
        nameof(IAPDefine.Powerx15) => new("15 Power-ups", "5 each of the three best", "items/EpicPower"),
        nameof(IAPDefine.Powerx30) => new("30 Power-ups", "10 each of the three best", "items/EpicPower"),
        nameof(IAPDefine.Rocket) => new("Rocket", "for this round", "ui/rocket"),
        nameof(IAPDefine.AddBall) => new("Extra Balls", "for this round", "items/Bingo"),
        _ => new("Level Key", "opens the level for good", "items/Key"),
    };
}
