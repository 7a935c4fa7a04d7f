/*
 * Blends two colours by a clamped fraction and passes the blend to a callback, with the channels
 * that the mode excludes left at their start values.
 */
namespace Pellora.Game.Shell.Widgets.Tweens;

/// <summary>A colour that blends from a start to a target.</summary>
public record struct ColorTween(
    Color startColor,
    Color targetColor,
    float duration,
    Action<Color>? tweenThing,
    Action? finshCallback = null,
    bool ignoreTimeScale = false) : ITweenValue
{
    /// <summary>
    /// Set the mode before the tween goes to a runner: the struct is passed by value, so later
    /// changes miss the running copy.
    /// </summary>
    private ColorTweenMode m_TweenMode;

    public void SetColorTweenMode(ColorTweenMode value) => m_TweenMode = value;

    public readonly void TweenValue(float percentage)
    {
        var blend = Color.Lerp(startColor, targetColor, Math.Clamp(percentage, 0, 1));
        tweenThing?.Invoke(m_TweenMode switch
        {
            ColorTweenMode.RGB => blend with { A = startColor.A },
            ColorTweenMode.Alpha => startColor with { A = blend.A },
            _ => blend,
        });
    }

    public readonly bool ValidTarget() => tweenThing is not null;

    public readonly void Finish() => finshCallback?.Invoke();
}
