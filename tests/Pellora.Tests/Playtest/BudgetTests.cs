/*
 * Puts one figure at a time through Budget.Misses with the budgets in Budget.Held and checks
 * whether it is reported. Most rows treat the budget as a ceiling, but the speed of undrawn play
 * has a floor: 199 misses it and 4000 meets it. A longer name must not fall under a shorter one's
 * budget: 54.7 is a miss for the Pirate frame, but not for its update part.
 */
using Pellora.Playtest.Benchmarks;

namespace Pellora.Tests.Playtest;

public class BudgetTests
{
    [Theory]
    [InlineData("level_opening_worst_frame_Pirate_ms", 54.7, true)]
    [InlineData("level_opening_worst_frame_Pirate_ms", 49.9, false)]
    [InlineData("level_opening_worst_frame_Pirate_update_ms", 54.7, false)]
    [InlineData("six_cards_PacMan_frame_p99_ms", 16.8, true)]
    [InlineData("runtime_idle_frame_bytes", 1, true)]
    [InlineData("six_cards_PacMan_hit_test_bytes", 8, true)]
    [InlineData("extra_tweens_after_100_rounds", 0, false)]
    [InlineData("undrawn_play_times_real_time", 199, true)]
    [InlineData("undrawn_play_times_real_time", 4000, false)]
    [InlineData("map_update_median_ms", 99, false)]
    [InlineData("memory_after_all_levels_mb", 200.5, true)]
    [InlineData("window_memory_at_30_min_mb", 201, true)]
    [InlineData("window_memory_at_10_s_mb", 250, false)]
    [InlineData("window_memory_growth_from_10_min_mb", 10.5, true)]
    [InlineData("window_screen_opening_worst_frame_ms", 50.1, true)]
    [InlineData("window_play_worst_frame_ms", 33.1, true)]
    [InlineData("window_play_frames_over_33_ms", 40, false)]
    [InlineData("window_six_cards_round_cpu_percent", 11.9, false)]
    [InlineData("window_six_cards_rounds_played_cpu_percent", 12.1, true)]
    public void AFigureOverItsBudgetIsAMiss(string name, double value, bool isMiss)
    {
        var misses = Budget.Misses([new Figure(name, value)], Budget.Held);

        // A figure matched by two budgets would give two misses and fail a row that expects one.
        Assert.Equal(isMiss, misses.Count == 1);
        Assert.All(misses, miss => Assert.StartsWith($"{name}: ", miss));
    }
}
