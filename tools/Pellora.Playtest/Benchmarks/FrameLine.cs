using System.Globalization;

namespace Pellora.Playtest.Benchmarks;

/// <summary>
/// One line of the game's <c>--frame-times</c>: the frame's milliseconds, the gap since the last drawn frame began
/// where the game tells it, and a slow frame's parts.
/// </summary>
public readonly record struct FrameLine(double Milliseconds, double? GapMilliseconds, string? Parts)
{
    private const string Prefix = "Frame: ";
    private const string Unit = " ms";
    private const string GapPrefix = ", gap ";

    /// <summary>The line read, or none when it is not a frame's.</summary>
    public static FrameLine? Parse(string line)
    {
        if (!line.StartsWith(Prefix, StringComparison.Ordinal))
            return null;
        var rest = line.AsSpan(Prefix.Length);
        if (ReadMilliseconds(ref rest) is not { } milliseconds)
            return null;
        double? gap = null;
        if (rest.StartsWith(GapPrefix, StringComparison.Ordinal))
        {
            rest = rest[GapPrefix.Length..];
            gap = ReadMilliseconds(ref rest);
        }

        var parts = rest.StartsWith(" (", StringComparison.Ordinal) ? rest[2..].TrimEnd(')').ToString() : null;
        return new FrameLine(milliseconds, gap, parts);
    }

    /// <summary>A number of milliseconds at the start of the text, which is then what follows it.</summary>
    private static double? ReadMilliseconds(ref ReadOnlySpan<char> text)
    {
        var end = text.IndexOf(Unit, StringComparison.Ordinal);
        if (end < 0 || !double.TryParse(text[..end], NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            return null;
        text = text[(end + Unit.Length)..];
        return value;
    }
}
