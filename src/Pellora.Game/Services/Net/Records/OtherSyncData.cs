using System.Reflection;
using Pellora.Game.Core.Lib.Objects;

namespace Pellora.Game.Services.Net.Records;

/// <summary>The secondary values of the player's game data, which the server stores without reading them.</summary>
public sealed class OtherSyncData
{
    /// <summary>Members that have another type in the game data, and so cannot be copied by name.</summary>
    public static readonly IReadOnlyList<string> Excludes = [nameof(PowerData)];

    public int NowXpCount;
    public int LevelUpPalyTimes;
    public int NowVipPoint;
    public int GameRateSate;
    public DateTime LGSBT;
    public int HouriBounsCount;
    public bool IsBuyRemoveAd;
    public long Version;
    public DateTime InstallTime;
    public long ServerPuzzleVersion;
    public bool IsInit;
    public List<int>? UnLockCardCounts;
    public HashSet<int>? UnlockLevels;
    public HashSet<int>? UnlockBigLevels;
    public DateTime LGVBT;
    public string? TaskInfo = "";
    public string? DailyBounsRecord;
    public string? PowerData;

    public static OtherSyncData GetFrom(object? source)
    {
        var data = new OtherSyncData();
        ObjectHelper.LCBFN(source, data, IsExcluded);
        return data;
    }

    public void SetObj(object? target) => ObjectHelper.LCBFN(this, target, IsExcluded);

    static bool IsExcluded(object owner, MemberInfo member) => Excludes.Contains(member.Name);
}
