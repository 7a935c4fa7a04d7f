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
        if (gain <= 0 && target <= 0)
        {
            // Once it has faded out, a muted voice only keeps its place: decoding what nobody hears is wasted.
            _gain = 0;
            return !IsStopped && Skip(stereo.Length / 2);
        }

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

    /// <summary>Moves on by so many frames without mixing them; false once there is no more to play.</summary>
    protected virtual bool Skip(int frames) => Read(frames, out _, out _);
}

/// <summary>An effect, played once from its decoded samples. It is silent until they are ready.</summary>
internal sealed class EffectVoice(Task<(short[] Samples, int Channels)> decoded) : Voice
{
    private float[] _buffer = [];
    private int _position;

    protected override bool Read(int frames, out ReadOnlySpan<float> samples, out int channels)
    {
#pragma warning disable RS0030 // a completed task's result is read without blocking
        (var all, channels) = decoded.IsCompletedSuccessfully ? decoded.Result : ([], 1);
#pragma warning restore RS0030
        var stored = all.AsSpan(_position, Math.Min(frames * channels, all.Length - _position));
        if (_buffer.Length < stored.Length)
            _buffer = new float[stored.Length];
        for (var i = 0; i < stored.Length; i++)
            _buffer[i] = stored[i] / AudioClip.FullScale;
        samples = _buffer.AsSpan(0, stored.Length);
        _position += stored.Length;
        return !decoded.IsCompleted || _position < all.Length;
    }
}

/// <summary>Music, decoded as it plays and begun again without a gap. While muted it only counts the time.</summary>
internal sealed class LoopVoice(AudioClip clip) : Voice
{
    private const int MostDroppedFrames = Mixer.SampleRate / 10;

    private VorbisReader? _reader;
    private float[] _buffer = [];

    // Frames that went by unheard: since the reader's place, or the start.
    private long _skipped;

    // Seeking reads every page before the place, which can take longer than the output waits for its next samples;
    // so a reader is made ready there off this thread, and the voice stays silent until it is.
    private Task<VorbisReader>? _seeking;

    // Frames that went by while a reader was being sought, beyond its place. The seeking thread drops them from its
    // reader too, or a seek slower than the frames this voice may drop would leave its reader behind, and the next
    // seek likewise, for as long as seeks are that slow.
    private long _skippedWhileSeeking;

    public override void Dispose()
    {
        _reader?.Dispose();
#pragma warning disable RS0030 // the reader is read once it is made, without blocking
        _seeking?.ContinueWith(ready => ready.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
#pragma warning restore RS0030
    }

    protected override bool Skip(int frames)
    {
        if (_seeking is null)
            _skipped += frames;
        else
            Interlocked.Add(ref _skippedWhileSeeking, frames);
        return true;
    }

    protected override bool Read(int frames, out ReadOnlySpan<float> samples, out int channels)
    {
        if ((_skipped > 0 || _seeking is not null) && !HasCaughtUp())
        {
            samples = [];
            channels = 1;
            return Skip(frames);
        }

        return Decode(frames, out samples, out channels);
    }

    private bool Decode(int frames, out ReadOnlySpan<float> samples, out int channels)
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

    private bool HasCaughtUp()
    {
        if (_seeking is { IsCompleted: false })
            return false;
        if (_seeking is { } ready)
        {
            _seeking = null;
            var replaced = _reader;
            _reader = null;
            replaced?.Dispose();
#pragma warning disable RS0030 // a completed task's result is read without blocking; a failure ends the voice
            _reader = ready.Result;
#pragma warning restore RS0030
            _skipped += Interlocked.Exchange(ref _skippedWhileSeeking, 0);
        }

        // Of what went by since the reader's place, a little is decoded and dropped, and more is sought.
        var behind = _skipped;
        _skipped = 0;
        if (behind > MostDroppedFrames)
        {
            var place = (_reader?.SamplePosition ?? 0) + behind;
            _seeking = Task.Run(() => OpenAt(place));
            return false;
        }

        if (behind > 0)
            Decode((int)behind, out _, out _);
        return true;
    }

    private VorbisReader OpenAt(long place)
    {
        var reader = clip.OpenReader();
        if (reader.TotalSamples > 0 && place % reader.TotalSamples is > 0 and var within)
            reader.SamplePosition = within;
        // Decoding runs many times faster than the output pulls, so this soon leaves the voice only a little to drop.
        while (Interlocked.Read(ref _skippedWhileSeeking) is > MostDroppedFrames and var behind)
        {
            reader = Drop(reader, behind);
            Interlocked.Add(ref _skippedWhileSeeking, -behind);
        }

        return reader;
    }

    /// <summary>Decodes and drops so many frames, going round at the end; gives the reader then in use.</summary>
    private VorbisReader Drop(VorbisReader reader, long frames)
    {
        const int PieceFrames = 4096;
        var piece = new float[PieceFrames * reader.Channels];
        var reopened = false;
        while (frames > 0)
        {
            var wanted = (int)Math.Min(frames, PieceFrames) * reader.Channels;
            var count = reader.ReadSamples(piece, 0, wanted);
            frames -= count / reader.Channels;
            reopened &= count == 0;
            if (count == wanted)
                continue;
            // A clip that gives nothing from its start has no place to keep.
            if (reopened)
                break;
            reader.Dispose();
            reader = clip.OpenReader();
            reopened = true;
        }

        return reader;
    }
}
