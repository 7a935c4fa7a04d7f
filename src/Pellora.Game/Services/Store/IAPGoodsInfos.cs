namespace Pellora.Game.Services.Store;

/// <summary>An item of the catalogue as one store channel knows it.</summary>
public sealed class IAPGoodsInfos(string channelId, int price)
{
    /// <summary>The store's product id.</summary>
    public string ChannelId => channelId;

    /// <summary>In US cents.</summary>
    public int Price { get; set; } = price;

    public Dictionary<string, object?> OtherInfos { get; } = [];
}
