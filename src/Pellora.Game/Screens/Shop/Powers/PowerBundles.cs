using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Services.Store;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Goods;
using Pellora.Game.Shell.Player;

namespace Pellora.Game.Screens.Shop.Powers;

/// <summary>What the power-up shop sells: four bundles for coins and two packs from the store.</summary>
public static class PowerBundles
{
    internal const int SmallPack = 4;
    internal const int LargePack = 5;

    /// <summary>The bundles, each at the position of its id.</summary>
    public static IReadOnlyList<PowerGoods> allGoods { get; } = BingoShopUICtrl.InitGoods();

    /// <summary>The store's goods for a bundle; null for one that is bought with coins.</summary>
    public static IAPGoods? GoodIdToStroeId(int goodId) => goodId switch
    {
        SmallPack => IAPDefine.Powerx15,
        LargePack => IAPDefine.Powerx30,
        _ => null,
    };

    public static IEnumerable<ToolsItem> Items(this PowerGoods bundle) =>
        bundle.contant.types.Zip(bundle.contant.counts, (type, count) => new ToolsItem(type, count));

    /// <summary>Adds a bundle to the player's stock and saves it at once.</summary>
    public static void Credit(PowerGoods bundle)
    {
        long before = PlayerGD.r.GetPowerCount();
        foreach (var item in bundle.Items())
            PDM.ChangePower(item, isBroadcaset: false);
        long after = PlayerGD.r.GetPowerCount();
        MessageManger.SendMessage(ProjectMessage.PowerDataChange, CTuple.Create(before, after));
        PlayerGD.Save(immediately: true);
    }

    internal static PowerGoods Bundle(int id, CostType cost, float price, ItemType[] types, int each) =>
        new(id, cost, price, new GoodCantant(types, [.. types.Select(_ => each)]));
}
