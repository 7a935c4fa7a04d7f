using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Shell.Sound;

/// <summary>Plays the looping music, kept by name, and the one-shot effects, as the player's switches allow.</summary>
public sealed class SoundManager : SingleObject<SoundManager>
{
    private const string SoundSwitchKey = "datakey_100";
    private const string MusicSwitchKey = "datakey_101";

    /// <summary>Requests for one effect within this many frames play it once, not louder and louder.</summary>
    private const int EffectWindowFrames = 3;

    private readonly Dictionary<string, AudioClip> sounds = [];
    private readonly Stack<AudioSource> audioCantaner = [];
    private readonly Dictionary<string, AudioSource> workingAudioSource = [];

    public bool CanPlaySound() => IsOn(SoundSwitchKey);

    public bool CanPlayMusic() => IsOn(MusicSwitchKey);

    public void SetCanPlaySound(bool canPlay) => Preferences.SetInt(SoundSwitchKey, canPlay ? 1 : 0);

    /// <summary>Stores the switch. Music that is playing follows when the change is sent on the bus.</summary>
    public void SetCanPlayMusic(bool canPlay) => Preferences.SetInt(MusicSwitchKey, canPlay ? 1 : 0);

    public void PlaySound(string? name, bool isLoop = false, bool isStop = false)
    {
        if (string.IsNullOrEmpty(name))
            return;

        if (isLoop && isStop)
            StopBacksound(name);
        else if (isLoop)
            PlayBacksound(name);
        else if (LoadAudioClip(name) is { } clip)
            SchudleManger.I.NextFrameCallOnce(clip, EffectWindowFrames, () => Play(clip));
    }

    /// <summary>Plays an effect now. The scene is flat, so it sounds the same at every position.</summary>
    public void Play(AudioClip clip, Vec2 position = default)
    {
        if (CanPlaySound())
            Mixer.PlayOnce(clip);
    }

    public AudioClip? LoadAudioClip(string path)
    {
        if (sounds.TryGetValue(path, out var clip))
            return clip;

        int nameStart = path.LastIndexOf('/') + 1;
        clip = ResourceManager.I.LoadAsset<AudioClip>(path[..nameStart], path[nameStart..], this);
        Add(path, clip);
        return clip;
    }

    public void Add(string key, AudioClip? value)
    {
        if (value is not null)
            sounds.TryAdd(key, value);
    }

    /// <summary>Starts a loop, muted while music is off. A loop that is already playing plays on.</summary>
    public void PlayBacksound(string name)
    {
        if (LoadAudioClip(name) is not { } clip)
            return;

        if (!workingAudioSource.TryGetValue(name, out var source))
            workingAudioSource[name] = source = GetAudioSorce();
        source.Mute = !CanPlayMusic();
        if (source.IsPlaying)
            return;

        source.Clip = clip;
        source.Play();
    }

    public void StopBacksound(string name)
    {
        if (!workingAudioSource.Remove(name, out var source))
            return;

        source.Stop();
        source.Clip = null;
        audioCantaner.Push(source);
        Util.ClearMemory();
    }

    public void StopAllMusic()
    {
        foreach (string name in workingAudioSource.Keys.ToList())
            StopBacksound(name);
    }

    /// <summary>Restarts or stops every loop. Stopped ones can be forgotten as well.</summary>
    public void OprationMusics(bool isPlay, bool stopIsClearn = false)
    {
        var sources = workingAudioSource.Values.Where(source => source.IsAlive()).ToList();
        foreach (var source in sources)
        {
            source.Stop();
            if (isPlay)
                source.Play();
            else if (stopIsClearn)
                source.Clip = null;
        }

        if (isPlay || !stopIsClearn)
            return;

        // Forgotten loops are not pooled for reuse, nor left idle on the manager.
        sources.ForEach(source => source.Destroy());
        workingAudioSource.Clear();
        Util.ClearMemory();
    }

    public bool MusicIsPlaying(string name) => workingAudioSource.ContainsKey(name);

    public AudioSource GetAudioSorce() => audioCantaner.TryPop(out var idle) ? idle : Node.AddComponent<AudioSource>();

    protected override void OnStart() => MessageManger.I.AddEvent(this);

    private static bool IsOn(string switchKey) => Preferences.GetInt(switchKey, 1) == 1;

    [LocalMsgHander(ProjectMessage.PlayMusicSetChange)]
    private void OnPlayMusicSetChange(int id, bool canPlay)
    {
        foreach (var source in workingAudioSource.Values)
            source.Mute = !canPlay;
    }
}
