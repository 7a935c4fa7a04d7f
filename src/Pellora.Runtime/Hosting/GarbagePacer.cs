using System.Runtime;

namespace Pellora.Runtime.Hosting;

/// <summary>
/// Keeps garbage collection out of the middle of frames. A collection costs the more the more was allocated since
/// the last one, and the collector's own allowance is large, so a screen that opens, with its drawings parsed on
/// worker threads, would pay for one long pause. Instead the young objects are collected between frames, each time
/// a few megabytes have been allocated, but not after a frame that was long already, such as the one that opened a
/// screen, unless much more has piled up; the full collections that the game asks for run in the background.
/// Play without a window is left to the collector's own timing.
/// </summary>
internal static class GarbagePacer
{
    private const long AllowanceBytes = 3 << 20;
    private const long MostDeferredBytes = 4 * AllowanceBytes;
    private static readonly TimeSpan LongFrame = TimeSpan.FromMilliseconds(8);

    private static long _allocatedAtCollection;
    private static int _collections = -1;

    public static void Start() => GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;

    /// <summary>Called as a frame's update ends, with the time that it took.</summary>
    public static void AfterFrame(TimeSpan updateTime)
    {
        if (!Renderer.IsLive)
            return;
        var collections = GC.CollectionCount(0);
        if (collections != _collections)
            (_collections, _allocatedAtCollection) = (collections, GC.GetTotalAllocatedBytes());
        var allocated = GC.GetTotalAllocatedBytes() - _allocatedAtCollection;
        if (allocated < AllowanceBytes || (updateTime > LongFrame && allocated < MostDeferredBytes))
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (_collections, _allocatedAtCollection) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
    }
}
