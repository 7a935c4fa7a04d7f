/*
 * Links the catalogue to the main billing plug-in, speaking to it in product ids. Init registers
 * for replies before it names the products on sale, and a paid reply comes back through the stored
 * callback. The id table built from the catalogue also lets other code turn a product id into a
 * catalogue position.
 */
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Services.Platform;
using Pellora.Game.Services.Platform.Plugins;

namespace Pellora.Game.Services.Store.Channels;

/// <summary>The main store channel. It reports successes only.</summary>
public sealed class GoogleInAppPurchManager : IPurchManager
{
    public const string ChannleKey = "Google";

    /// <summary>
    /// Runs parallel to AllGoods, so an unlisted item keeps its place as an empty id, which Init
    /// leaves out of the list it sends.
    /// </summary>
    private static readonly string[] myGoods = [.. IAPDefine.AllGoods.Select(goods => goods.GetChannelId(ChannleKey))];

    private Action<bool, string, string>? purchCallback;

    public string ChannelKey => ChannleKey;

    private static IBillingPlugin? Billing => PluginHost.Find<IBillingPlugin>(IBillingPlugin.ClassName);

    public void Init(Action<bool, string, string> callback)
    {
        purchCallback = callback;
        SDKManager.I.AddEvent(IBillingPlugin.ReplyTag, OnPurchaseCallBack);
        Billing?.InitGoogleIAP(JsonHelper.ToJson(myGoods.Where(productId => productId.Length > 0)));
    }

    public void Purch(IAPGoods goods)
    {
        var productId = goods.GetChannelId(ChannleKey);
        Util.Log($"Purch: Sku:{productId}");
        Billing?.Pay(productId);
    }

    public void Withdraw(IAPGoods goods) => Billing?.Withdraw(goods.GetChannelId(ChannleKey));

    public void TryQueryPurchasesInApp() => Billing?.TryQueryPurchasesInApp();

    /// <summary>A product's position in the catalogue, or -1.</summary>
    public static int SkuToGameGoodId(string productId) => Array.IndexOf(myGoods, productId);

    private void OnPurchaseCallBack(int code, string data)
    {
        // Other codes and ids outside the catalogue end here, so the caller hears nothing of them.
        if (code == IBillingPlugin.Paid && SkuToGameGoodId(data) >= 0)
            purchCallback?.Invoke(true, data, "");
    }
}
