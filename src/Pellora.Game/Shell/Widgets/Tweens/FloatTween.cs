namespace Pellora.Game.Shell.Widgets.Tweens;

/// <summary>A number that moves evenly from a start to a target.</summary>
public readonly record struct FloatTween(
    float startValue,
    float targetValue,
    float duration,
    Action<float>? tweenThing,
    Action? finshCallback = null,
    bool ignoreTimeScale = false) : ITweenValue
{
    public void TweenValue(float percentage) =>
        tweenThing?.Invoke(float.Lerp(startValue, targetValue, Math.Clamp(percentage, 0, 1)));

    public bool ValidTarget() => tweenThing is not null;

    public void Finish() => finshCallback?.Invoke();
}
