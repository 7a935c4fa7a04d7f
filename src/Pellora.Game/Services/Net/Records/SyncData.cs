namespace Pellora.Game.Services.Net.Records;

/// <summary>The player's wealth and progress as the game server keeps them.</summary>
public sealed class SyncData
{
    public long CoinCount;
    public long DiamonCount;
    public int PlayerLevel;
    public int VipLevel;
    public long TotalBingoCount;
    public long TotalCardPlay;

    /// <summary>The JSON text of an <see cref="OtherSyncData"/>.</summary>
    public string? OtherDatas;
}
