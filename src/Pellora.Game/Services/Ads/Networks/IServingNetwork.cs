namespace Pellora.Game.Services.Ads.Networks;

/// <summary>The network that serves the game's adverts. Its events come on the main thread.</summary>
public interface IServingNetwork
{
    void Initialize(Action onComplete);

    IAdvert CreateInterstitial(string unitId);

    IAdvert CreateRewarded(string unitId);
}
