namespace WelcomeUI;

/// <summary>The consent panel's own clip playing: the default clip only, at its own speed.</summary>
public static class AnimationExtent
{
    public static void OrderPlay(ClipPlayer? animation) => Pellora.Game.UI.Helpers.AnimationExtent.OrderPlay(animation);

    public static void ReserverPlay(ClipPlayer? animation) =>
        Pellora.Game.UI.Helpers.AnimationExtent.ReserverPlay(animation);
}
