namespace Pellora.Game.Services.Store.Channels;

/// <summary>A store channel: it carries a purchase to its store and the result back.</summary>
public interface IPurchManager
{
    /// <summary>The key under which goods list their product id for this channel.</summary>
    string ChannelKey { get; }

    /// <summary>Connects to the store. Every result goes to the callback (success, product id, information).</summary>
    void Init(Action<bool, string, string> callback);

    void Purch(IAPGoods goods);

    /// <summary>Asks the store to take back a purchase that it has not answered, where it can.</summary>
    void Withdraw(IAPGoods goods)
    {
    }

    /// <summary>Asks the store again for the purchases that it holds.</summary>
    void TryQueryPurchasesInApp();
}
