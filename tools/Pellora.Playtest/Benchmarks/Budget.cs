using System.Text.RegularExpressions;

namespace Pellora.Playtest.Benchmarks;

/// <summary>
/// The most that a figure of <c>bench</c> may be; for a speed, the least. <c>bench --check</c> holds each run to them.
/// The pattern matches whole names, in which a level's key may stand for <c>\w+</c>.
/// </summary>
public sealed record Budget(string Pattern, double Limit, bool IsFloor = false)
{
    /// <summary>The longest that a frame of play in the window may take.</summary>
    public const double WindowPlayFrameMilliseconds = 33;

    /// <summary>The budgets that are held. A figure that none of them matches is only printed.</summary>
    public static readonly Budget[] Held =
    [
        new("runtime_update_median_ms", 0.5),
        new("runtime_frame_to_replay_ratio", 1.3),
        new("runtime_idle_frame_bytes", 0),
        new("map_frame_p99_ms", 16.7),
        new("map_frame_to_replay_ratio", 1.3),
        new(@"six_cards_\w+_frame_p99_ms", 16.7),
        new(@"six_cards_\w+_frame_to_replay_ratio", 1.3),
        new(@"six_cards_\w+_update_median_ms", 1),
        new(@"six_cards_\w+_hit_test_bytes", 0),
        new("screen_opening_worst_frame_ms", 50),
        new(@"level_opening_worst_frame_[A-Za-z]+_ms", 50),
        new("first_picture_ms", 1500),
        new("memory_after_all_levels_mb", 200),
        new(@"extra_\w+_after_\d+_rounds", 0),
        new("undrawn_play_times_real_time", 200, IsFloor: true),
        new("window_first_tap_worst_frame_ms", 33),
        new("window_map_idle_cpu_percent", 8),
        new("window_six_cards_round(s_played)?_cpu_percent", 12),
        new(@"window_memory_at_\d+_min_mb", 200),
        new("window_memory_growth_from_10_min_mb", 10),
        new("window_play_worst_frame_ms", WindowPlayFrameMilliseconds),
        new("window_(level|screen)_opening_worst_frame_ms", 50),
    ];

    public bool Covers(Figure figure) => Regex.IsMatch(figure.Name, $"^(?:{Pattern})$");

    public bool IsMissedBy(Figure figure) => IsFloor ? figure.Value < Limit : figure.Value > Limit;

    /// <summary>A line for each figure that misses a budget which covers it.</summary>
    public static List<string> Misses(IEnumerable<Figure> figures, IEnumerable<Budget> budgets) =>
    [
        .. from figure in figures
            from budget in budgets
            where budget.Covers(figure) && budget.IsMissedBy(figure)
            select $"{figure} misses its budget of {(budget.IsFloor ? "at least" : "at most")} {budget.Limit}",
    ];
}
