using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellora.Runtime.Rendering;

/// <summary>
/// Finds the box of an image's pixels that have any colour. A copy of the image leaves every pixel outside it as it
/// was, so a copy whose box misses a part of the frame need not be played there.
/// </summary>
internal static class PaintedBox
{
    /// <summary>The box in its pixels: empty when all are clear, all of it when its pixels are not at hand.</summary>
    public static SKRect Of(SKImage image, bool isOpaque)
    {
        var whole = SKRect.Create(image.Width, image.Height);
        if (isOpaque || image.PeekPixels() is not { } pixmap)
            return whole;
        using (pixmap)
        {
            if (pixmap.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888) || pixmap.RowBytes % 4 != 0)
                return whole;
            return Scan(MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan()), image.Width, image.Height,
                pixmap.RowBytes / 4);
        }
    }

    // A pixel leaves what it is drawn over as it was only when all its channels are zero: a premultiplied one with no
    // alpha but some colour still adds its colour.
    private static SKRect Scan(ReadOnlySpan<uint> pixels, int width, int height, int stride)
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            var last = row.LastIndexOfAnyExcept(0u);
            (left, right, top, bottom) = (Math.Min(left, first), Math.Max(right, last + 1), Math.Min(top, y), y + 1);
        }

        return left >= right ? SKRect.Empty : new SKRect(left, top, right, bottom);
    }
}
