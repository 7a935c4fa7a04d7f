/*
 * Feeds single log lines to FrameLine.Parse and compares the whole result by value. The gap and
 * the bracketed parts are optional independently of each other, and each is null when absent.
 */
using Pellora.Playtest.Benchmarks;

namespace Pellora.Tests.Playtest;

/// <summary>How the window benchmark reads the game's frame-time lines, with the gap and without it.</summary>
public class FrameLineTests
{
    public static TheoryData<string, double, double?, string?> Lines => new()
    {
        { "Frame: 3.25 ms", 3.25, null, null },
        { "Frame: 3.25 ms, gap 16.71 ms", 3.25, 16.71, null },
        { "Frame: 40.10 ms (input 0.02, update 39.00)", 40.1, null, "input 0.02, update 39.00" },
        { "Frame: 40.10 ms, gap 52.00 ms (input 0.02, update 39.00)", 40.1, 52, "input 0.02, update 39.00" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void AFrameLineIsReadWithOrWithoutItsGap(string line, double milliseconds, double? gap, string? parts) =>
        Assert.Equal(new FrameLine(milliseconds, gap, parts), FrameLine.Parse(line));

    /// <summary>
    /// The second line opens like a frame line but has no number, and must give null instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData("warn: the window could not be made")]
    [InlineData("Frame: soon")]
    public void OtherLinesAreNotFrames(string line) => Assert.Null(FrameLine.Parse(line));
}
