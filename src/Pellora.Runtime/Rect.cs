namespace Pellora.Runtime;

/// <summary>An upright rectangle, given by its lower left corner and its size.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Size)
{
    public static readonly Rect Unit = new(Vec2.Zero, Vec2.One);

    public Vec2 Max => Min + Size;

    public Vec2 Centre => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Around(Vec2 centre, Vec2 size) => new(centre - size / 2, size);

    public bool Contains(Vec2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The point at a fraction of the width and height: (0, 0) is the lower left corner.</summary>
    public Vec2 PointAt(Vec2 fraction) => Min + Size * fraction;
}
