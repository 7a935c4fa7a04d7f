/*
 * Checks how PerformancePage.With rewrites the table between a named pair of markers in a page's
 * text, and that it throws when the pair is unusable. The budgets are the test's own, so changes
 * to the real ones do not matter here.
 */
using Pellora.Playtest.Benchmarks;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Playtest;

public class PerformancePageTests
{
    private static readonly Budget[] Budgets = [new("idle_percent", 8), new("speed_times", 200, IsFloor: true)];

    [Fact]
    public void TheTableBetweenTheMarkersIsReplacedAndTheRestKept()
    {
        var page = $"# Speed\n\n{PerformancePage.Start("figures")}\n| old | table |\n"
            + $"{PerformancePage.End("figures")}\n\nA paragraph after.\n";

        // The figure without a budget gets no row, and the floor reads "at least" where the
        // ceiling reads "at most".
        var written = PerformancePage.With(page, "figures",
            [new("idle_percent", 5.25), new("unbudgeted_ms", 3), new("speed_times", 4100)], Budgets);

        Assert.Equal($"# Speed\n\n{PerformancePage.Start("figures")}\n\n| figure | measured | budget |\n|---|---|---|\n"
            + "| `idle_percent` | 5.25 | at most 8 |\n| `speed_times` | 4100 | at least 200 |\n\n"
            + $"{PerformancePage.End("figures")}\n\nA paragraph after.\n", written);
        // Writing the same figures again must change nothing, so blank lines do not pile up around
        // the table.
        Assert.Equal(written, PerformancePage.With(written, "figures",
            [new("idle_percent", 5.25), new("speed_times", 4100)], Budgets));
    }

    [Fact]
    public void APageWithoutTheTablesMarkersIsRefused()
    {
        // One table's end stands before its start, and the other has a start but no end.
        var page = $"{PerformancePage.End("window figures")}\n{PerformancePage.Start("window figures")}\n"
            + $"{PerformancePage.Start("figures")}";

        Assert.Throws<PlaytestException>(() => PerformancePage.With(page, "window figures", [], Budgets));
        Assert.Throws<PlaytestException>(() => PerformancePage.With(page, "figures", [], Budgets));
    }
}
