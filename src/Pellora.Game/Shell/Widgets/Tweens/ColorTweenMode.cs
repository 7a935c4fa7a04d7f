namespace Pellora.Game.Shell.Widgets.Tweens;

/// <summary>Which channels a <see cref="ColorTween"/> changes.</summary>
public enum ColorTweenMode
{
    All,
    RGB,
    Alpha,
}
