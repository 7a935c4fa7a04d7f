using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pellora.Runtime;

/// <summary>A point, a size or a direction in the plane, y up. A tuple converts to it: <c>(0, 30)</c>.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static readonly Vec2 Zero = new(0, 0);
    public static readonly Vec2 One = new(1, 1);
    public static readonly Vec2 Half = new(0.5f, 0.5f);
    public static readonly Vec2 Up = new(0, 1);
    public static readonly Vec2 Down = new(0, -1);
    public static readonly Vec2 Left = new(-1, 0);
    public static readonly Vec2 Right = new(1, 0);

    public float Length => MathF.Sqrt(LengthSquared);

    public float LengthSquared => X * X + Y * Y;

    public Vec2 Normalized => Length is > 0 and var length ? this / length : Zero;

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(Y, X));

    public static Vec2 FromAngle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vec2(cos, sin);
    }

    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;

    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;

    public static float Cross(Vec2 a, Vec2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The turn from one direction to another, -180 to 180 degrees, anticlockwise positive.</summary>
    public static float SignedAngle(Vec2 from, Vec2 to) =>
        float.RadiansToDegrees(MathF.Atan2(Cross(from, to), Dot(from, to)));

    /// <summary>Not clamped, so that easings can overshoot.</summary>
    public static Vec2 Lerp(Vec2 a, Vec2 b, float t) => a * (1 - t) + b * t;

    public static Vec2 Clamp(Vec2 value, Vec2 min, Vec2 max) =>
        new(Math.Max(min.X, Math.Min(value.X, max.X)), Math.Max(min.Y, Math.Min(value.Y, max.Y)));

    public static Vec2 MoveTowards(Vec2 from, Vec2 to, float step) =>
        Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

    // Drawing works these out for every graphic on every frame. The game runs without profile-guided tiering, and
    // without its counts the JIT keeps a struct's operators as calls, so they are inlined on request.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(Vec2 a, float factor) => new(a.X * factor, a.Y * factor);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(float factor, Vec2 a) => a * factor;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator /(Vec2 a, float divisor) => new(a.X / divisor, a.Y / divisor);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({X:0.##}, {Y:0.##})");
}
