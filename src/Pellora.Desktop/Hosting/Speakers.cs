using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pellora.Desktop.Hosting;

/// <summary>The default audio device, which pulls samples from the <see cref="Mixer"/> on its own thread.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int FramesPerFill = 256;

    private readonly SDL_AudioStream* _stream;

    private Speakers(SDL_AudioStream* stream)
    {
        _stream = stream;
        Mixer.HasOutput = true;
    }

    /// <summary>They open paused. A pause holds every sound where it is.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
            field = value;
        }
    } = true;

    /// <summary>Null when the machine has no audio device; the game then plays silently.</summary>
    public static Speakers? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, userdata: 0);
        return stream is null ? null : new Speakers(stream);
    }

    public void Dispose()
    {
        Mixer.HasOutput = false;
        SDL_DestroyAudioStream(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        const int count = FramesPerFill * Channels;
        var samples = stackalloc float[count];
        for (; missingBytes > 0; missingBytes -= count * sizeof(float))
        {
            Mixer.Fill(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
