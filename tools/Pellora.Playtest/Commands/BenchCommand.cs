using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Pellora.Playtest.Benchmarks;
using Pellora.Playtest.Driving;

namespace Pellora.Playtest.Commands;

/// <summary>Runs the benchmarks in turn on one runtime, and prints their figures.</summary>
public sealed class BenchCommand : PlaytestCommand
{
    // The game can be started only once, so those that play it come after those that need an empty stage.
    private static readonly Func<FrameMeter, IEnumerable<Figure>>[] Benchmarks =
        [RuntimeBenchmark.Measure, GameBenchmark.Measure];

    // How many of the last lines on the error output of a failed benchmark are repeated with its failure.
    private const int LinesOfAFailure = 12;

    // The first picture is a matter of a new process, so a second one measures it alone.
    private readonly Option<bool> _firstPictureOnly = new("--first-picture-only") { Hidden = true };

    private readonly Option<bool> _check = new("--check")
    {
        Description = "Fails when a figure misses its budget.",
    };

    private readonly Option<FileInfo> _page = new("--write-page")
    {
        Description = "Writes the figures that have a budget, beside it, into this page between its bench markers.",
        HelpName = "FILE",
    };

    private readonly Option<FileInfo> _window = new("--window")
    {
        Description = "Measures this published game in its window instead, on the X display, or on a virtual one "
            + "that xvfb-run makes where there is none; needs xdotool and Xlib.",
        HelpName = "PROGRAM",
    };

    private readonly Option<int> _minutes = Count("--minutes", "How long the window is played.", 30);

    private readonly Option<bool> _busyDisk = new("--busy-disk")
    {
        Description = "Keeps the disk busy beside the window, writing a gigabyte over and over.",
    };

    public BenchCommand() : base(
        "bench", "Measures speed with software drawing and prints \"name: value\" lines. Build it with -c Release.")
    {
        Add(_firstPictureOnly);
        Add(_check);
        Add(_page);
        Add(_window);
        Add(_minutes);
        Add(_busyDisk);
    }

    protected override void Run(ParseResult arguments, Sitting sitting)
    {
        if (arguments.GetValue(_window) is { } program)
        {
            if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            {
                RunOnVirtualDisplay();
                return;
            }

            var measured = WindowBenchmark.Measure(program.FullName, arguments.GetValue(_minutes),
                arguments.GetValue(_busyDisk), sitting.Seed, sitting.DataFolder, figure => Console.WriteLine(figure));
            Check(arguments, measured);
            return;
        }

        if (arguments.GetValue(_firstPictureOnly))
        {
            Driver.Run(
                () => PrintFigures(meter => [GameBenchmark.FirstPicture(meter)]), sitting.Seed, sitting.DataFolder);
            return;
        }

        List<Figure> figures = [MeasureFirstPicture()];
        Console.WriteLine(figures[0]);
        Driver.Run(() => figures.AddRange(PrintFigures(meter => Benchmarks.SelectMany(measure => measure(meter)))),
            sitting.Seed, sitting.DataFolder);
        Check(arguments, figures);
    }

    /// <summary>
    /// Runs this same command again on a virtual screen of its own, with a window manager for the keys to find the
    /// window.
    /// </summary>
    private static void RunOnVirtualDisplay()
    {
        var start = new ProcessStartInfo("xvfb-run");
        foreach (var argument in (string[])["--auto-servernum", "--server-args=-screen 0 1600x1000x24 -noreset",
                     "bash", "-c", "openbox >/dev/null 2>&1 & exec \"$@\"", "bench", Environment.ProcessPath!])
            start.ArgumentList.Add(argument);
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(BenchCommand).Assembly.Location);
        foreach (var argument in Environment.GetCommandLineArgs().Skip(1))
            start.ArgumentList.Add(argument);
        RunTellingItsFailure(start);
    }

    /// <summary>
    /// Runs a benchmark in a process of its own, its error output passed on; when it fails, the failure repeats how
    /// it ended and the last lines it wrote, which may have been lost among many.
    /// </summary>
    public static void RunTellingItsFailure(ProcessStartInfo start)
    {
        start.RedirectStandardError = true;
        using var child = Process.Start(start)
            ?? throw new PlaytestException($"{start.FileName} could not be started.");
        var lastLines = new Queue<string>();
        child.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            Console.Error.WriteLine(text);
            lock (lastLines)
            {
                lastLines.Enqueue(text);
                if (lastLines.Count > LinesOfAFailure)
                    lastLines.Dequeue();
            }
        };
        child.BeginErrorReadLine();
        child.WaitForExit();
        if (child.ExitCode != 0)
        {
            lock (lastLines)
                throw new PlaytestException(VirtualScreenFailure(child.ExitCode, [.. lastLines]));
        }
    }

    private static string VirtualScreenFailure(int exitCode, IReadOnlyList<string> lastLines)
    {
        // A shell reports a process that a signal ended as 128 and the signal's number.
        const int Signalled = 128;
        var ending = exitCode > Signalled && exitCode < Signalled + 65
            ? $"was ended by signal {exitCode - Signalled} ({exitCode})"
            : $"ended with {exitCode}";
        return lastLines.Count == 0
            ? $"The benchmark on a virtual screen {ending}, and wrote nothing on its error output."
            : $"The benchmark on a virtual screen {ending}, last writing:\n  {string.Join("\n  ", lastLines)}";
    }

    private void Check(ParseResult arguments, List<Figure> figures)
    {
        if (arguments.GetValue(_page) is { } page)
        {
            var table = arguments.GetValue(_window) is null ? "figures" : "window figures";
            PerformancePage.Write(page.FullName, table, figures, Budget.Held);
        }

        if (arguments.GetValue(_check) && Budget.Misses(figures, Budget.Held) is { Count: > 0 } misses)
            throw new PlaytestException(string.Join('\n', misses));
    }

    // The frames are timed as the window has them, with the saves written beside them rather than awaited.
    private static List<Figure> PrintFigures(Func<FrameMeter, IEnumerable<Figure>> measure)
    {
        Driver.Host.WaitsForSaves = false;
        using var meter = new FrameMeter();
        var figures = new List<Figure>();
        foreach (var figure in measure(meter))
        {
            Console.WriteLine(figure);
            figures.Add(figure);
        }

        return figures;
    }

    private static Figure MeasureFirstPicture()
    {
        using var scratch = new ScratchFolder();
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(BenchCommand).Assembly.Location);
        foreach (var argument in (string[])["bench", "--first-picture-only", "--data-dir", scratch.Path])
            start.ArgumentList.Add(argument);
        using var child = Process.Start(start)!;
        var line = child.StandardOutput.ReadToEnd().Trim();
        child.WaitForExit();
        if (child.ExitCode != 0 || line.Split(": ") is not [var name, var value])
            throw new PlaytestException("The first picture could not be measured.");
        return new Figure(name, double.Parse(value, CultureInfo.InvariantCulture));
    }
}
