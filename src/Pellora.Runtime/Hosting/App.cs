using System.Diagnostics;
using System.Globalization;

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
        GarbagePacer.Start();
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
        // A host that does not say when the last frame was shown, or a window that was not drawn, leaves its
        // collection to here.
        GarbagePacer.BetweenFrames();
        var began = Stopwatch.GetTimestamp();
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
        GarbagePacer.AfterFrame(Stopwatch.GetElapsedTime(began));
    }

    /// <summary>
    /// Called by the host once a frame has been shown, while it waits for the next: the collection that the frame's
    /// update found due runs then, rather than holding back the frame.
    /// </summary>
    public static void BetweenFrames() => GarbagePacer.BetweenFrames();

    /// <summary>
    /// Hints that much was just released. A full collection follows in the background; while frames are drawn, it
    /// waits for a few quiet ones, so that it adds nothing to a frame that closes or builds a screen.
    /// </summary>
    public static void CollectWhenQuiet() => GarbagePacer.AskForFullCollection();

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
