/*
 * Carries purchases to a store plug-in that answers with JSON receipts, and turns each receipt
 * into the (success, product id, information) callback. Init comes first: it keeps the callback,
 * subscribes to the reply tag and then connects, and until a plug-in is bound Purch only logs a
 * warning. Purch notes which product each request id stands for, and the reply handler takes that
 * note out again.
 */
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Lib;
using Pellora.Game.Services.Platform;
using Pellora.Game.Services.Platform.Plugins;

namespace Pellora.Game.Services.Store.Channels;

/// <summary>The second store channel, which reports failures too. The catalogue lists nothing in it.</summary>
public sealed class AmzInAppPurchManager : IPurchManager
{
    public const string ChannleKey = "Amazon";

    private readonly Dictionary<string, string> requestIdToSuk = [];

    private IReceiptBillingPlugin? _billing;
    private Action<bool, string, string>? purchCallback;

    public string ChannelKey => ChannleKey;

    public void Init(Action<bool, string, string> callback)
    {
        purchCallback = callback;
        // Subscribed before connecting, so that a reply set off by UpdatePurchas finds its
        // handler.
        SDKManager.I.AddEvent(IReceiptBillingPlugin.ReplyTag, OnPurchaseCallBack);
        FunHelper.Try(Connect, Util.LogException);
    }

    public void Purch(IAPGoods? goods)
    {
        if (goods is null)
            return;
        if (_billing is null)
        {
            Util.LogWarning("AmzInAppPurchManager not init!");
            return;
        }

        var productId = goods.GetChannelId(ChannleKey);
        requestIdToSuk[_billing.Purchas(productId)] = productId;
    }

    public void TryQueryPurchasesInApp() =>
        throw new NotImplementedException("This store reports the purchases it holds only when it is opened.");

    private void Connect()
    {
        _billing = PluginHost.Bind<IReceiptBillingPlugin>(IReceiptBillingPlugin.ClassName);
        _billing.Init();
        _billing.UpdatePurchas();
        Util.LogWarning($"{IReceiptBillingPlugin.ClassName} is init finish");
    }

    private void OnPurchaseCallBack(int code, string json)
    {
        if (SDKManager.DecodeReply(json) is not { } receipt)
            return;

        // A request id resolves once. A reply with no noted request falls back to the product id
        // in the receipt itself.
        if (!requestIdToSuk.Remove(receipt["requestId"] as string ?? "", out var productId))
            productId = receipt["suk"] as string ?? "";
        // Codes 1 and 2 both count as paid. Code 3 for "p1" would report false, "p1" and "amazon
        // channel buy error:p1".
        var isPaid = SDKManager.CodeOf(receipt) is 1 or 2;
        purchCallback?.Invoke(isPaid, productId, isPaid ? "" : $"amazon channel buy error:{productId}");
    }
}
