using Pellora.Game.Services.Ads.Networks;

namespace Pellora.Game.Services.Ads.Local;

/// <summary>A serving network whose every advert is our own placard.</summary>
public sealed class LocalAdNetwork : IServingNetwork
{
    public void Initialize(Action onComplete) => App.Post(onComplete);

    public IAdvert CreateInterstitial(string unitId) => new LocalAdvert(isRewarded: false);

    public IAdvert CreateRewarded(string unitId) => new LocalAdvert(isRewarded: true);
}
