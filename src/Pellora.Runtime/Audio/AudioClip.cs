using NVorbis;

namespace Pellora.Runtime.Audio;

/// <summary>
/// An Ogg Vorbis sound at the mixer's sample rate. Effects are decoded to 16-bit samples when played and kept while
/// they are among the most recently played, within <see cref="DecodedBudgetBytes"/> for them all; loops are streamed.
/// </summary>
public sealed class AudioClip(string name, Func<Stream> open)
{
    /// <summary>
    /// How much decoded sound is kept for effects that may play again: 24 s of mono effects, many times the short
    /// sounds that come again and again. A caller's number comes once a round, whatever is kept.
    /// </summary>
    public const long DecodedBudgetBytes = 2 << 20;

    /// <summary>
    /// A stored sample's value at full scale. Half the range is left above it, as decoding may overshoot full scale a
    /// little, which the mixer rounds off: 15 bits below it are far finer than the compressed sound itself.
    /// </summary>
    public const float FullScale = 1 << 14;

    // Decoded a piece at a time, so that no second copy of the whole sound is made.
    private const int PieceSamples = 4096;

    // Most recent first. Guarded by itself, since decoding ends on worker threads.
    private static readonly LinkedList<AudioClip> Recent = [];
    private static long _keptBytes;

    private LinkedListNode<AudioClip>? _place;
    private Task<(short[] Samples, int Channels)>? _decoded;
    private long _bytes;

    public string Name => name;

    /// <summary>Decoded off the frame when first played, and again after it has been dropped.</summary>
    internal Task<(short[] Samples, int Channels)> Decoded
    {
        get
        {
            lock (Recent)
            {
                if (_place?.List is not null)
                    Recent.Remove(_place);
                Recent.AddFirst(_place ??= new LinkedListNode<AudioClip>(this));
                return _decoded ??= Task.Run(Decode);
            }
        }
    }

    /// <summary>All the decoded sound kept now, in bytes.</summary>
    public static long KeptBytes
    {
        get
        {
            lock (Recent)
                return _keptBytes;
        }
    }

    public override string ToString() => name;

    // The mixer rounds off whatever comes near full scale, so the decoder need not also clamp every sample.
    internal VorbisReader OpenReader() => new(open(), closeOnDispose: true) { ClipSamples = false };

    private (short[] Samples, int Channels) Decode()
    {
        using var reader = OpenReader();
        var samples = new short[reader.TotalSamples * reader.Channels];
        var piece = new float[PieceSamples];
        var count = 0;
        while (count < samples.Length && reader.ReadSamples(piece, 0, Math.Min(piece.Length, samples.Length - count))
            is > 0 and var read)
        {
            foreach (var sample in piece.AsSpan(0, read))
                samples[count++] = (short)Math.Clamp(MathF.Round(sample * FullScale), short.MinValue, short.MaxValue);
        }

        // Only a file whose length is misstated is copied shorter: the arrays are large and collected only rarely.
        var decoded = (count == samples.Length ? samples : samples[..count], reader.Channels);
        Keep(sizeof(short) * (long)count);
        return decoded;
    }

    // A voice that is playing holds its own samples, so a clip can be dropped at any time.
    private void Keep(long bytes)
    {
        lock (Recent)
        {
            // One dropped while it was being decoded is decoded again when it next plays.
            if (_place?.List is null)
                return;
            (_bytes, _keptBytes) = (bytes, _keptBytes + bytes);
            while (_keptBytes > DecodedBudgetBytes && Recent.Last is { } oldest && oldest.Value != this)
            {
                var clip = oldest.Value;
                Recent.RemoveLast();
                (_keptBytes, clip._bytes, clip._decoded) = (_keptBytes - clip._bytes, 0, null);
            }
        }
    }
}
