namespace Pellora.Game.UI.Helpers;

/// <summary>Plays and stops clips, tolerating a missing player or clip. No name means the default clip.</summary>
public static class AnimationExtent
{
    private const float FlashAlpha = 0.3f;

    public static void OrderPlay(this ClipPlayer? animation, string? clipName = null, float speed = 1) =>
        animation?.Play(clipName, Math.Abs(speed));

    /// <summary>Plays a clip backwards from its end.</summary>
    public static void ReserverPlay(this ClipPlayer? animation, string? clipName = null, float speed = 1) =>
        animation?.Play(clipName, -Math.Abs(speed));

    /// <summary>Stops a clip, and with <paramref name="isRest"/> goes back to its first pose.</summary>
    public static void MyStop(this ClipPlayer? animation, string? clipName, bool isRest = true)
    {
        if (!animation.IsAlive() || animation.Find(clipName) is not { } clip)
            return;

        if (isRest)
            animation.Sample(clipName, 0);
        if (isRest || string.IsNullOrEmpty(clipName) || animation.Current == clip)
            animation.Stop();
    }

    public static void MyStop(this ClipPlayer? animation, bool isRest = true) => animation.MyStop(null, isRest);

    /// <summary>Dims and restores an image several times, each way in <paramref name="time"/>.</summary>
    public static void DoAFlash(this Graphic? image, int times, float time)
    {
        if (!image.IsAlive())
            return;

        var flashes = image.Sequence();
        for (int flash = 0; flash < times; flash++)
            flashes.Append(image.FadeTo(FlashAlpha, time)).Append(image.FadeTo(1, time));
    }
}
