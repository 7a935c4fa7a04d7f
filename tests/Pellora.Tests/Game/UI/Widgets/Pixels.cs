using SkiaSharp;

namespace Pellora.Tests.Game.UI.Widgets;

/// <summary>Reads what the stage looks like.</summary>
public static class Pixels
{
    /// <summary>The colours at world points, each as "rrggbb".</summary>
    public static string[] At(params Vec2[] points)
    {
        using var shot = SKBitmap.Decode(Renderer.Capture());
        return Array.ConvertAll(points, point =>
            shot.GetPixel(Viewport.Width / 2 + (int)point.X, Viewport.Height / 2 - (int)point.Y).ToString()[3..]);
    }
}
