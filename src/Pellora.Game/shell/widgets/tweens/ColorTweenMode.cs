namespace Pellora.Game.Shell;

/// <summary>Which channels a <see cref="ColorTween"/> changes.</summary>
public enum ColorTweenMode
{
    All,
    RGB,
    Alpha,
}
