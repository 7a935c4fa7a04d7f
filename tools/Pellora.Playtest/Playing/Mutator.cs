namespace Pellora.Playtest.Playing;

/// <summary>Damages a file as a disk or a killed writer would: a few of its bytes, or one bit.</summary>
public sealed class Mutator(Random random)
{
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
}
