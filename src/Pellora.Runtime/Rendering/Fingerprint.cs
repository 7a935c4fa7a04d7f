using System.Numerics;
using SkiaSharp;

namespace Pellora.Runtime.Rendering;

/// <summary>
/// A running hash of the values that a draw call was made with. Two equal prints mean, but for a vanishing chance,
/// that the same pixels were drawn, since pictures enter it by Skia's own unique id.
/// </summary>
internal struct Fingerprint
{
    private const ulong Multiplier = 0x9E3779B97F4A7C15;

    public ulong Value { get; private set; }

    public void Add(ulong value) => Value = BitOperations.RotateLeft((Value ^ value) * Multiplier, 29);

    public void Add(float value) => Add(BitConverter.SingleToUInt32Bits(value));

    public void Add(Vec2 value)
    {
        Add(value.X);
        Add(value.Y);
    }

    public void Add(Rect rect)
    {
        Add(rect.Min);
        Add(rect.Max);
    }

    public void Add(Color color)
    {
        Add(color.R);
        Add(color.G);
        Add(color.B);
        Add(color.A);
    }

    public void Add(in Matrix3x2 matrix)
    {
        Add(matrix.M11);
        Add(matrix.M12);
        Add(matrix.M21);
        Add(matrix.M22);
        Add(matrix.M31);
        Add(matrix.M32);
    }

    public void Add(SKImage image) => Add(image.UniqueId);

    public void Add(SKPath path)
    {
        var count = path.PointCount;
        Add((ulong)count);
        for (var i = 0; i < count; i++)
        {
            var point = path.GetPoint(i);
            Add(point.X);
            Add(point.Y);
        }
    }
}
