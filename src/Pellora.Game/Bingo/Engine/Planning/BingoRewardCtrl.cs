/*
 * Plans the bingo count for each card of a round and keeps the plan across rounds.
 * GetCardBingoCount fetches the level's record, takes one entry per card and requests a save; a
 * used-up run is replaced by a new one of gaps and counts. The cached schedules are static, so
 * instances share them, and they are tied to the user id they were loaded under.
 */
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib;
using Pellora.Game.Shell.Player;

namespace Pellora.Game.Bingo.Engine.Planning;

/// <summary>
/// Decides how many bingos each card of a round will make. Every level has its own saved schedule: mostly zeros, with
/// a count at random intervals, used up one entry per card.
/// </summary>
public sealed class BingoRewardCtrl
{
    public const string SAVEKEY = "BingoRewardCtrl";
    public const int LevelDataCount = 20;
    public const int ProtectTimes = 1;

    private static Dictionary<int, CardBingoCountData>? probalityData;
    private static string? scheduleOwner;

    // The chances of one, two, three and four bingos on a winning classic card.
    private readonly float[] nomarlBingoCountProbility = [0.82f, 0.12f, 0.05f, 0.01f];
    private readonly float[] heightBingoCountProbility = [0.72f, 0.20f, 0.07f, 0.01f];

    private static bool IsScheduleLoaded => probalityData is not null && scheduleOwner == AccountDataManager.nowUserId;

    /// <summary>The planned bingo count of each card of the next round.</summary>
    public List<int> GetCardBingoCount(int level, int cardCount, bool isSpecilLevel, bool isNomarl)
    {
        var schedule = LoadSchedule();
        // A level without a record gets one whose getTimes starts at 10, so it goes straight to
        // the schedule.
        var record = schedule[level] = schedule.GetValueOrDefault(level) ?? new() { isNomarl = isNomarl };
        var counts = CreteCardBingoCount(record, cardCount, isSpecilLevel, isNomarl);
        // Counted after the draw, so a saved record at 0 gets two protected rounds, at 0 and at 1.
        record.getTimes++;
        PendingSaves.Request(schedule, SaveProbalityData);
        return counts;
    }

    public void SaveProbalityData()
    {
        // After a change of user the cache still holds the previous user's schedules, so nothing
        // is written.
        if (IsScheduleLoaded)
            StoredJson.Write(SAVEKEY, probalityData);
    }

    private static Dictionary<int, CardBingoCountData> LoadSchedule()
    {
        if (probalityData is null || !IsScheduleLoaded)
        {
            probalityData = StoredJson.Read<Dictionary<int, CardBingoCountData>>(SAVEKEY) ?? [];
            scheduleOwner = AccountDataManager.nowUserId;
        }
        return probalityData;
    }

    private List<int> CreteCardBingoCount(CardBingoCountData record, int cardCount, bool isSpecil, bool isNomarl)
    {
        var cards = Enumerable.Range(0, cardCount);
        // Protected rounds give every card at least one bingo and leave the run and its index
        // untouched.
        if (record.getTimes <= ProtectTimes)
            return [.. cards.Select(_ => isSpecil ? 1 : RandomHelper.Random(1, 3)).ToList().Confuse()];

        // A run drawn with the other odds is dropped; TakeEntry sees the null, draws again and
        // resets the index.
        if (record.isNomarl != isNomarl)
        {
            record.data = null;
            record.isNomarl = isNomarl;
        }
        return [.. cards.Select(_ => TakeEntry(record, isSpecil))];
    }

    /// <summary>
    /// isSpecil matters only when a new run is drawn; entries left from an earlier run are handed
    /// out unchanged.
    /// </summary>
    private int TakeEntry(CardBingoCountData record, bool isSpecil)
    {
        if (record.data is null || record.index < 0 || record.index >= record.data.Length)
        {
            record.data = GetLevelDatas(isSpecil, record.isNomarl);
            record.index = 0;
        }
        return record.data[record.index++];
    }

    private int[] GetLevelDatas(bool isSpecil, bool isNomarl)
    {
        var run = new int[LevelDataCount];
        int NextGap() => GetLevelInterval(isSpecil, isNomarl);

        // Gaps of 3 and 4 put counts at indexes 2 and 6, the third and seventh cards. Each gap
        // must be at least 1, or the index could go negative or stop advancing.
        for (var i = NextGap() - 1; i < run.Length; i += NextGap())
            run[i] = GetBingoCount(isSpecil, isNomarl);
        return run;
    }

    /// <summary>How many cards on the next winning card comes.</summary>
    private static int GetLevelInterval(bool isSpecil, bool isNomarl) => (isSpecil, isNomarl) switch
    {
        (false, true) => RandomHelper.Random(3, 7),
        (true, true) => RandomHelper.Random(2, 5),
        (false, false) => RandomHelper.Random(1, 6),
        (true, false) => (int)RandomHelper.Random(1f, 3.6f),
    };

    private int GetBingoCount(bool isSpecil, bool isNomarl)
    {
        var chances = isNomarl ? nomarlBingoCountProbility : heightBingoCountProbility;
        // The weighted pick is an index from 0, so index 1 means two bingos.
        return isSpecil ? 1 : 1 + chances.GetIndexByWeight(chance => chance);
    }
}
