using System.Diagnostics;
using System.Globalization;
using System.Reflection.Emit;
using System.Text.RegularExpressions;
using Pellora.Desktop.Hosting;

namespace Pellora.Tests.Desktop;

/// <summary>How the window's frame-time line tells a slow frame's parts, and costs a quick frame nothing.</summary>
public partial class FrameCostsTests
{
    [Fact]
    public void AQuickFrameIsOnlyItsTimeAndAllocatesNothing()
    {
        var costs = new FrameCosts();
        using var output = new StringWriter(CultureInfo.InvariantCulture);
        QuickFrame(costs, TextWriter.Null);

        var before = GC.GetAllocatedBytesForCurrentThread();
        QuickFrame(costs, TextWriter.Null);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        QuickFrame(costs, output);

        Assert.Equal(0, allocated);
        Assert.Matches(@"^Frame: \d+\.\d\d ms, gap \d+\.\d\d ms\r?\n$", output.ToString());
    }

    /// <summary>
    /// The gap runs from a drawn frame's start to the next one's, and so holds what runs between them; the first
    /// frame, and one after a frame that was not drawn, as a minimised window's, have none.
    /// </summary>
    [Fact]
    public void TheGapCountsTheTimeBetweenDrawnFramesAndNoneAfterAnUndrawnOne()
    {
        var costs = new FrameCosts();
        var between = TimeSpan.FromMilliseconds(40);
        QuickFrame(costs, TextWriter.Null);
        Assert.Null(costs.Gap);

        WaitFor(between);
        using var output = new StringWriter(CultureInfo.InvariantCulture);
        QuickFrame(costs, output);
        Assert.InRange(costs.Gap!.Value, between, between + TimeSpan.FromSeconds(5));
        Assert.False(costs.IsSlow);
        var gap = Regex.Match(output.ToString(), @"^Frame: [\d.]+ ms, gap (?<gap>[\d.]+) ms\r?\n$");
        Assert.Equal(costs.Gap.Value.TotalMilliseconds,
            double.Parse(gap.Groups["gap"].Value, CultureInfo.InvariantCulture), 0.01);

        costs.Begin();
        costs.InputDelivered();
        costs.Updated();
        QuickFrame(costs, TextWriter.Null);
        Assert.Null(costs.Gap);
        Assert.DoesNotContain("gap", costs.Describe(), StringComparison.Ordinal);
    }

    /// <summary>A collection and a compile in the update, and a wait as the frame is presented, each show.</summary>
    [Fact]
    public void ASlowFrameTellsEachPartAndWhatTheRuntimeAndTheSystemDidInIt()
    {
        var costs = new FrameCosts();
        costs.Begin();
        costs.InputDelivered();
        GC.Collect(0);
        _ = Compiled();
        costs.Updated();
        costs.Drawn(Stopwatch.GetTimestamp());
        WaitFor(FrameCosts.Slow + TimeSpan.FromMilliseconds(5));
        costs.End();

        var line = costs.Describe();
        var parts = FrameLine().Match(line);
        Assert.True(parts.Success, line);
        double Part(string name) => double.Parse(parts.Groups[name].Value, CultureInfo.InvariantCulture);
        Assert.True(Part("present") >= FrameCosts.Slow.TotalMilliseconds, line);
        Assert.InRange(Part("input") + Part("update") + Part("draw") + Part("present"),
            Part("whole") - 0.05, Part("whole") + 0.05);
        Assert.True(Part("young") >= 1, line);
        Assert.True(Part("compiled") >= 1, line);
        if (OperatingSystem.IsLinux())
            Assert.Matches(@"; processor \d+\.\d\d, page reads \d+, waits \d+, put aside \d+\)$", line);
    }

    private static void QuickFrame(FrameCosts costs, TextWriter output)
    {
        costs.Begin();
        costs.InputDelivered();
        costs.Updated();
        costs.Drawn(Stopwatch.GetTimestamp());
        costs.End();
        costs.WriteTo(output);
    }

    // A method made now, which no warming of loaded code can have compiled before, is compiled at its first call.
    private static int Compiled()
    {
        var method = new DynamicMethod("One", typeof(int), []);
        var code = method.GetILGenerator();
        code.Emit(OpCodes.Ldc_I4_1);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<int>>()();
    }

    private static void WaitFor(TimeSpan time)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < time;)
            Thread.SpinWait(100);
    }

    [GeneratedRegex(@"^Frame: (?<whole>[\d.]+) ms(, gap [\d.]+ ms)? \(input (?<input>[\d.]+), "
        + @"update (?<update>[\d.]+), draw (?<draw>[\d.]+), present (?<present>[\d.]+); "
        + @"collections (?<young>\d+)/\d+/\d+, paused [\d.]+; compiled (?<compiled>\d+) in [\d.]+")]
    private static partial Regex FrameLine();
}
