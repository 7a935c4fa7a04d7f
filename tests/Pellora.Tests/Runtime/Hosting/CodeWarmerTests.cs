using System.Runtime;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Runtime.Hosting;

public class CodeWarmerTests
{
    [Fact]
    public async Task WarmedCodeRunsWithoutCompilingOrStartingStaticsAndAQueryIsWarmedForALoopOnly()
    {
        await CodeWarmer.WarmInBackground(typeof(CodeWarmerTests).Assembly).WaitAsync(TimeSpan.FromMinutes(1));
        var startedEarly = Witness.HasStarted;

        // Its template fields were learned, yet no gauge was made and none of its code ran.
        Assert.Equal((false, 0), (Witness.GaugeIsReady, Witness.GaugesMade));
        Fresh.Run(() =>
        {
            var template = Stage.Add(new Node("Gauge").With<Gauge>());
            template.Get<Gauge>().Level = 3;
            Assert.Equal(3, template.Spawn(null).Get<Gauge>().Level);
        });

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var total = Warmed.Sum([new(1, 2), new(3, 4)]);
        var compiledSince = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;

        Assert.Equal((false, 10, 0L), (startedEarly, total, compiledSince));
        Assert.True(Witness.HasStarted);

        // An await that has to wait keeps its state in a box made for this assembly's own result; one that need not
        // wait makes none.
        Assert.Equal(new Pair(1, 2), await Warmed.After(Task.FromResult(1)));
        var earlier = new TaskCompletionSource<int>();
        var awaited = earlier.Task;
        compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var later = Warmed.After(awaited);
        compiledSince = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
        earlier.SetResult(5);
        Assert.Equal((new Pair(5, 6), 0L), (await later, compiledSince));

        // A dictionary keyed by this assembly's own values compares them, and the values that they hold, with the
        // default comparers that the runtime picks for them where they are first asked for.
        var levels = Warmed.Levels();
        compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var level = levels[new Spot(new Pair(1, 2), 3)];
        compiledSince = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
        Assert.Equal((4, 0L), (level, compiledSince));

        // A query's iterator of another assembly is ready for a loop over it, but its own way of skipping, which no
        // loop calls, is left for its first call.
        List<TimeOnly> times = [new(1, 0), new(2, 0), new(3, 0)];
        compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var days = 0;
        foreach (var day in Warmed.Days(times))
            days += day.DayNumber;
        compiledSince = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
        Assert.Equal((6, 0L), (days, compiledSince));
        compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        Assert.Equal(2, Warmed.Days(times).Skip(1).First().DayNumber);
        Assert.True(JitInfo.GetCompiledMethodCount(currentThread: true) > compiled);
    }

    private readonly record struct Pair(int A, int B);

    private readonly record struct Spot(Pair Pair, int Level);

    private static class Warmed
    {
        // Code over a list of this assembly's own values, which no other assembly has compiled for them.
        public static int Sum(List<Pair> pairs)
        {
            var total = Lazily.Zero;
            foreach (var (a, b) in pairs)
                total += a + b;
            return total;
        }

        public static Dictionary<Spot, int> Levels() => new() { [new Spot(new Pair(1, 2), 3)] = 4 };

        // An iterator of another assembly, made for its own kinds of value, which none has compiled for them.
        public static IEnumerable<DateOnly> Days(List<TimeOnly> times) =>
            times.Select(time => DateOnly.FromDayNumber(time.Hour));

        public static async Task<Pair> After(Task<int> earlier)
        {
            var a = await earlier;
            return new Pair(a, a + 1);
        }
    }

    private static class Lazily
    {
        public static readonly int Zero = Start();

        private static int Start()
        {
            Witness.HasStarted = true;
            return 0;
        }
    }

    private static class Witness
    {
        public static bool HasStarted;
        public static bool GaugeIsReady;
        public static int GaugesMade;
    }

    private sealed class Gauge : Component
    {
        private static readonly bool IsReady = Witness.GaugeIsReady = true;

        public Gauge() => Witness.GaugesMade += IsReady ? 1 : 0;

        public int Level { get; set; }
    }
}
