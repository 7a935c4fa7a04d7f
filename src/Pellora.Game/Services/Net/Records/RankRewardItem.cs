namespace Pellora.Game.Services.Net.Records;

/// <summary>The reward for a place in one ranking round.</summary>
public sealed class RankRewardItem
{
    public int RounderIndex;
    public int RankIndex;
    public long Point;
    public long Rewards;
}
