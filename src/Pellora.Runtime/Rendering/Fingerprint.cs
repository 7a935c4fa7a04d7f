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

    // Two values of 32 bits go in as one of 64, which loses nothing and halves the mixing that a print costs.
    public void Add(float first, float second) =>
        Add(((ulong)BitConverter.SingleToUInt32Bits(first) << 32) | BitConverter.SingleToUInt32Bits(second));

    public void Add(Vec2 value) => Add(value.X, value.Y);

    public void Add(Rect rect)
    {
        Add(rect.Min);
        Add(rect.Max);
    }

    public void Add(Color color)
    {
        Add(color.R, color.G);
        Add(color.B, color.A);
    }

    public void Add(in Matrix3x2 matrix)
    {
        Add(matrix.M11, matrix.M12);
        Add(matrix.M21, matrix.M22);
        Add(matrix.M31, matrix.M32);
    }

    public void Add(SKImage image) => Add(image.UniqueId);

    public void Add(SKPath path)
    {
        var count = path.PointCount;
        Add((ulong)count);
        for (var i = 0; i < count; i++)
        {
            var point = path.GetPoint(i);
            Add(point.X, point.Y);
        }
    }
}
