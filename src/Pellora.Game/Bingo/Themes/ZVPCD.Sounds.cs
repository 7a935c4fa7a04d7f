using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Sound;

namespace Pellora.Game.Bingo.Themes;

public static partial class ZVPCD
{
    public const string SoundPath = AssetFolders.Sound;

    private const int CountInSeconds = 3;

    private static string VoicePath => SoundPath + (PlayerGOD.r.VoiceIsMale ? "Male/" : "Female/");

    /// <summary>Plays an effect or a spoken word in the next frame, once however often it is asked for.</summary>
    public static void PlaySound(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            PlayNextFrame((SoundType.NeedGender.Contains(name) ? VoicePath : SoundPath) + name);
    }

    /// <summary>As <see cref="PlaySound"/>, for a theme's own effect.</summary>
    public static void PlaySpecilSound(string name) => PlayNextFrame($"{SoundPath}Specil/{name}");

    /// <summary>Lets the chosen caller speak, at once.</summary>
    public static void PlayGenderSound(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            SoundManager.I.PlaySound(VoicePath + name);
    }

    public static void PlayMusic(string? name, bool istop = false)
    {
        if (!string.IsNullOrEmpty(name))
            SoundManager.I.PlaySound(SoundPath + name, isLoop: true, istop);
    }

    public static void StopMusic(string? name) => PlayMusic(name, istop: true);

    public static void PlayReadyGo()
    {
        PlaySound(SoundType.ready);
        SchudleManger.I.Schudle(SayGo, 1);
    }

    public static void Play321Go()
    {
        PlayGenderSound(SoundType.go321 + CountInSeconds);
        foreach (var second in Enumerable.Range(1, CountInSeconds - 1))
            SchudleManger.I.Schudle(() => PlayGenderSound(SoundType.go321 + (CountInSeconds - second)), second);
        SchudleManger.I.Schudle(SayGo, CountInSeconds);
    }

    private static void SayGo() => PlaySound(SoundType.sound_go);

    // The scheduler tells keys apart by identity, which interning gives to equal paths.
    private static void PlayNextFrame(string path) =>
        SchudleManger.I.NextFrameCallOnce(string.Intern(path), () => SoundManager.I.PlaySound(path));
}
