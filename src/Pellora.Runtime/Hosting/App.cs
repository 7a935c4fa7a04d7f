using System.Globalization;
using System.Runtime;

namespace Pellora.Runtime.Hosting;

/// <summary>The running application: its host, its frame, and its end.</summary>
public static class App
{
    // Long enough for a busy disk; a hung one must not keep the game from ending.
    private static readonly TimeSpan SavePatience = TimeSpan.FromSeconds(10);

    private static readonly MainThreadContext MainThread = new();
    private static IHost? _host;

    /// <summary>Fires once before the application ends, while the scene is still whole: the moment to save.</summary>
    public static Signal Quitting { get; } = new();

    /// <summary>Fires with true when the window gains the focus and with false when it loses it.</summary>
    public static Signal<bool> FocusChanged { get; } = new();

    public static IHost Host => _host ?? throw new InvalidOperationException("The runtime has not been started.");

    public static bool HasEnded { get; private set; }

    /// <summary>The platform's random source. It is seeded from the host's clock, so a replay draws the same.</summary>
    public static Random Random { get; private set; } = new(0);

    /// <summary>Makes the calling thread the main thread.</summary>
    public static void Start(IHost host)
    {
        _host = host;
        // Full collections run in the background beside the frames, and blocking ones only under memory pressure.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        Random = new Random(unchecked((int)host.UtcNow.Ticks));
        Preferences.Load(host.DataFolder);
    }

    /// <summary>Runs one frame, up to the draw.</summary>
    public static void Step(float seconds)
    {
        if (HasEnded)
            return;
        Clock.Advance(seconds);
        InputQueue.Deliver();
        MainThread.RunPosted();
        Stage.RunStarts();
        Stage.RunUpdates();
        Routine.ResumeAll();
        ClipPlayer.AdvanceAll(seconds);
        Tween.AdvanceAll(seconds);
        Stage.RunLateUpdates();

        // What this frame made starts now, so that nothing is ever drawn before it has set itself up.
        Stage.RunStarts();
        Stage.DestroyDoomed();
        Preferences.Save();
        SaveWriter.AfterFrame();
    }

    /// <summary>
    /// Hints that much was just released, as when a screen changes: a full collection starts in the background, beside
    /// the frames of the transition.
    /// </summary>
    public static void CollectWhenQuiet() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => MainThread.Post(_ => action(), null);

    /// <summary>Lets the game save, waits for the saves to reach the disk, then ends it.</summary>
    public static void Quit() => End(null, asksToSave: true);

    /// <summary>Ends the game when its host fails during play: what it holds is saved as on quitting.</summary>
    public static void FailAfterSaving(string message) => End(message, asksToSave: true);

    /// <summary>
    /// Tells the player why the game cannot go on, and ends it without asking it to save: it is not whole. What it
    /// asked to be written before still reaches the disk.
    /// </summary>
    public static void Fail(string message) => End(message, asksToSave: false);

    private static void End(string? failure, bool asksToSave)
    {
        if (HasEnded)
            return;
        HasEnded = true;
        if (asksToSave)
            Quitting.Invoke();
        Preferences.Save();
        if (SaveWriter.Finish(SavePatience) is { } problem)
            Log.Error($"Not all progress reached the disk before the game ended. {problem}");
        Host.Exit(failure);
    }
}
