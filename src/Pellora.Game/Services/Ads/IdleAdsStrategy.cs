/*
 * Stands in where no adverts are served: requests do nothing, and callers who wait for an
 * interstitial are let through at once.
 */
namespace Pellora.Game.Services.Ads;

/// <summary>The strategy that never has an advert.</summary>
public sealed class IdleAdsStrategy : IAdsStrategy
{
    /// <summary>
    /// True, since a loading screen would otherwise wait for an advert that cannot come.
    /// </summary>
    public bool ForLoadingInster() => true;

    public bool InterAdIsLoad() => false;

    public bool VideoAdIsLoadOk() => false;

    public void ShowInterAd(Action? onClose) => onClose?.Invoke();

    public void Init()
    {
    }

    public void LoadInterAd()
    {
    }

    public void LoadVideoAD(Action? callback)
    {
    }

    public void LoadVideoAddCallback(bool isOk)
    {
    }

    public void PlayVideoAD(Action<bool>? callBack)
    {
    }
}
