using Pellora.Game.Services.Analytics;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Shell.Player;

/// <summary>Options and counters that stay on this device. Its field names are part of the save format.</summary>
public sealed class PlayerGOD : PlayerDataBase<PlayerGOD>, IPlayerDataBase
{
    public bool CanNotifications = true;

    /// <summary>The level whose page the map shows.</summary>
    public int LastIntoLevel = 2;

    /// <summary>The last bet per card, or -1 before the first.</summary>
    public int LastBetCount = -1;

    public int LastPlayCardCount = 2;
    public bool PlayerIsChangeBet;
    public int IntoGameTime;

    /// <summary>Rounds played.</summary>
    public int PlayVelmoras;

    /// <summary>Whether called numbers are daubed automatically.</summary>
    public bool IsAutoSelect;

    public DateTime LastWatchVdioTime = Clock.Now;
    public int WatchVideoTimes;
    public bool IsShowAutoSelect;
    public bool VoiceIsMale;
    public int NumberCallSpeedIndex = 2;
    public int CountDownInIndex = 2;
    public bool IsSmallCardModel;
    public bool CallNumberTipIsShow = true;
    public DateTime ShareDailyTime;
    public DateTime ShareWeeklyTime;
    public long LocalPuzzleVersion;
    public int RankPointCache;

    /// <summary>How often the player ran out of gems.</summary>
    public int LostAllDiamonCount;

    /// <summary>The levels whose opening has been announced.</summary>
    public HashSet<int> TipUnlockLevels = [];

    public Dictionary<string, long> Oprations = [];

    public void init() => Set(Init(SampleDataKey.playerGameOtherDataKey));

    public void save(bool immediately) => Save(SampleDataKey.playerGameOtherDataKey, immediately);

    /// <summary>Counts an action for analytics. The count is stored with the record's next save.</summary>
    public void AddOpration(string key)
    {
        Oprations[key] = Oprations.GetValueOrDefault(key) + 1;
        _ = AnalyseManager.I.SetComplexValue(nameof(Oprations), Oprations);
    }
}
