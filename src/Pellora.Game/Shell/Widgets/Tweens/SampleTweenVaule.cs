/*
 * Wraps the arguments in a tween struct and hands it to a fresh TweenRunner, which has no earlier
 * tween to stop. The returned Routine is therefore the caller's handle for stopping the tween
 * early. It is null when the host is missing or inactive.
 */
namespace Pellora.Game.Shell.Widgets.Tweens;

/// <summary>Starts a value tween in one call. Tweens started here never stop one another.</summary>
public static class SampleTweenVaule
{
    public static Routine? ColorTween(
        this Component? contaner,
        Color startColor,
        Color targetColor,
        float time,
        Action<Color>? tweenThing,
        Action? finishCallback = null,
        ColorTweenMode colorModel = ColorTweenMode.All)
    {
        // Held in a local because setting the mode changes the struct itself, which must happen
        // before Start receives its copy.
        var tween = new ColorTween(startColor, targetColor, time, tweenThing, finishCallback);
        tween.SetColorTweenMode(colorModel);
        return Start(contaner, tween);
    }

    public static Routine? FloatTween(
        this Component? contaner,
        float start,
        float target,
        float time,
        Action<float>? tweenThing,
        Action? finishCallback = null) =>
        Start(contaner, new FloatTween(start, target, time, tweenThing, finishCallback));

    public static Routine? Float0To1Tween(
        this Component? contaner, float time, Action<float>? tweenThing, Action? finishCallback = null) =>
        contaner.FloatTween(0, 1, time, tweenThing, finishCallback);

    public static Routine? IntTween(
        this Component? contaner,
        int start,
        int target,
        float time,
        Action<int>? tweenThing,
        Action? finishCallback = null) =>
        Start(contaner, new IntTween(start, target, time, tweenThing, finishCallback));

    /// <summary>
    /// On an inactive host the value callback gets the end value at once, but the finish callback
    /// does not run.
    /// </summary>
    private static Routine? Start<T>(Component? host, T tween) where T : struct, ITweenValue =>
        new TweenRunner<T>().StartTween(host, tween);
}
