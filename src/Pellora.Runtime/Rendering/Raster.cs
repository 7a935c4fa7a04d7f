using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellora.Runtime.Rendering;

/// <summary>
/// A sprite laid out for a rectangle at a size in pixels. <c>Layout</c> is its native size if it only stretches.
/// </summary>
internal readonly record struct RasterKey(Sprite Sprite, Vec2 Layout, int Width, int Height);

/// <summary>The pixels of a sprite at one size, with a margin for its bleed.</summary>
internal sealed class Raster(RasterKey key)
{
    private const uint Opaque = 0xFF000000;

    private volatile SKImage? _image;
    private volatile bool _isDone;

    public RasterKey Key { get; } = key;

    public int MarginX { get; } = (int)MathF.Ceiling(key.Sprite.Bleed * key.Width / key.Layout.X);

    public int MarginY { get; } = (int)MathF.Ceiling(key.Sprite.Bleed * key.Height / key.Layout.Y);

    /// <summary>Null until it is painted, after it is dropped, and when painting failed.</summary>
    public SKImage? Image => _image;

    public bool IsDone => _isDone;

    public int LastUsedFrame { get; set; }

    public long Bytes => 4L * (Key.Width + 2 * MarginX) * (Key.Height + 2 * MarginY);

    public void Paint()
    {
        try
        {
            _image = PaintImage();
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
        Key.Sprite.Trim();
    }

    private SKImage PaintImage()
    {
        var (width, height) = (Key.Width + 2 * MarginX, Key.Height + 2 * MarginY);
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(MarginX, MarginY);
        canvas.Scale(Key.Width / Key.Layout.X, Key.Height / Key.Layout.Y);
        Key.Sprite.Paint(canvas, Key.Layout);

        // Skia copies an opaque image instead of blending it, which matters for backdrops.
        if (!MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyExceptInRange(Opaque, uint.MaxValue))
            info = info.WithAlphaType(SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(info, bitmap.GetPixels(), info.RowBytes);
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

    /// <summary>What the raster was last copied for, pixel by pixel. While that holds, it is copied again.</summary>
    public (Sprite? Sprite, Rect Rect, Matrix3x2 Matrix) CopiedFor;
}
