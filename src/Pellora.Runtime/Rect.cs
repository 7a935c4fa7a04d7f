using System.Runtime.CompilerServices;

namespace Pellora.Runtime;

/// <summary>An upright rectangle, given by its lower left corner and its size.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Size)
{
    public static readonly Rect Unit = new(Vec2.Zero, Vec2.One);

    // Inlined on request, as Vec2's operators are: drawing asks for these for every graphic on every frame.
    public Vec2 Max
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Min + Size;
    }

    public Vec2 Centre
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Min + Size / 2;
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Rect Around(Vec2 centre, Vec2 size) => new(centre - size / 2, size);

    public bool Contains(Vec2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The point at a fraction of the width and height: (0, 0) is the lower left corner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vec2 PointAt(Vec2 fraction) => Min + Size * fraction;
}
