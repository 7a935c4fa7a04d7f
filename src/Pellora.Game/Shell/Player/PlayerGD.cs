using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Core.Lib.Objects;
using Pellora.Game.Services.Net.Records;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Tables;

namespace Pellora.Game.Shell.Player;

/// <summary>The player's wealth and progress. Its field names are part of the save format.</summary>
public sealed class PlayerGD : PlayerDataBase<PlayerGD>, IPlayerDataBase, ICheckedRecord
{
    private const int StartingStockPerPower = 2;

    public long CoinCount = 2000;
    public long DiamonCount = 100;
    public long GemPointCount = 1000;
    public int PlayerLevel = 1;
    public int NowXpCount;

    /// <summary>Rounds played since the last level-up.</summary>
    public int LevelUpPalyTimes;

    public int VipLevel;
    public int NowVipPoint;

    /// <summary>The answer to the rate-us prompt: 0 none yet, 1 went to the store, 2 declined.</summary>
    public int GameRateSate;

    /// <summary>When the free bonus was last collected.</summary>
    public DateTime LGSBT = Clock.Now;

    /// <summary>The gems of one free bonus.</summary>
    public int HouriBounsCount = 6;

    public bool IsBuyRemoveAd;

    /// <summary>Counts the save requests.</summary>
    public long Version;

    public DateTime InstallTime = Clock.Now;
    public long TotalBingoCount;
    public long TotalCardPlay;
    public long ServerPuzzleVersion;

    /// <summary>Whether the starting power-ups have been granted.</summary>
    public bool IsInit;

    /// <summary>Whether bingos are planned at the normal rate rather than the high one.</summary>
    public bool IsNoramlReward = true;

    public HashSet<int> UnlockLevels = [1, 2];

    /// <summary>The state of each tutorial step.</summary>
    public Dictionary<int, int> TouritstGuideData = [];

    /// <summary>When the daily bonus was last collected.</summary>
    public DateTime LGVBT;

    /// <summary>The progress of the quests, as JSON.</summary>
    public string TaskInfo = "";

    public List<int> UnLockCardCounts = [1, 2];
    public List<ToolsItem> PowerData = [];

    public static TimeSpan InstallTimeSpan => Clock.Now - r.InstallTime;

    public void init()
    {
        Set(Init(SampleDataKey.playerGameDatakey));
        r.SetDefault();
    }

    public void save(bool immediately)
    {
        Version++;
        Save(SampleDataKey.playerGameDatakey, immediately);
    }

    /// <summary>Grants the starting power-ups, once in an account's life.</summary>
    public void SetDefault()
    {
        if (IsInit)
            return;
        IsInit = true;
        PowerData = [.. BingoPCD.AllPowers.Select(power => new ToolsItem(power, StartingStockPerPower))];
        save(immediately: false);
    }

    public int GetPowerCount() => PowerData.Sum(power => power.Count);

    public IEnumerable<(string Member, string Problem)> Faults()
    {
        // Before the tables are read, only the first level is known to exist.
        var levels = TableDataMannager.I.GetTableRowDatas<PlayerLevelConfig>();
        if (PlayerLevel < 1 || levels is { Count: > 0 } && ZVPCD.GetPlayerLevelConfig(PlayerLevel) is null)
            yield return (nameof(PlayerLevel), $"is {PlayerLevel}, which is no level");
        if (VipLevel < 0)
            yield return (nameof(VipLevel), $"is {VipLevel}");

        // Balances and counts only ever grow from zero, or are spent down to it.
        (string Member, long Value)[] counts =
        [
            (nameof(CoinCount), CoinCount), (nameof(DiamonCount), DiamonCount), (nameof(GemPointCount), GemPointCount),
            (nameof(NowXpCount), NowXpCount), (nameof(NowVipPoint), NowVipPoint),
            (nameof(TotalBingoCount), TotalBingoCount), (nameof(TotalCardPlay), TotalCardPlay),
        ];
        foreach (var (member, value) in counts.Where(count => count.Value < 0))
            yield return (member, $"is {value}, below nothing");
    }

    public SyncData GetSyncData()
    {
        var other = OtherSyncData.GetFrom(this);
        other.PowerData = JsonHelper.ToJson(PowerData);
        var sync = new SyncData { OtherDatas = JsonHelper.ToJson(other) };
        ObjectHelper.LCBFN(this, sync);
        return sync;
    }

    public void SetFromSyncData(SyncData? sync)
    {
        if (sync is null)
            return;
        ObjectHelper.LCBFN(sync, this);
        if (JsonHelper.DecodeJosn<OtherSyncData>(sync.OtherDatas) is not { } other)
            return;
        other.SetObj(this);
        PowerData = JsonHelper.DecodeJosn<List<ToolsItem>>(other.PowerData) ?? [];
    }
}
