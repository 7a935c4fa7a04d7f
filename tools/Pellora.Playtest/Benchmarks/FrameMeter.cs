using System.Diagnostics;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Playtest.Driving;
using SkiaSharp;

namespace Pellora.Playtest.Benchmarks;

/// <summary>The milliseconds of one frame, and of the same draw calls made straight on Skia.</summary>
public readonly record struct FrameTimes(double Update, double Draw, double Replay)
{
    public double Whole => Update + Draw;
}

/// <summary>Steps and draws whatever is on the stage as the window does without a GPU, and measures it.</summary>
public sealed class FrameMeter : IDisposable
{
    private const int MeasuredFrames = 600;

    /// <summary>
    /// The frames stepped before a scene is measured: some 3 s of a quick build's time, long enough for the worker
    /// threads to rasterise everything and for the JIT to optimise what is hot. They are counted rather than timed, so
    /// that two builds, however fast, measure the same moment of play.
    /// </summary>
    public const int WarmUpFrames = 600;

    private readonly Renderer _renderer = Renderer.CreateLive();

    private readonly SKSurface _surface =
        SKSurface.Create(new SKImageInfo(Viewport.Width, Viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul));

    // A window's surface keeps its pixels, so it is drawn only where the picture changed.
    private readonly SKSurface _kept =
        SKSurface.Create(new SKImageInfo(Viewport.Width, Viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul));

    private bool _keepsFrame;

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    public void WarmUp()
    {
        for (var frame = 0; frame < WarmUpFrames; frame++)
            Frame();
    }

    /// <summary>The usual figures of a scene, each named with a prefix.</summary>
    public IEnumerable<Figure> Measure(string scene)
    {
        var frames = Enumerable.Range(0, MeasuredFrames).Select(_ => TimeFrame()).ToList();
        var changed = Enumerable.Range(0, MeasuredFrames).Select(_ => TimeChangedFrame()).ToList();
        return
        [
            new($"{scene}_update_median_ms", Percentile(frames.Select(frame => frame.Update), 50)),
            new($"{scene}_frame_median_ms", Percentile(frames.Select(frame => frame.Whole), 50)),
            new($"{scene}_frame_p99_ms", Percentile(frames.Select(frame => frame.Whole), 99)),
            new($"{scene}_frame_to_replay_ratio", Percentile(frames.Select(frame => frame.Whole / frame.Replay), 50)),
            new($"{scene}_window_frame_median_ms", Percentile(changed.Select(frame => frame.Milliseconds), 50)),
            new($"{scene}_window_redrawn_percent", changed.Average(frame => frame.RedrawnShare) * 100),
        ];
    }

    /// <summary>What a whole frame allocates on the main thread, on average.</summary>
    public double BytesPerFrame()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
            Frame();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames;
    }

    /// <summary>
    /// Steps and draws one frame; false when so much was still being rasterised that it would not show.
    /// </summary>
    public bool FrameShown()
    {
        Driver.Frames();
        return _renderer.Draw(_surface.Canvas, Viewport.Width, Viewport.Height);
    }

    public FrameTimes TimeFrame() => TimeFrame(() => Driver.Frames());

    /// <summary>A frame whose update is this action, which steps the game once.</summary>
    public FrameTimes TimeFrame(Action step)
    {
        var update = Milliseconds(step);
        var draw = Milliseconds(() => Draw(_surface.Canvas));
        using var recorder = new SKPictureRecorder();
        Draw(recorder.BeginRecording(SKRect.Create(Viewport.Width, Viewport.Height)));
        using var calls = recorder.EndRecording();
        return new FrameTimes(update, draw, Milliseconds(() => calls.Playback(_surface.Canvas)));
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _surface.Dispose();
        _kept.Dispose();
    }

    private static double Milliseconds(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>A frame stepped and then drawn as the window draws it, where it changed.</summary>
    private (double Milliseconds, double RedrawnShare) TimeChangedFrame()
    {
        Driver.Frames();
        var milliseconds = Milliseconds(() =>
            _renderer.DrawChanges(_kept.Canvas, Viewport.Width, Viewport.Height, _keepsFrame));
        _keepsFrame = true;
        var redrawn = _renderer.Changed.Sum(rect => (double)rect.Width * rect.Height);
        return (milliseconds, redrawn / (Viewport.Width * Viewport.Height));
    }

    private void Frame()
    {
        Driver.Frames();
        Draw(_surface.Canvas);
    }

    private void Draw(SKCanvas canvas) => _renderer.Draw(canvas, Viewport.Width, Viewport.Height);
}
