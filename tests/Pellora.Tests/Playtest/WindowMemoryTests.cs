using Pellora.Playtest.Benchmarks;

namespace Pellora.Tests.Playtest;

/// <summary>How the window benchmark names the resident memory that it read over a sitting.</summary>
public class WindowMemoryTests
{
    /// <summary>
    /// Sittings of 30 and 10 minutes, and ones that stopped early, before or after the middle reading: each name is
    /// given once, and a growth only between readings of different minutes.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.17, 10, 30.1 }, "10_s 10_min 30_min growth")]
    [InlineData(new[] { 0.17, 10, 10.05 }, "10_s 10_min")]
    [InlineData(new[] { 0.17, 10, 10.6 }, "10_s 10_min 11_min growth")]
    [InlineData(new[] { 0.17, 10, 12.4 }, "10_s 10_min 12_min growth")]
    [InlineData(new[] { 0.17, 3.8 }, "10_s 4_min")]
    public void EachReadingIsNamedOnceByWhenItWasTaken(double[] minutes, string named)
    {
        var readings = minutes.Select((at, index) => (TimeSpan.FromMinutes(at), 190.0 + index)).ToList();

        var names = WindowBenchmark.MemoryFigures(readings).Select(figure => figure.Name
            .Replace("window_memory_", "").Replace("at_", "").Replace("_mb", "").Replace("_from_10_min", ""));

        Assert.Equal(named, string.Join(' ', names));
    }

    [Fact]
    public void TheEndOfATenMinuteSittingIsItsReadingAtTenMinutes()
    {
        var figures = WindowBenchmark.MemoryFigures(
            [(TimeSpan.FromSeconds(10), 190), (TimeSpan.FromMinutes(10), 195), (TimeSpan.FromMinutes(10.1), 196)]);

        Assert.Equal(196, figures.Single(figure => figure.Name == "window_memory_at_10_min_mb").Value);
    }

    /// <summary>A game slow to show its window is past the moment of its first reading: it is taken at once.</summary>
    [Theory]
    [InlineData(4, 6)]
    [InlineData(10, 0)]
    [InlineData(25, 0)]
    public void AReadingWhoseMomentHasPassedIsTakenAtOnce(double secondsIn, double secondsToWait)
    {
        var wait = WindowBenchmark.Until(TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(secondsIn));

        Assert.Equal(TimeSpan.FromSeconds(secondsToWait), wait);
        using var reading = new Timer(_ => { });
        Assert.True(reading.Change(wait, Timeout.InfiniteTimeSpan));
    }
}
