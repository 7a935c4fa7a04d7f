using NVorbis;

namespace Pellora.Runtime.Audio;

/// <summary>One sound being mixed. The main thread only sets its flags; the audio thread does the rest.</summary>
internal abstract class Voice : IDisposable
{
    // Mutes and stops fade over some 50 ms, or they would click.
    private const float GainStep = 20f / Mixer.SampleRate;

    private float? _gain;

    public bool IsMuted { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Adds the next samples to a stereo buffer; false once there is no more to play.</summary>
    public bool MixInto(Span<float> stereo)
    {
        var target = IsMuted || IsStopped ? 0f : 1f;
        var gain = _gain ?? target;
        var hasMore = Read(stereo.Length / 2, out var samples, out var channels);
        for (int from = 0, to = 0; from < samples.Length; from += channels, to += 2)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            stereo[to] += samples[from] * gain;
            stereo[to + 1] += samples[from + channels - 1] * gain;
        }

        _gain = gain;
        return hasMore && !(IsStopped && gain <= 0);
    }

    public virtual void Dispose()
    {
    }

    protected abstract bool Read(int frames, out ReadOnlySpan<float> samples, out int channels);
}

/// <summary>An effect, played once from its decoded samples. It is silent until they are ready.</summary>
internal sealed class EffectVoice(Task<(float[] Samples, int Channels)> decoded) : Voice
{
    private int _position;

    protected override bool Read(int frames, out ReadOnlySpan<float> samples, out int channels)
    {
#pragma warning disable RS0030 // a completed task's result is read without blocking
        (var all, channels) = decoded.IsCompletedSuccessfully ? decoded.Result : ([], 1);
#pragma warning restore RS0030
        samples = all.AsSpan(_position, Math.Min(frames * channels, all.Length - _position));
        _position += samples.Length;
        return !decoded.IsCompleted || _position < all.Length;
    }
}

/// <summary>Music, decoded as it plays and begun again without a gap.</summary>
internal sealed class LoopVoice(AudioClip clip) : Voice
{
    private VorbisReader? _reader;
    private float[] _buffer = [];

    public override void Dispose() => _reader?.Dispose();

    protected override bool Read(int frames, out ReadOnlySpan<float> samples, out int channels)
    {
        _reader ??= clip.OpenReader();
        channels = _reader.Channels;
        var wanted = frames * channels;
        if (_buffer.Length < wanted)
            _buffer = new float[wanted];
        var count = _reader.ReadSamples(_buffer, 0, wanted);
        if (count < wanted)
        {
            _reader.Dispose();
            _reader = clip.OpenReader();
            count += _reader.ReadSamples(_buffer, count, wanted - count);
        }

        samples = _buffer.AsSpan(0, count);
        return count > 0;
    }
}
