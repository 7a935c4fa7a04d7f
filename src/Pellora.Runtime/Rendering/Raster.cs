using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellora.Runtime.Rendering;

/// <summary>
/// A sprite laid out for a rectangle at a size in pixels. <c>Layout</c> is its native size if it only stretches.
/// <c>Turn</c>, unless it is all zeros, is a turn, mirror or scale, with a shift of less than a pixel, that the pixels
/// are painted with: the upright raster's pixels are carried through it onto the screen's. A step of a motion is
/// filtered from the upright raster's pixels; a steady turn is painted from the sprite itself.
/// </summary>
internal readonly record struct RasterKey(
    Sprite Sprite, Vec2 Layout, int Width, int Height, Matrix3x2 Turn = default, bool IsStep = false)
{
    public bool IsTurned => Turn != default;
}

/// <summary>The pixels of a sprite at one size, with a margin for its bleed, and turned if its key says so.</summary>
internal sealed class Raster
{
    private const uint Opaque = 0xFF000000;
    private const int LongestSide = 4096;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Raster? _upright;
    private volatile SKImage? _image;
    private volatile bool _isDone;

    /// <param name="upright">For a step, the raster whose pixels it is filtered from, while its image lasts.</param>
    public Raster(RasterKey key, Raster? upright = null)
    {
        (Key, _upright) = (key, upright);
        MarginX = (int)MathF.Ceiling(key.Sprite.Bleed * key.Width / key.Layout.X);
        MarginY = (int)MathF.Ceiling(key.Sprite.Bleed * key.Height / key.Layout.Y);
        (ImageWidth, ImageHeight) = (key.Width + 2 * MarginX, key.Height + 2 * MarginY);
        if (!key.IsTurned)
            return;

        // The turned and shifted corners of the upright pixels, widened to whole pixels and one more for the smoothed
        // edges.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(ImageWidth, 0), new(0, ImageHeight),
            new(ImageWidth, ImageHeight)])
        {
            var turned = Vector2.Transform(corner, key.Turn);
            (min, max) = (Vector2.Min(min, turned), Vector2.Max(max, turned));
        }

        TurnedMin = new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)) - Vector2.One;
        var size = new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) + Vector2.One - TurnedMin;
        (ImageWidth, ImageHeight) = ((int)Math.Min(size.X, LongestSide), (int)Math.Min(size.Y, LongestSide));
    }

    public RasterKey Key { get; }

    public int MarginX { get; }

    public int MarginY { get; }

    /// <summary>Where a turned raster's first pixel lies from where the upright one's first pixel turns to.</summary>
    public Vector2 TurnedMin { get; }

    public int ImageWidth { get; }

    public int ImageHeight { get; }

    /// <summary>Null until it is painted, after it is dropped, and when painting failed.</summary>
    public SKImage? Image => _image;

    /// <summary>The image's id in Skia, which the prints of draw calls take: read once, not at every call.</summary>
    public uint ImageId { get; private set; }

    public bool IsOpaque { get; private set; }

    /// <summary>The box of the image's pixels that have any colour, once the painter has looked.</summary>
    public SKRect? Painted { get; set; }

    public bool IsDone => _isDone;

    public int LastUsedFrame { get; set; }

    public long Bytes => 4L * ImageWidth * ImageHeight;

    public void Paint()
    {
        try
        {
            var image = PaintImage();
            (ImageId, IsOpaque) = (image.UniqueId, image.AlphaType == SKAlphaType.Opaque);
            // Published last, so that whoever sees the image sees its id too.
            _image = image;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }

        _isDone = true;
    }

    public void Drop()
    {
        _image?.Dispose();
        _image = null;
        if (!Key.IsStep)
            Key.Sprite.Trim();
    }

    // The image keeps the very pixels painted: a copy would double what a level's opening holds as its many rasters
    // are painted side by side, and leave a hole of the painted size in the allocator for each.
    private SKImage PaintImage()
    {
        var info = new SKImageInfo(ImageWidth, ImageHeight, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var pixels = SKData.Create(info.BytesSize64);
        using var bitmap = new SKBitmap();
        if (!bitmap.InstallPixels(info, pixels.Data, info.RowBytes))
            throw new InvalidOperationException($"No pixels of {ImageWidth} x {ImageHeight} for \"{Key.Sprite}\".");
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (Key.IsTurned)
        {
            canvas.Translate(-TurnedMin.X, -TurnedMin.Y);
            canvas.Concat(Key.Turn.ToSkia());
        }

        if (Key.IsStep)
        {
            // Filtered as the frame would filter the upright pixels, with smoothed edges where an opaque one slants.
            var upright = _upright?.Image ?? throw new InvalidOperationException($"No pixels for \"{Key.Sprite}\".");
            using var paint = new SKPaint { IsAntialias = Key.Turn is not { M12: 0, M21: 0 } && _upright.IsOpaque };
            canvas.DrawImage(upright, 0, 0, Smooth, paint);
            return SKImage.FromPixels(info, pixels, info.RowBytes);
        }

        canvas.Translate(MarginX, MarginY);
        canvas.Scale(Key.Width / Key.Layout.X, Key.Height / Key.Layout.Y);
        Key.Sprite.Paint(canvas, Key.Layout);

        // Skia copies an opaque image instead of blending it, which matters for backdrops.
        if (!MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyExceptInRange(Opaque, uint.MaxValue))
            info = info.WithAlphaType(SKAlphaType.Opaque);
        return SKImage.FromPixels(info, pixels, info.RowBytes);
    }
}

/// <summary>
/// What a graphic remembers between frames: the raster it drew, and whether it has since moved or changed size.
/// </summary>
internal sealed class RasterSlot
{
    public Raster? Raster { get; set; }

    public (int Width, int Height) LastWanted { get; set; }

    public int SteadyFrames { get; set; }

    public Vec2 LastOrigin { get; set; }

    /// <summary>The raster painted with the turn or mirror that the graphic is drawn with, while that holds.</summary>
    public Raster? Turned { get; set; }

    public Matrix3x2 LastTurn { get; set; }

    public int SteadyTurnFrames { get; set; }

    /// <summary>How many frames running the graphic has been drawn between whole pixels, turned or scaled.</summary>
    public int MovingFrames { get; set; }

    /// <summary>Where the centre of its pixels went last, which tells a brisk motion from a slow one.</summary>
    public Vector2 LastCentre { get; set; }

    /// <summary>The step of its motion that it was copied from last; null when it was filtered.</summary>
    public Raster? Step { get; set; }

    /// <summary>The bytes of the steps of its motion that it has had painted.</summary>
    public long StepBytes { get; set; }

    /// <summary>How many times it has copied a step that was there, less the steps that it has had painted.</summary>
    public int StepCredit { get; set; }

    /// <summary>What was last copied, pixel by pixel, from which raster and to where.</summary>
    public (Raster? Raster, Vec2 Origin) Copied { get; set; }

    /// <summary>What the raster was last copied for, pixel by pixel. While that holds, it is copied again.</summary>
    public (Sprite? Sprite, Rect Rect, Matrix3x2 Matrix) CopiedFor;
}
