using System.Diagnostics;
using System.Numerics;
using SkiaSharp;

namespace Pellora.Runtime.Rendering;

/// <summary>
/// Keeps sprites rasterised at the sizes in use. Small ones that decode and embed no picture are painted within the
/// frame while its budget lasts, the rest on worker threads. What is changing size makes do with a raster near that
/// size until it comes to rest.
/// </summary>
internal sealed class RasterCache(bool paintsAtOnce) : IDisposable
{
    /// <summary>
    /// What the rasters may take, for each pixel of the canvas: four canvases' worth of pixels. Those that the last
    /// frames drew are kept beyond it.
    /// </summary>
    public const long BudgetBytesPerPixel = 16;

    private const int LongestSide = 4096;
    private const int MostPixelsWithinFrame = 60_000;
    private const int FramesUntilSteady = 3;
    private const float MostEnlargement = 1.3f;
    private const int SweepEveryFrames = 30;
    private const int KeepFrames = 1800;
    private const long GiveBackBytes = 4 << 20;
    private const float TurnSteps = 4096;

    // A graphic that keeps turning or changing size is copied from rasters painted at the nearest of fine steps of its
    // motion, each of which moves its farthest pixel by a quarter of a pixel at most, as a slow drift's step does; it
    // is filtered until it has moved for a while, since a short bounce would use each step once.
    private const float StepPixels = 0.25f;
    private const int StepAfterFrames = 30;

    /// <summary>
    /// The steps' share of the budget, and what one graphic may take of it: enough for a small picture's sway or pulse.
    /// A large one would need many large steps, and is filtered instead.
    /// </summary>
    public const long StepBudgetBytes = 4 << 20;

    public const long MostStepBytesPerGraphic = 1 << 20;

    // A graphic paints a new step only while it reuses the steps that it has: a motion that never comes back to the
    // same poses would paint one a frame and copy each once.
    private const int MostUnusedSteps = 16;

    // Unused for this long, a step has left the motion that it belonged to: the slowest sway comes back within it.
    private const int KeepStepFrames = 300;

    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(4);

    private readonly Dictionary<RasterKey, Raster> _rasters = [];
    private readonly List<(int LastUsedFrame, RasterKey Key)> _leftovers = [];
    private TimeSpan _spent;
    private long _droppedBytes;
    private long _stepBytes;
    private int _frame;
    private float _canvasScale = 1;

    /// <summary>How many pixels of this frame could not be drawn yet.</summary>
    public int MissingPixels { get; private set; }

    public void BeginFrame(float canvasScale)
    {
        (_canvasScale, _spent, MissingPixels) = (canvasScale, TimeSpan.Zero, 0);
        if (++_frame % SweepEveryFrames == 0)
            Sweep();
    }

    /// <summary>
    /// The best raster at hand for a sprite in a rectangle that is magnified by so many pixels a unit.
    /// </summary>
    public Raster? Get(Sprite sprite, RasterSlot slot, Vec2 size, Vec2 magnification)
    {
        var exact = KeyFor(sprite, size, magnification);
        slot.CopiedFor.Sprite = null;
        slot.SteadyFrames = slot.LastWanted == (exact.Width, exact.Height) ? slot.SteadyFrames + 1 : 0;
        slot.LastWanted = (exact.Width, exact.Height);
        var held = slot.Raster is { Image: not null } raster && IsSame(raster.Key.Sprite, sprite) ? raster : null;
        var fitsLayout = held?.Key.Layout == exact.Layout;
        if (fitsLayout && (held!.Key.Width, held.Key.Height) == slot.LastWanted)
            return Use(slot, held);

        if (paintsAtOnce || slot.SteadyFrames >= FramesUntilSteady || _rasters.ContainsKey(exact))
            return Use(slot, Request(exact) ?? held, exact);
        if (fitsLayout && exact.Width <= held!.Key.Width * MostEnlargement
            && exact.Height <= held.Key.Height * MostEnlargement)
            return Use(slot, held);
        var zoom = Math.Max(magnification.X, magnification.Y) / (_canvasScale * MostEnlargement);
        var stepped = _canvasScale * MathF.Pow(2, Math.Max(0, MathF.Ceiling(MathF.Log2(zoom))));
        return Use(slot, Request(KeyFor(sprite, size, Vec2.One * stepped)) ?? held, exact);
    }

    /// <summary>
    /// A raster of the upright one's sprite painted with a turn or mirror, and moved by a shift of less than a pixel,
    /// once the graphic has kept that turn for a few frames; null until then and while it is painted. Filtering a
    /// turned or drifting picture each frame costs far more than copying one.
    /// </summary>
    public Raster? GetTurned(Raster upright, RasterSlot slot, in Matrix3x2 toTarget, Vector2 shift)
    {
        // Rounded, so that the turn that a graphic keeps gives the same key however it is reached.
        static float Round(float value) => MathF.Round(value * TurnSteps) / TurnSteps;
        var turn = new Matrix3x2(
            Round(toTarget.M11), Round(toTarget.M12), Round(toTarget.M21), Round(toTarget.M22), 0, 0);
        slot.SteadyTurnFrames = slot.LastTurn == turn ? slot.SteadyTurnFrames + 1 : 0;
        slot.LastTurn = turn;
        turn.Translation = shift;
        var key = upright.Key with { Turn = turn };

        // However it is turned, it fits in a square as wide as its width and height together.
        if (upright.ImageWidth + upright.ImageHeight > LongestSide)
            return null;
        if (slot.Turned is { Image: not null } held && held.Key == key)
            return Use(held);
        if (slot.SteadyTurnFrames < FramesUntilSteady && !_rasters.ContainsKey(key))
            return null;
        return slot.Turned = Request(key);
    }

    /// <summary>
    /// A raster of the upright one's pixels filtered at the nearest step of a motion in turn, scale and position, and
    /// where its first pixel goes; null until the graphic has moved for a while, when its steps would take more than
    /// their share of the budget, and when the frame has no time left to paint one.
    /// </summary>
    public Raster? GetStep(Raster upright, RasterSlot slot, in Matrix3x2 toTarget, out Vector2 whole)
    {
        whole = default;
        var centre = new Vector2(upright.ImageWidth, upright.ImageHeight) / 2;
        var at = Vector2.Transform(centre, toTarget);
        var isBrisk = Math.Abs(at.X - slot.LastCentre.X) + Math.Abs(at.Y - slot.LastCentre.Y) >= Painter.BriskStep;
        slot.LastCentre = at;
        if (++slot.MovingFrames < StepAfterFrames || upright.Image is null
            || upright.ImageWidth + upright.ImageHeight > LongestSide)
            return slot.Step = null;

        var key = upright.Key with { Turn = NearestStep(centre, toTarget, isBrisk, out whole), IsStep = true };
        if (_rasters.TryGetValue(key, out var raster))
        {
            slot.StepCredit++;
            return slot.Step = Use(raster.Image is null ? null : raster);
        }

        raster = new Raster(key, upright);
        if (slot.StepCredit <= -MostUnusedSteps || slot.StepBytes + raster.Bytes > MostStepBytesPerGraphic
            || _stepBytes + raster.Bytes > StepBudgetBytes || _spent >= FrameBudget)
            return slot.Step = null;

        slot.StepCredit--;

        var began = Stopwatch.GetTimestamp();
        raster.Paint();
        _spent += Stopwatch.GetElapsedTime(began);
        (slot.StepBytes, _stepBytes) = (slot.StepBytes + raster.Bytes, _stepBytes + raster.Bytes);
        _rasters[key] = raster;
        return slot.Step = Use(raster);
    }

    /// <summary>The raster that a slot copied last, kept for another frame; its image is null once dropped.</summary>
    public Raster? Reuse(RasterSlot slot)
    {
        // The upright raster stays in use while a turned one is copied, for when the turn changes again.
        if (slot.Raster is { } upright && slot.Copied.Raster != upright)
            Use(upright);
        return Use(slot.Copied.Raster);
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values)
            raster.Drop();
        _rasters.Clear();
    }

    /// <summary>
    /// The nearest step to a matrix from upright pixels to the screen's, with the same centre: its turn, scale and
    /// slant, and a shift of less than a pixel, with the whole pixels of its place apart.
    /// </summary>
    private static Matrix3x2 NearestStep(Vector2 centre, in Matrix3x2 toTarget, bool isBrisk, out Vector2 whole)
    {
        static float PowerOfTwoAbove(float value) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(value, 1))));
        static float Nearest(float value, float step) => MathF.Round(value / step) * step;

        // The farthest pixel lies this far from the centre: a step of so much scale or slant moves it by StepPixels,
        // and so does a step of turn at a scale up to the next power of two, which keeps the steps alike as it pulses.
        var reach = Math.Max(centre.Length(), 1);
        var (across, up) = (new Vector2(toTarget.M11, toTarget.M12), new Vector2(toTarget.M21, toTarget.M22));
        var angle = MathF.Atan2(across.Y, across.X);
        var (sin, cos) = MathF.SinCos(angle);
        var (width, slant, height) = (across.Length(), up.X * cos + up.Y * sin, up.Y * cos - up.X * sin);
        var scaleStep = StepPixels / reach;
        var angleStep = StepPixels / (reach * PowerOfTwoAbove(Math.Max(width, Math.Abs(height))));
        (angle, width, slant, height) = (Nearest(angle, angleStep), Nearest(width, scaleStep),
            Nearest(slant, scaleStep), Nearest(height, scaleStep));
        (sin, cos) = MathF.SinCos(angle);
        var turn = new Matrix3x2(
            width * cos, width * sin, slant * cos - height * sin, slant * sin + height * cos, 0, 0);

        // Placed so that the centre stays where it is, at the nearest quarter of a pixel, or whole one when brisk.
        var place = Vector2.Transform(centre, toTarget) - Vector2.TransformNormal(centre, turn);
        var stepped = isBrisk ? Vector2.Round(place) : Vector2.Round(place * 4) / 4;
        whole = new Vector2(MathF.Floor(stepped.X), MathF.Floor(stepped.Y));
        turn.Translation = stepped - whole;
        return turn;
    }

    private static bool IsSame(Sprite a, Sprite b) => ReferenceEquals(a, b) || a.Equals(b);

    private static RasterKey KeyFor(Sprite sprite, Vec2 size, Vec2 magnification) => new(
        sprite,
        sprite.DependsOnSize ? size : sprite.Size,
        Math.Clamp((int)(size.X * magnification.X + 0.51f), 1, LongestSide),
        Math.Clamp((int)(size.Y * magnification.Y + 0.51f), 1, LongestSide));

    private Raster? Use(RasterSlot slot, Raster? raster, RasterKey wanted = default)
    {
        MissingPixels += raster is null ? wanted.Width * wanted.Height : 0;
        return slot.Raster = Use(raster);
    }

    private Raster? Use(Raster? raster)
    {
        raster?.LastUsedFrame = _frame;
        return raster;
    }

    private Raster? Request(RasterKey key)
    {
        if (!_rasters.TryGetValue(key, out var raster))
        {
            _rasters[key] = raster = new Raster(key);
            StartPainting(raster);
        }

        raster.LastUsedFrame = _frame;
        return raster.Image is null ? null : raster;
    }

    private void StartPainting(Raster raster)
    {
        // A picture is decoded whole for each raster, however small, a drawing paints all it embeds, and a part is
        // painted with its whole: a raster of a few pixels may then cost many milliseconds.
        var sprite = raster.Key.Sprite;
        var isQuick = sprite.IsReady && sprite.PixelsToPaint(raster.Bytes / 4) <= MostPixelsWithinFrame
            && _spent < FrameBudget;
        if (!paintsAtOnce && !isQuick)
        {
            Task.Run(raster.Paint);
            return;
        }

        var began = Stopwatch.GetTimestamp();
        raster.Paint();
        _spent += Stopwatch.GetElapsedTime(began);
    }

    // Drops what has long been unused and, while the cache is over its budget, the least recently used of what the
    // last frames have not drawn. What they have drawn stays, however large, or it would be painted again at once.
    private void Sweep()
    {
        long bytes = 0;
        foreach (var raster in _rasters.Values)
            bytes += raster.Bytes;
        var budget = BudgetBytesPerPixel * Viewport.Width * Viewport.Height * _canvasScale * _canvasScale;
        var (longUnused, recentlyUnused) = (_frame - KeepFrames, _frame - SweepEveryFrames);
        _leftovers.Clear();
        foreach (var (key, raster) in _rasters)
        {
            // A step long unused goes at once, to leave room for the steps of motions still going on.
            var isStale = key.IsStep && raster.LastUsedFrame < _frame - KeepStepFrames;
            var lastUsed = isStale ? int.MinValue : raster.LastUsedFrame;
            if (lastUsed < recentlyUnused && raster.IsDone)
                _leftovers.Add((lastUsed, key));
        }

        _leftovers.Sort((a, b) => a.LastUsedFrame.CompareTo(b.LastUsedFrame));
        foreach (var (lastUsed, key) in _leftovers)
        {
            if (lastUsed >= longUnused && bytes <= budget)
                break;
            var raster = _rasters[key];
            (bytes, _droppedBytes) = (bytes - raster.Bytes, _droppedBytes + raster.Bytes);
            _stepBytes -= key.IsStep ? raster.Bytes : 0;
            raster.Drop();
            _rasters.Remove(key);
        }

        if (_droppedBytes < GiveBackBytes)
            return;
        _droppedBytes = 0;
        FreedMemory.GiveBack();
    }
}
