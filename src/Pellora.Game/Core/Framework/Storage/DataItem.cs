namespace Pellora.Game.Core.Framework.Storage;

/// <summary>One entry of the account store. <paramref name="addTime"/> is when its key was first stored.</summary>
public sealed record DataItem(string key, SerializeDataType type, object? data, long addTime)
{
    /// <summary>Whether the entry goes into the file. Empty texts and absent blocks live in memory only.</summary>
    public bool isAble =>
        (type, data) is not ((SerializeDataType.String, null or "") or (SerializeDataType.Bytes, null));
}
