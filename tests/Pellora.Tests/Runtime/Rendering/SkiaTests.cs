/*
 * Compares ToSkia with a plain clamp, scale and round-half-up over a ring of values, where each
 * colour takes its four channels from different positions so that swapped channels show.
 */
using SkiaSharp;

namespace Pellora.Tests.Runtime.Rendering;

/// <summary>A colour reaches Skia with each channel clamped, scaled and rounded to the nearest byte.</summary>
public class SkiaTests
{
    [Fact]
    public void EachChannelIsRoundedAloneAtEveryByteAndBeyondEitherEnd()
    {
        static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
        float[] edges = [-2, -0.001f, 1.001f, 7, float.Epsilon, 1 - float.Epsilon];
        // Each level gives level/255, the midpoint to the next byte and the float just below that
        // midpoint, so rounding is tried on both sides of its step.
        var values = Enumerable.Range(0, 256)
            .Select(level => (level + 0.5f) / 255)
            .SelectMany(half => new[] { half - 0.5f / 255, half, MathF.BitDecrement(half) })
            .Concat(edges)
            .ToArray();
        for (var i = 0; i < values.Length; i++)
        {
            var (r, g, b, a) = (values[i], values[(i + 1) % values.Length], values[(i + 7) % values.Length],
                values[(i + 31) % values.Length]);
            Assert.Equal(new SKColor(Byte(r), Byte(g), Byte(b), Byte(a)), new Color(r, g, b, a).ToSkia());
        }
    }
}
