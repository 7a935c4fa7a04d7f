namespace Pellora.Game.Services.Store.Channels;

/// <summary>The billing plug-in of the main store channel. It replies once for each purchase that was paid.</summary>
public interface IBillingPlugin
{
    const string ClassName = "com.brinvel.billing.BillingChannel";

    /// <summary>The tag of its replies, whose data is the product id.</summary>
    const string ReplyTag = "googleIap";

    const int Paid = 1;

    /// <summary>Names the products on sale, as a JSON array of their ids.</summary>
    void InitGoogleIAP(string productIds);

    void Pay(string productId);

    /// <summary>
    /// Takes back the sheet of a purchase that the game no longer offers. A store that cannot, ignores it.
    /// </summary>
    void Withdraw(string productId)
    {
    }

    void TryQueryPurchasesInApp();
}
