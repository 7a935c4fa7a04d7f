using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Effects.Motion;
using Pellora.Game.UI.Effects.Sprites;

namespace Pellora.Game.Bingo.Views.Common;

/// <summary>Lets the clips of its node start and stop effects, and play sounds: clip events call it by name.</summary>
public sealed class AnimationEventTriger : Component
{
    public SpriteAnimaiton? SpriteAnimation { get; set; }

    public SpriteExplode? SpriteExlode { get; set; }

    public WaveAnimation? WaveAnimation { get; set; }

    public VideoImageCtrl? VideoImage { get; set; }

    public void PlaySpriteAnimation() => SpriteAnimation.IfAlive()?.Play(0);

    public void StopSpriteAnimation() => SpriteAnimation.IfAlive()?.Stop(true, 0);

    public void PlaySpriteExlode() => SpriteExlode.IfAlive()?.Play();

    /// <summary>Has no effect: a burst always runs its course.</summary>
    public void StopSpriteExlode()
    {
    }

    public void PlayWaveAnimation() => WaveAnimation.IfAlive()?.Play();

    public void StopWaveAnimation() => WaveAnimation.IfAlive()?.Stop();

    public void PlayVideoImage() => VideoImage.IfAlive()?.Play();

    public void PauseVideoImage() => VideoImage.IfAlive()?.Pause();

    public void StopVideoImage() => VideoImage.IfAlive()?.Stop();

    public void PlaySound(string name) => ZVPCD.PlaySound(name);
}
