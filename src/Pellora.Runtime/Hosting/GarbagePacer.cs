using System.Diagnostics;
using System.Runtime;

namespace Pellora.Runtime.Hosting;

/// <summary>
/// Keeps garbage collection out of frames. A young collection costs what it keeps, as every object still alive is
/// copied, and the objects of a screen that has just been built all live on. So the frame that starts a run of busy
/// ones, with a long update or megabytes allocated on any thread, is followed by a young collection that keeps only
/// what that frame built; the frames that follow, which fill the screen and draw it for the first time, are left
/// alone. For the rest, the young objects are collected between frames each time a few megabytes have been allocated,
/// once a few frames in a row have been quiet, or at once when much more has piled up. The full collections that the
/// game asks for run in the background, and wait for a few frames that were quick to update and to draw: the pause
/// that starts one would otherwise fall on the frame that closes a screen and builds the next, or on one of those that
/// first draw the new screen. A frame's update only decides; the collection runs once that frame has been shown,
/// while the host waits for the next, so that the frame that answers a tap is not held back by it. Play without a
/// window is left to the collector's own timing.
/// </summary>
internal static class GarbagePacer
{
    private const long AllowanceBytes = 3 << 20;
    private const long MostDeferredBytes = 4 * AllowanceBytes;
    private const long BusyFrameBytes = 1 << 20;
    private const int QuietFramesBeforeCollecting = 3;

    // Busy frames, as in a long opening, hold a full collection back for 120 frames (about two seconds) at most.
    private const int MostFramesAFullCollectionWaits = 120;

    private static readonly TimeSpan LongFrame = TimeSpan.FromMilliseconds(8);

    // A frame that drew quickly ends its update within this of the one before: at 60 a second, 16.7 ms apart.
    private static readonly TimeSpan SettledFrameInterval = TimeSpan.FromMilliseconds(25);

    private static long _allocatedAtCollection;
    private static long _allocatedAtFrame;
    private static int _collections = -1;
    private static int _quietFrames;
    private static int _settledFrames;
    private static long _lastUpdateEnd;
    private static int _framesSinceFullCollectionAsked = -1;
    private static Collection _due;

    /// <summary>The collections that a frame can leave to the time after it.</summary>
    private enum Collection
    {
        None,
        Young,
        Full,
    }

    /// <summary>Whether a full collection has been asked for and waits for quiet frames.</summary>
    public static bool IsFullCollectionAsked => _framesSinceFullCollectionAsked >= 0;

    /// <summary>How many young collections the pacer has made, for watching when they come.</summary>
    public static int YoungCollections { get; private set; }

    public static void Start() => GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;

    /// <summary>Asks for a full collection in the background: at once without a window, else at quiet frames.</summary>
    public static void AskForFullCollection()
    {
        if (Renderer.IsLive)
            _framesSinceFullCollectionAsked = Math.Max(_framesSinceFullCollectionAsked, 0);
        else
            CollectAll();
    }

    /// <summary>Called as a frame's update ends, with the time that it took, to decide what follows it.</summary>
    public static void AfterFrame(TimeSpan updateTime)
    {
        if (!Renderer.IsLive)
            return;
        var total = GC.GetTotalAllocatedBytes();
        var isBusy = updateTime > LongFrame || total - _allocatedAtFrame > BusyFrameBytes;
        var startsBusyRun = isBusy && _quietFrames > 0;
        _quietFrames = isBusy ? 0 : _quietFrames + 1;
        _allocatedAtFrame = total;
        var updateEnd = Stopwatch.GetTimestamp();
        var isSettled = !isBusy && Stopwatch.GetElapsedTime(_lastUpdateEnd, updateEnd) <= SettledFrameInterval;
        (_settledFrames, _lastUpdateEnd) = (isSettled ? _settledFrames + 1 : 0, updateEnd);
        if (IsAskedFullCollectionDue())
        {
            _due = Collection.Full;
            return;
        }

        var collections = GC.CollectionCount(0);
        if (collections != _collections)
            (_collections, _allocatedAtCollection) = (collections, total);
        var allocated = total - _allocatedAtCollection;
        var isDue = allocated >= AllowanceBytes
            && (_quietFrames >= QuietFramesBeforeCollecting || allocated >= MostDeferredBytes);
        if (startsBusyRun || isDue)
            _due = Collection.Young;
    }

    /// <summary>
    /// Runs the collection that the last frame's update found due, if any: called once that frame has been shown.
    /// </summary>
    public static void BetweenFrames()
    {
        var due = _due;
        _due = Collection.None;
        if (due == Collection.Full)
            CollectAll();
        else if (due == Collection.Young)
            CollectYoung();
    }

    // A young collection that is due as well waits a frame, so that no one wait between frames holds both pauses.
    private static bool IsAskedFullCollectionDue()
    {
        if (!IsFullCollectionAsked)
            return false;
        var isDue = _settledFrames >= QuietFramesBeforeCollecting
            || ++_framesSinceFullCollectionAsked > MostFramesAFullCollectionWaits;
        if (!isDue)
            return false;
        _framesSinceFullCollectionAsked = -1;
        return true;
    }

    private static void CollectYoung()
    {
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        YoungCollections++;
        (_collections, _allocatedAtCollection) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        _allocatedAtFrame = _allocatedAtCollection;
    }

    private static void CollectAll() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
}
