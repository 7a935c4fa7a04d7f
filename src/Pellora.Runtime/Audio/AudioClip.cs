using NVorbis;

namespace Pellora.Runtime.Audio;

/// <summary>
/// An Ogg Vorbis sound at the mixer's sample rate. Effects are decoded once and kept; loops are streamed.
/// </summary>
public sealed class AudioClip(string name, Func<Stream> open)
{
    private Task<(float[] Samples, int Channels)>? _decoded;

    public string Name => name;

    /// <summary>Decoded off the frame, the first time the clip is played.</summary>
    internal Task<(float[] Samples, int Channels)> Decoded => _decoded ??= Task.Run(Decode);

    public override string ToString() => name;

    internal VorbisReader OpenReader() => new(open(), closeOnDispose: true);

    private (float[] Samples, int Channels) Decode()
    {
        using var reader = OpenReader();
        var samples = new float[reader.TotalSamples * reader.Channels];
        var count = reader.ReadSamples(samples, 0, samples.Length);
        return (samples[..count], reader.Channels);
    }
}
