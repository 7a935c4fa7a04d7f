namespace Pellora.Game.Services.Store;

/// <summary>A store that charges nothing: it shows a purchase sheet, and reports what the player confirms.</summary>
public sealed class LocalStore : IBillingPlugin
{
    private string[] _onSale = [];
    private PurchaseSheet? _sheet;

    public void InitGoogleIAP(string productIds) => _onSale = JsonHelper.DecodeJosn<string[]>(productIds) ?? [];

    /// <summary>Like any store, it handles one purchase at a time.</summary>
    public void Pay(string productId)
    {
        if (_sheet.IsAlive() || !_onSale.Contains(productId))
            return;

        _sheet = PurchaseSheet.Show(
            StoreListing.Of(productId),
            onConfirmed: () => PluginHost.Reply(IBillingPlugin.ReplyTag, IBillingPlugin.Paid, productId));
    }

    /// <summary>Reports nothing: every purchase was delivered as it was made, and must not come again.</summary>
    public void TryQueryPurchasesInApp()
    {
    }
}
