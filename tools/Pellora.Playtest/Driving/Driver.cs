using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Pellora.Playtest.Driving;

/// <summary>Something went wrong in a driven game: it logged a failure, or did not do what was waited for.</summary>
public sealed class PlaytestException(string message) : Exception(message);

/// <summary>Drives the headless game as a player would: it waits, points, types and looks.</summary>
public static class Driver
{
    private const int DragFrames = 8;

    /// <summary>The wall time at which a driven game starts, unless it is told otherwise.</summary>
    public static readonly DateTime DefaultStart = new(2026, 3, 4, 9, 0, 0, DateTimeKind.Utc);

    private static readonly ConcurrentQueue<LogEntry> Failures = [];
    private static readonly TimeSpan SavePatience = TimeSpan.FromSeconds(30);

    public static HeadlessHost Host => (HeadlessHost)App.Host;

    /// <summary>Fires after every frame, for whoever draws or watches the game while it is driven.</summary>
    public static event Action? Stepped;

    /// <summary>
    /// Starts the runtime on this thread and runs the body. The seed moves the clock, which seeds every draw.
    /// </summary>
    public static void Run(Action body, int seed, string dataFolder, DateTime? startUtc = null)
    {
        Log.Written += entry =>
        {
            if (entry.Kind != LogKind.Info && !RoutineWarnings.Include(entry))
                Failures.Enqueue(entry);
        };
        Directory.CreateDirectory(dataFolder);
        using var folderLock = DataFolderLock.TryTake(dataFolder)
            ?? throw new PlaytestException($"The data folder \"{dataFolder}\" is in use by another copy of the game.");
        App.Start(new HeadlessHost(dataFolder, (startUtc ?? DefaultStart).AddTicks(seed)));
        try
        {
            body();
        }
        catch (Exception failure) when (!Failures.IsEmpty)
        {
            throw new AggregateException(failure, LoggedFailures());
        }
        finally
        {
            // A run that returns stops as a killed game would, but only once its files are no longer being written.
            SaveWriter.WaitUntilWritten(SavePatience);
        }

        ThrowIfFailuresLogged();
    }

    /// <summary>Hands over, and forgets, the warnings and errors logged so far.</summary>
    public static List<LogEntry> TakeFailures()
    {
        var taken = new List<LogEntry>();
        while (Failures.TryDequeue(out var entry))
            taken.Add(entry);
        return taken;
    }

    public static void ThrowIfFailuresLogged()
    {
        if (!Failures.IsEmpty)
            throw LoggedFailures();
    }

    public static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Step();
            Stepped?.Invoke();
        }
    }

    public static void Wait(float seconds) => Frames((int)MathF.Round(seconds / HeadlessHost.FrameSeconds));

    /// <summary>Steps until a condition holds, and fails when it does not within so much game time.</summary>
    public static void Until(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Clock.ExactTime + seconds; !condition(); Frames())
        {
            if (Clock.ExactTime > deadline || App.HasEnded)
                throw new PlaytestException($"Waited {seconds} s in vain for {what}");
        }
    }

    /// <summary>Steps in real time until a condition holds: for sockets and worker threads.</summary>
    public static void UntilRealTime(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Environment.TickCount64 + seconds * 1000.0; !condition(); Frames())
        {
            if (Environment.TickCount64 > deadline)
                throw new PlaytestException($"Waited {seconds} s in vain for {what}");
            Thread.Sleep(2);
        }
    }

    /// <summary>The active node that a path leads to from anywhere on the stage.</summary>
    public static Node Find(string path) =>
        Stage.Find(path) ?? throw new PlaytestException($"\"{path}\" is not shown.");

    /// <summary>
    /// Whether a click on the node's centre would reach it, or the control that it is part of, and work there if the
    /// node is a control.
    /// </summary>
    public static bool CanReach(Node node) =>
        node.ActiveInHierarchy && InputRouter.TopHitAt(CentreOf(node)) is { } hit
        && (hit.IsInside(node) || node.IsInside(hit))
        && node.GetComponent<Selectable>() is not { IsUsable: false };

    public static Vec2 CentreOf(Node node) => node.ToWorld(node.Rect.Centre);

    /// <summary>Waits until the node at a path is shown and uncovered, then clicks it.</summary>
    public static void Tap(string path, float patienceSeconds = 15)
    {
        Until(() => Stage.Find(path) is { } node && CanReach(node), patienceSeconds, $"\"{path}\" to be in reach");
        Tap(Find(path));
    }

    /// <summary>Clicks the centre of a node, whatever lies on top of it.</summary>
    public static void Tap(Node node) => Click(CentreOf(node));

    public static void Click(Vec2 world)
    {
        InputQueue.MovePointer(world);
        InputQueue.PressPointer();
        InputQueue.ReleasePointer();
        Frames();
    }

    public static void Drag(Vec2 from, Vec2 to)
    {
        InputQueue.MovePointer(from);
        InputQueue.PressPointer();
        for (var i = 1; i <= DragFrames; i++)
        {
            Frames();
            InputQueue.MovePointer(Vec2.Lerp(from, to, (float)i / DragFrames));
        }

        InputQueue.ReleasePointer();
        Frames();
    }

    public static void Strike(KeyCode key, bool shift = false)
    {
        InputQueue.Strike(key, shift);
        Frames();
    }

    public static void Type(string text)
    {
        InputQueue.Type(text);
        Frames();
    }

    /// <summary>Writes the current picture to a PNG file.</summary>
    public static void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Renderer.Capture());
    }

    private static PlaytestException LoggedFailures() =>
        new($"The game logged {Failures.Count} failure(s):\n{string.Join('\n', Failures.Distinct().Take(5))}");
}
