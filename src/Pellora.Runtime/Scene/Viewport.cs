using System.Numerics;

namespace Pellora.Runtime.Scene;

/// <summary>
/// The fixed canvas. World space has its origin at the centre, screen space at the lower left; both are y up.
/// </summary>
public static class Viewport
{
    public const int Width = 1134;
    public const int Height = 750;

    public static Vec2 Size => new(Width, Height);

    public static Vec2 ScreenToWorld(Vec2 screen) => screen - Size / 2;

    public static Vec2 WorldToScreen(Vec2 world) => world + Size / 2;

    /// <summary>
    /// The world point under a point of a window, which is measured from the window's upper left corner.
    /// </summary>
    public static Vec2 WindowToWorld(Vec2 point, Vec2 windowSize) =>
        Matrix3x2.Invert(FitInto(windowSize), out var inverse) ? inverse.Apply(point) : Vec2.Zero;

    /// <summary>From the world to a window or bitmap, with the canvas centred and scaled to fit.</summary>
    internal static Matrix3x2 FitInto(Vec2 target)
    {
        var scale = MathF.Min(target.X / Width, target.Y / Height);
        return new Matrix3x2(scale, 0, 0, -scale, target.X / 2, target.Y / 2);
    }

    internal static Vec2 Apply(this in Matrix3x2 m, Vec2 point) =>
        new(point.X * m.M11 + point.Y * m.M21 + m.M31, point.X * m.M12 + point.Y * m.M22 + m.M32);
}
