using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Services.Platform.Plugins;
using Pellora.Game.Services.Store.Channels;

namespace Pellora.Game.Services.Store.Local;

/// <summary>A store that charges nothing: it shows a purchase sheet, and reports what the player confirms.</summary>
public sealed class LocalStore : IBillingPlugin
{
    private string[] _onSale = [];
    private PurchaseSheet? _sheet;
    private string? _sheetProductId;

    public void InitGoogleIAP(string productIds) => _onSale = JsonHelper.DecodeJosn<string[]>(productIds) ?? [];

    /// <summary>Like any store, it handles one purchase at a time.</summary>
    public void Pay(string productId)
    {
        if (_sheet.IsAlive() || !_onSale.Contains(productId))
            return;

        _sheetProductId = productId;
        _sheet = PurchaseSheet.Show(
            StoreListing.Of(productId),
            onConfirmed: () => PluginHost.Reply(IBillingPlugin.ReplyTag, IBillingPlugin.Paid, productId));
    }

    /// <summary>A purchase taken back is one that the player turned down, so nothing is reported.</summary>
    public void Withdraw(string productId)
    {
        if (_sheet.IsAlive() && _sheetProductId == productId)
            _sheet.TakeBack();
    }

    /// <summary>Reports nothing: every purchase was delivered as it was made, and must not come again.</summary>
    public void TryQueryPurchasesInApp()
    {
    }
}
