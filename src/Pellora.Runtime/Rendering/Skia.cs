using System.Numerics;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Pellora.Runtime.Rendering;

/// <summary>Conversions from the runtime's values to Skia's.</summary>
internal static class Skia
{
    /// <summary>
    /// A colour's four channels clamped, scaled and rounded at once, as the same sums one at a time would: every draw
    /// call converts one or two.
    /// </summary>
    public static SKColor ToSkia(this Color color)
    {
        var clamped = Vector128.Min(Vector128.Max(Vector128.Create(color.R, color.G, color.B, color.A),
            Vector128<float>.Zero), Vector128<float>.One);
        var bytes = Vector128.ConvertToInt32(clamped * 255 + Vector128.Create(0.5f));
        return new SKColor((byte)bytes[0], (byte)bytes[1], (byte)bytes[2], (byte)bytes[3]);
    }

    public static SKPoint ToSkia(this Vec2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// The bounds of a rectangle carried through a matrix, worked out here: a call into Skia for each draw call costs
    /// more than the sums.
    /// </summary>
    public static SKRect MapBounds(this in Matrix3x2 matrix, SKRect rect)
    {
        var (halfWidth, halfHeight) = (rect.Width / 2, rect.Height / 2);
        var centre = Vector2.Transform(new Vector2(rect.MidX, rect.MidY), matrix);
        var reachX = Math.Abs(matrix.M11) * halfWidth + Math.Abs(matrix.M21) * halfHeight;
        var reachY = Math.Abs(matrix.M12) * halfWidth + Math.Abs(matrix.M22) * halfHeight;
        return new SKRect(centre.X - reachX, centre.Y - reachY, centre.X + reachX, centre.Y + reachY);
    }

    public static SKPath Polygon(IEnumerable<Vec2> points, bool close = true)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(ToSkia)], close);
        return builder.Detach();
    }

    public static byte[] Encode(this SKSurface surface, SKEncodedImageFormat format, int quality)
    {
        using var image = surface.Snapshot();
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
