namespace Pellora.Game.Shell.Widgets.Tweens;

/// <summary>A whole number that counts from a start to a target.</summary>
public readonly record struct IntTween(
    int startValue,
    int targetValue,
    float duration,
    Action<int>? tweenThing,
    Action? finshCallback = null,
    bool ignoreTimeScale = false) : ITweenValue
{
    // In double precision, so that large counts still end exactly on their target.
    public void TweenValue(float percentage) =>
        tweenThing?.Invoke((int)Math.Round(double.Lerp(startValue, targetValue, percentage)));

    public bool ValidTarget() => tweenThing is not null;

    public void Finish() => finshCallback?.Invoke();
}
