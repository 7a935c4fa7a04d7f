using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Lib;
using Pellora.Game.Services.Analytics;
using Pellora.Game.Services.Store.Channels;

namespace Pellora.Game.Services.Store;

/// <summary>
/// The broker through which screens buy. It takes a purchase to the store channel, and takes the result to analytics,
/// to the delivery and to the screen that asked, in that order.
/// </summary>
public sealed class InAppPurchManager : SingleObject<InAppPurchManager>
{
    private readonly Dictionary<string, Action<bool, string>> purchCallBacks = [];
    private readonly Dictionary<string, IAPGoods> channelGoods = [];

    private Action<bool, IAPGoods, string>? purchCallback;

    /// <summary>The active store channel. Without one, every purchase is ignored.</summary>
    public IPurchManager? PurchManager { get; set; }

    public string ChannelKey => PurchManager?.ChannelKey ?? IAPGoods.DefaultChannel;

    public void Init(IPurchManager? channel, IAPGoods[] goods, Action<bool, IAPGoods, string>? purchCallback)
    {
        if (channel is null)
            return;

        PurchManager = channel;
        this.purchCallback = purchCallback;
        AddGoods(goods);
        channel.Init(PurchCallback);
    }

    public void AddGoods(IAPGoods[] goods)
    {
        foreach (var listed in goods.Where(one => one.ChannelInfos.ContainsKey(ChannelKey)))
            channelGoods.Add(listed.GetChannelId(ChannelKey), listed);
    }

    /// <summary>Starts a purchase. A store that reports successes only never calls back for a cancelled one.</summary>
    public void Purch(IAPGoods? goods, Action<bool, string>? callback = null)
    {
        if (goods is null || PurchManager is null)
            return;
        if (callback is not null)
            purchCallBacks[goods.GameId] = callback;
        PurchManager.Purch(goods);
    }

    /// <summary>
    /// The screen no longer offers the goods. The store takes back its sheet where it can; an answer that it still
    /// sends is delivered as any other, but no longer reaches the screen.
    /// </summary>
    public void Withdraw(IAPGoods goods)
    {
        purchCallBacks.Remove(goods.GameId);
        PurchManager?.Withdraw(goods);
    }

    /// <summary>The channel's report of one purchase.</summary>
    public void PurchCallback(bool ok, string productId, string info)
    {
        if (PurchManager is null)
            return;
        if (!channelGoods.TryGetValue(productId, out var goods))
        {
            Util.LogWarning($"InAppPurchManager: goods not find! goodsId: {productId}  channel:{ChannelKey}");
            return;
        }

        if (ok)
            SendChargeRecoder(goods);
        purchCallback.SafeInvoke(ok, goods, info);
        purchCallBacks.Remove(goods.GameId, out var callback);
        callback.SafeInvoke(ok, info);
    }

    private void SendChargeRecoder(IAPGoods goods) => AnalyseDefine.UserEnvet("IAP", new Dictionary<string, object>
    {
        ["GoodsId"] = goods.GetChannelId(ChannelKey),
        ["Price"] = goods.GetPrice(ChannelKey),
    });
}
