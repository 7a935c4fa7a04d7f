using System.CommandLine;

namespace Pellora.Playtest;

/// <summary>Runs the benchmarks in turn on one runtime, and prints their figures.</summary>
public sealed class BenchCommand() : PlaytestCommand(
    "bench", "Measures speed with software drawing and prints \"name: value\" lines. Build it with -c Release.")
{
    // The game can be started only once, so those that play it come after those that need an empty stage.
    private static readonly Func<FrameMeter, IEnumerable<Figure>>[] Benchmarks = [RuntimeBenchmark.Measure];

    protected override void Run(ParseResult arguments, Sitting sitting) =>
        Driver.Run(PrintFigures, sitting.Seed, sitting.DataFolder);

    private static void PrintFigures()
    {
        using var meter = new FrameMeter();
        foreach (var figure in Benchmarks.SelectMany(measure => measure(meter)))
            Console.WriteLine(figure);
    }
}
