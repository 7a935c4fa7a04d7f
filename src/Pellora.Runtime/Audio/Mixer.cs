using System.Collections.Concurrent;

namespace Pellora.Runtime.Audio;

/// <summary>
/// Mixes everything that plays into the stereo stream that the host pulls. Without an output it stays silent.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    // Above this level the sum is rounded off, so that many sounds at once do not clip.
    private const float Knee = 0.8f;

    private static readonly ConcurrentQueue<Voice> Arriving = [];
    private static readonly List<Voice> Voices = [];

    /// <summary>Fires for every clip that begins, whether or not anybody can hear it.</summary>
    public static Signal<AudioClip> Started { get; } = new();

    /// <summary>Set by a host that calls <see cref="Fill"/>.</summary>
    public static bool HasOutput { get; set; }

    /// <summary>Plays an effect once, over whatever else is playing.</summary>
    public static void PlayOnce(AudioClip clip) => Start(clip, HasOutput ? new EffectVoice(clip.Decoded) : null);

    /// <summary>Writes the next interleaved left and right samples. Called on the host's audio thread.</summary>
    public static void Fill(Span<float> stereo)
    {
        stereo.Clear();
        while (Arriving.TryDequeue(out var voice))
            Voices.Add(voice);
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            if (TryMix(Voices[i], stereo))
                continue;
            Voices[i].Dispose();
            Voices.RemoveAt(i);
        }

        foreach (ref var sample in stereo)
        {
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal static void Start(AudioClip clip, Voice? voice)
    {
        if (HasOutput && voice is not null)
            Arriving.Enqueue(voice);
        Started.Invoke(clip);
    }

    private static bool TryMix(Voice voice, Span<float> stereo)
    {
        try
        {
            return voice.MixInto(stereo);
        }
        catch (Exception failure)
        {
            App.Post(() => Log.Exception(failure));
            return false;
        }
    }
}
