/*
 * Gathers checks for small helpers: version comparison, progress and curve maths, text and date
 * conversion, loops, contained failures, ids and the thread pool. Most compare a pure function
 * with a value worked out by hand. The last two touch state shared by the whole game or process,
 * so they run in Fresh.Run, and the thread pool test also puts back the limits it changes.
 */
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Core.Lib.Threading;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Core.Lib;

public class SmallHelperTests
{
    /// <summary>
    /// Parts are compared as numbers, so 10 is above 9. A missing part ranks below even 0, while
    /// equal texts need no update.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.2.4", true)]
    [InlineData("1.9", "1.10", true)]
    [InlineData("1.2.3", "1.2.3", false)]
    [InlineData("2.0.0", "1.5.0", false)]
    [InlineData("1.x", "1.0.1", true)]
    [InlineData("", "0", true)]
    [InlineData("", "", false)]
    public void TheFirstDifferingNumberDecidesAnUpdate(string local, string server, bool expected) =>
        Assert.Equal(expected, NetHelper.NeedUpdate(local, server));

    [Fact]
    public void ProgressAndCurvesGiveTheirKnownValues()
    {
        // Each step is worth an equal share: 5 is halfway through the first of two, which gives
        // 0.25, and 25 is past the end and stays at 1.
        Assert.Equal([0, 0.25, 0.75, 1], new[] { 0, 5, 15, 25 }.Select(at => MathHelper.StepProgress([0, 10, 20], at)));
        // Adds up the amounts done and the totals, 6 of 11, and does not average the two ratios.
        Assert.Equal(6 / 11.0, MathHelper.DynamicProgress([5, 1], [10, 1]));
        // 9 of 2 counts as no more than complete, so all three shares are full. The expected value
        // repeats the float rounding of one third.
        Assert.Equal(3.0 * (1f / 3), MathHelper.Progress([1, 9, 3], [1, 2, 3]));
        Assert.Equal(0.5, MathHelper.BezierCurve(0, 1, 0, 0.5f));
        // The negative number is passed over, which leaves 12 and 18.
        Assert.Equal(6, MathHelper.GetGCD([12, -5, 18], value => value));
        Assert.Equal(4, MathHelper.PositiveCircle(-1, 5));
        Assert.Throws<ArgumentException>(() => MathHelper.PositiveCircle(3, 0));
    }

    [Fact]
    public void TextsAreDecodedKeyedAndHashed()
    {
        Assert.Equal([0x0A, 0xFF], "0aFF".HexToBytes());
        Assert.Throws<ArgumentException>(() => "abc".HexToBytes());
        Assert.Equal("é-A", @"\u00e9-\U0041".Unicode2String());
        Assert.Equal("System.DayOfWeek_Monday", StringHelper.GetObjectKey(DayOfWeek.Monday));
        // The hash goes 97, 1650, 26499, each step being 16 times the last plus the next letter,
        // and 26499 modulo 1000 is 499.
        Assert.Equal(499, "abc".ELFhash(1000));
    }

    [Fact]
    public void DaysWeeksAndMonthsEndAtMidnight()
    {
        var wednesday = new DateTime(2023, 12, 13, 14, 30, 15, 250);
        // The week starts on Sunday. Week bounds keep the 250 milliseconds of the input, but the
        // month's end does not.
        Assert.Equal(new DateTime(2023, 12, 10, 0, 0, 0, 250), wednesday.GetWeekStartTime());
        Assert.Equal(new DateTime(2023, 12, 17, 0, 0, 0, 250), wednesday.GetWeekEndTime());
        Assert.Equal(new DateTime(2024, 1, 1), wednesday.GetMonthEndTime());
        Assert.Equal(1, wednesday.GetIntervalDay(wednesday.GetDayEndTime()));
        Assert.Equal(-1, wednesday.GetDayEndTime().GetIntervalDay(wednesday));
    }

    [Fact]
    public void RangesAreWalkedInEitherDirectionUntilStopped()
    {
        List<int> seen = [];
        // Both ends are included, and a start above the end counts down. In the second loop,
        // returning false stops the walk after 2 has been seen.
        FunHelper.Do(3, 1, seen.Add);
        FunHelper.Do(0, 5, value =>
        {
            seen.Add(value);
            return value != 2;
        });
        Assert.Equal([3, 2, 1, 0, 1, 2], seen);
    }

    [Fact]
    public void AContainedFailureReachesOnlyItsHandler()
    {
        List<Exception> failures = [];
        Func<string, int> parse = int.Parse;
        // The failure goes to the handler, and the caller gets the default of the result type.
        Assert.Equal(0, parse.SafeInvoke("x", failures.Add));
        Assert.IsType<FormatException>(Assert.Single(failures));
        Assert.Equal(-1, FunHelper.Try(() => parse("x"), _ => -1));
        Assert.Equal(0, FunHelper.Try<int, int>(() => CTuple.Create(parse("x"), 1)).B);
    }

    [Fact]
    public void IdsAreUniqueAcrossThreadsAndCarryTheirMask() => Fresh.Run(() =>
    {
        var ids = ParallelEnumerable.Range(0, 2000).Select(_ => (int)IdGenerater.GetCirculationId());
        // Sorted, the ids must be exactly 1 to 2000, so a number given twice or skipped by racing
        // threads would fail.
        Assert.Equal(Enumerable.Range(1, 2000), ids.ToList().Order());

        IdGenerater.SetUniqueIdMask(7);
        var id = IdGenerater.GetUniqueId();
        Assert.Equal(7, IdGenerater.GetAppId(id));
        // The seconds sit above the lowest 16 bits, and the next id is just one higher.
        Assert.Equal(TimeHelper.NowSeconds(), (uint)(id >> 16));
        Assert.Equal(id + 1, IdGenerater.GetUniqueId());
    });

    [Fact]
    public void TheThreadPoolIsLimitedToAFewThreadsButNeverBelowThePlatformsMinimum() => Fresh.Run(() =>
    {
        ThreadPool.GetMaxThreads(out var workersBefore, out var completionsBefore);
        ThreadPool.GetMinThreads(out var fewestWorkers, out var fewestCompletions);
        try
        {
            _ = ThreadPoolManager.I;
            ThreadPool.GetMaxThreads(out var workers, out var completions);
            // SetMaxThreads refuses a limit below the pool's minimum, so on a machine with more
            // than five processors the expected limit is that minimum.
            Assert.Equal((Math.Max(5, fewestWorkers), Math.Max(5, fewestCompletions)), (workers, completions));
            Assert.Empty(Driver.TakeFailures());
        }
        finally
        {
            // The limits belong to the whole process and would otherwise slow the tests that
            // follow.
            ThreadPool.SetMaxThreads(workersBefore, completionsBefore);
        }
    });
}
