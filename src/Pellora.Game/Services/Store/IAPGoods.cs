namespace Pellora.Game.Services.Store;

/// <summary>Something to buy in the store, with its product id and price in each channel that lists it.</summary>
public sealed class IAPGoods
{
    /// <summary>The channel that lists all goods, each under its own <see cref="GameId"/>.</summary>
    public const string DefaultChannel = "DefaultChannel";

    public IAPGoods(string gameId) : this(gameId, 0, [])
    {
    }

    public IAPGoods(string gameId, IEnumerable<(string Channel, string Id)> channels)
        : this(gameId, channels.Select(listing => (listing.Channel, listing.Id, 0)))
    {
    }

    public IAPGoods(string gameId, IEnumerable<(string Channel, string Id, int Price)> channels)
        : this(gameId, 0, channels)
    {
    }

    public IAPGoods(string gameId, int price, IEnumerable<(string Channel, string Id, int Price)> channels)
    {
        GameId = gameId;
        ChannelInfos[DefaultChannel] = new IAPGoodsInfos(gameId, price);
        foreach (var listing in channels)
            ChannelInfos[listing.Channel] = new IAPGoodsInfos(listing.Id, listing.Price);
    }

    public string GameId { get; }

    public Dictionary<string, IAPGoodsInfos> ChannelInfos { get; } = [];

    /// <summary>The product id, or the empty text in a channel that does not list the goods.</summary>
    public string GetChannelId(string channel) => In(channel)?.ChannelId ?? "";

    /// <summary>The price in cents, or -1 in a channel that does not list the goods.</summary>
    public int GetPrice(string channel) => In(channel)?.Price ?? -1;

    public void SetPrice(int price, string channel) => In(channel)?.Price = price;

    public void SetOtherData(string channel, params IEnumerable<(string Key, object? Value)> pairs)
    {
        foreach (var (key, value) in pairs)
            SetOtherData(key, value, channel);
    }

    public void SetOtherData<T>(string key, T value, string channel) => In(channel)?.OtherInfos[key] = value;

    public bool GetOtherData<T>(string key, out T? value, string channel)
    {
        object? stored = null;
        var isHeld = In(channel)?.OtherInfos.TryGetValue(key, out stored) ?? false;
        value = isHeld ? (T?)stored : default;
        return isHeld;
    }

    private IAPGoodsInfos? In(string channel) => ChannelInfos.GetValueOrDefault(channel);
}
