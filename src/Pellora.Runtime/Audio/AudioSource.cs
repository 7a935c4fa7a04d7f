namespace Pellora.Runtime.Audio;

/// <summary>Plays one clip in an endless loop. Muting keeps it running, so that it comes back in time.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    public AudioClip? Clip { get; set; }

    public bool Mute
    {
        get;
        set
        {
            field = value;
            _voice?.IsMuted = value;
        }
    }

    public bool IsPlaying => _voice is not null;

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            Mixer.Start(Clip, _voice = new LoopVoice(Clip) { IsMuted = Mute });
    }

    public void Stop()
    {
        _voice?.IsStopped = true;
        _voice = null;
    }

    protected override void OnDisable() => Stop();
}
