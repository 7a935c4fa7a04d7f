using System.Text;

namespace Pellora.Playtest.Playing;

/// <summary>Damages a file as a disk, a killed writer or a curious player would: its bytes, bits and texts.</summary>
public sealed class Mutator(Random random)
{
    private static readonly string[] Values =
        ["null", "-1", "0", "1e400", "99999999999", "\"x\"", "[null]", "{}", "[]"];

    private const string Letters = "{}[]\":,.-0123456789aeinrtx";

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Any of the damages below.</summary>
    public byte[] Anything(byte[] file) => random.Next(3) switch
    {
        0 => Bytes(file),
        1 => Bit(file),
        _ => TextFile(file),
    };

    /// <summary>Overwrites, inserts, deletes, repeats or cuts off a few bytes.</summary>
    public byte[] Bytes(byte[] file)
    {
        if (file.Length == 0)
            return [(byte)random.Next(256)];

        int at = random.Next(file.Length);
        int count = Math.Min(random.Next(1, 5), file.Length - at);
        var noise = new byte[count];
        random.NextBytes(noise);
        return random.Next(5) switch
        {
            0 => [.. file[..at], .. noise, .. file[(at + count)..]],
            1 => [.. file[..at], .. noise, .. file[at..]],
            2 => [.. file[..at], .. file[(at + count)..]],
            3 => [.. file[..(at + count)], .. file[at..]],
            _ => file[..at],
        };
    }

    /// <summary>Flips one bit.</summary>
    public byte[] Bit(byte[] file)
    {
        if (file.Length == 0)
            return [1];

        byte[] flipped = [.. file];
        flipped[random.Next(flipped.Length)] ^= (byte)(1 << random.Next(8));
        return flipped;
    }

    /// <summary>Changes one letter, drops or adds one, or puts another kind of value in the place of one.</summary>
    public string Text(string text)
    {
        if (text.Length == 0)
            return Values[random.Next(Values.Length)];

        int at = random.Next(text.Length);
        char letter = random.Next(3) == 0 ? (char)random.Next(0x20, 0x2FF) : Letters[random.Next(Letters.Length)];
        switch (random.Next(5))
        {
            case 0:
                return text[..at] + letter + text[(at + 1)..];
            case 1:
                return text[..at] + letter + text[at..];
            case 2:
                return text[..at] + text[(at + 1)..];
            default:
                // A value ends at the next comma or closing bracket.
                int colon = text.IndexOf(':', at);
                if (colon < 0)
                    return text[..at];
                int end = text.IndexOfAny([',', '}', ']'], colon + 1);
                end = end < 0 ? text.Length : end;
                return text[..(colon + 1)] + Values[random.Next(Values.Length)] + text[end..];
        }
    }

    /// <summary>As <see cref="Text(string)"/>, on the UTF-8 bytes of a text file.</summary>
    public byte[] TextFile(byte[] file) => Encoding.UTF8.GetBytes(Text(Encoding.UTF8.GetString(file)));
}
