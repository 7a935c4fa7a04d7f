using SkiaSharp;

namespace Pellora.Playtest.Benchmarks;

/// <summary>
/// A control to tap in the game's window, where it is on the canvas and the colour at its centre as the headless game
/// drew it when it could be tapped; the window shows that colour there when the control is in reach.
/// </summary>
public sealed record Landmark(string Name, Vec2 Point, SKColor Colour)
{
    /// <summary>The side of the square of pixels whose mean colour is compared, in canvas pixels.</summary>
    public const int PatchPixels = 12;

    // Far enough apart for a dimmed or covered control, close enough for a button that breathes.
    private const int Tolerance = 24;

    /// <summary>The node's centre, with its colour on the picture that the headless game shows now.</summary>
    public static Landmark Of(string name, Node node, SKBitmap picture) =>
        Of(name, node.ToWorld(node.Rect.Centre), picture);

    /// <summary>A point of the canvas, with its colour on a picture of the canvas.</summary>
    public static Landmark Of(string name, Vec2 point, SKBitmap picture) =>
        new(name, point, MeanAround(point, picture));

    /// <summary>The mean colour of the patch around a point of the canvas, on a picture of the canvas.</summary>
    public static SKColor MeanAround(Vec2 point, SKBitmap picture)
    {
        var (x, y) = ((int)(Viewport.Width / 2f + point.X), (int)(Viewport.Height / 2f - point.Y));
        var patch = SKRectI.Intersect(SKRectI.Create(x - PatchPixels / 2, y - PatchPixels / 2, PatchPixels,
            PatchPixels), SKRectI.Create(picture.Width, picture.Height));
        var pixels = from row in Enumerable.Range(patch.Top, patch.Height)
                     from column in Enumerable.Range(patch.Left, patch.Width)
                     select picture.GetPixel(column, row);
        return Mean([.. pixels]);
    }

    public static SKColor Mean(IReadOnlyCollection<SKColor> pixels) => pixels.Count == 0
        ? SKColors.Black
        : new(
            (byte)pixels.Average(pixel => pixel.Red),
            (byte)pixels.Average(pixel => pixel.Green),
            (byte)pixels.Average(pixel => pixel.Blue));

    public bool Matches(SKColor seen) =>
        Math.Abs(seen.Red - Colour.Red) + Math.Abs(seen.Green - Colour.Green) + Math.Abs(seen.Blue - Colour.Blue)
        <= Tolerance * 3;
}
