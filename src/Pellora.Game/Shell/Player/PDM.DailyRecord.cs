using Pellora.Game.Core.Lib;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Shell.Player;

public static partial class PDM
{
    private const int FullStreakDays = 30;
    private static readonly TimeSpan LongestStreakGap = TimeSpan.FromDays(2);

    /// <summary>When each daily bonus of the current streak was collected, oldest first.</summary>
    public static List<DateTime> GetCollectRecord() =>
        StoredJson.Read<List<DateTime>>(SampleDataKey.DailyBounsRecord) ?? [];

    /// <summary>Stores the streak. Without an argument, adds the present moment to the stored one.</summary>
    public static void SaveCollectRecord(List<DateTime>? record = null)
    {
        record ??= [.. GetCollectRecord(), Clock.Now];
        StoredJson.Write(SampleDataKey.DailyBounsRecord, record);
    }

    /// <summary>On a new day, ends a streak that is complete or broken, or that runs backwards in time.</summary>
    public static void CheckRecord()
    {
        var record = GetCollectRecord();
        if (record.Count == 0 || EndsToday(record))
            return;

        var gaps = record.Zip(record.Skip(1).Append(Clock.Now), (earlier, later) => later - earlier);
        if (record.Count == FullStreakDays || gaps.Any(gap => gap > LongestStreakGap || gap < TimeSpan.Zero))
            SaveCollectRecord([]);
    }

    public static bool TodayHaveRewward()
    {
        CheckRecord();
        return !EndsToday(GetCollectRecord());
    }

    private static bool EndsToday(List<DateTime> record) => record is [.., var last] && last.IsSameDay(Clock.Now);
}
