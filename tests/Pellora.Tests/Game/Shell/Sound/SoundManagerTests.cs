/*
 * Checks which clips start and which music sources exist as the sound and music switches change.
 * Effects are observed through Mixer.Started, music through the AudioSource components on the
 * stage, and frames are stepped by hand because requests and switches take effect over frames.
 */
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Shell.Sound;

/// <summary>What is heard, and what the two switches silence.</summary>
public class SoundManagerTests
{
    [Fact]
    public void ABurstOfOneEffectPlaysOnceAndOnlyWhileSoundIsOn() => Fresh.Run(() =>
    {
        List<string> played = [];
        Mixer.Started.Add(clip => played.Add(clip.Name));
        var screen = Stage.Add(new Node("Screen", new Node("Yes").With<Button>()).With<UISoundCtrl>());
        Driver.Wait(0.4f);
        // Three requests for each effect, a frame apart, must come out as one daub and one click.
        for (int request = 0; request < 3; request++)
        {
            SoundManager.I.PlaySound(AssetFolders.Sound + SoundType.daub);
            screen.Get<Button>("Yes").Clicked.Invoke();
            Driver.Frames();
        }

        Driver.Frames();
        SoundManager.I.PlaySound(AssetFolders.Sound + SoundType.daub);
        // Sound goes off right after another request, and the five frames would reveal an effect
        // that still started.
        SoundManager.I.SetCanPlaySound(false);
        Driver.Frames(5);
        Assert.Equal([SoundType.daub, SoundType.click], played);
    });

    [Fact]
    public void MusicRunsMutedUntilItsSwitchIsAnnounced() => Fresh.Run(() =>
    {
        const string music = AssetFolders.Sound + "bg_1";
        var sound = SoundManager.I;
        sound.SetCanPlayMusic(false);
        sound.PlaySound(music, isLoop: true);
        sound.PlaySound(music, isLoop: true);
        // Asking twice for the same music leaves a single source, which runs muted instead of
        // being held back.
        var source = Assert.Single(Stage.FindComponents<AudioSource>());
        Assert.True(source is { IsPlaying: true, Mute: true });

        MessageManger.SendMessage(ProjectMessage.PlayMusicSetChange, true);
        Driver.Frames(2);
        Assert.False(source.Mute);
        sound.OprationMusics(isPlay: false, stopIsClearn: true);
        Assert.False(source.IsPlaying || sound.MusicIsPlaying(music));

        // After a stop that also clears, the old source is gone within a frame and the music plays
        // on a new one.
        sound.PlaySound(music, isLoop: true);
        Driver.Frames();
        Assert.False(source.IsAlive());
        Assert.True(Assert.Single(Stage.FindComponents<AudioSource>()).IsPlaying);
    });
}
