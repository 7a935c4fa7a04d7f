namespace Pellora.Game.Services.Ads.Networks;

/// <summary>The ad networks that this device has. The game does without any that is missing.</summary>
public static class AdNetworks
{
    public static IServingNetwork? Serving { get; set; }

    public static IPrecachingNetwork? Precaching { get; set; }

    public static IConnectingNetwork? Connecting { get; set; }
}
