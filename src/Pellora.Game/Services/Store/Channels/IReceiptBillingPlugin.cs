namespace Pellora.Game.Services.Store.Channels;

/// <summary>The billing plug-in of the second store channel. It answers every request with a receipt.</summary>
public interface IReceiptBillingPlugin
{
    const string ClassName = "orthce.amziapplugin.AmzIAPMannager";

    /// <summary>Tags its replies. Their data is JSON: "requestId", "userId", "receiptId", "suk", "code".</summary>
    const string ReplyTag = "amziap";

    bool Init();

    void UpdatePurchas();

    /// <summary>Starts a purchase and gives the id of the request.</summary>
    string Purchas(string productId);
}
