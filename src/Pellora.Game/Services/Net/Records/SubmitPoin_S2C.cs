using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Game.Services.Net.Records;

/// <summary>The player's standing after submitting points, with the names and points of those nearby.</summary>
public sealed class SubmitPoin_S2C
{
    public long SumbCount;
    public long SelfRankIndex;
    public long PoolPoint;
    public long FinishTime;
    public List<CTuple<string, long>>? Nears;
}
