using System.Diagnostics;

namespace Pellora.Desktop.Hosting;

/// <summary>Measures each frame's time, and keeps to 60 frames a second unless the display sets the pace.</summary>
internal sealed class FramePacer
{
    // After a stall the game loses the time rather than leaping over it.
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(0.1);
    private static readonly TimeSpan CappedFrame = TimeSpan.FromSeconds(1.0 / 60);

    // Some drivers promise to wait for the display and then do not.
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1.0 / 250);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _began;
    private TimeSpan _due;

    /// <returns>The seconds by which the game is to move on.</returns>
    public float BeginFrame()
    {
        var previous = _began;
        _began = _clock.Elapsed;
        return (float)Math.Min((_began - previous).TotalSeconds, LongestFrame.TotalSeconds);
    }

    public void EndFrame(bool wasSynchronised)
    {
        // Counting from the last due time, not from now, keeps oversleeping from adding up.
        _due += wasSynchronised ? ShortestFrame : CappedFrame;
        var rest = _due - _clock.Elapsed;
        if (rest > TimeSpan.Zero)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
        else
            _due -= rest;
    }
}
