/*
 * Adapts the serving network's controller to the calls of IAdsStrategy. Init starts both networks
 * from the start settings, but loading and showing go through the serving one only. Callers
 * waiting for an interstitial to close are gathered in one delegate, which the network's close
 * event empties and runs.
 */
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Services.Ads.Networks;
using Pellora.Game.Shell.Startup;

namespace Pellora.Game.Services.Ads;

/// <summary>Takes both kinds of advert from the serving network, and starts the pre-caching one beside it.</summary>
public sealed class GoogleAdsStrategy : IAdsStrategy
{
    private const float RewardDelaySeconds = 0.5f;

    private Action? onCloseInsterAds;

    private static GoogleAdMobController Network => GoogleAdMobController.I;

    public void Init()
    {
        var settings = StartSettings.Current;
        ChartBoostSdkCtrl.I.init(settings.ChartBoostAppId, settings.ChartBoostSignature, isAdser: true);
        Network.Init(settings.InterstitialAdUnitId, settings.RewardedAdUnitId, autoLoadAd: true, openLog: true);
        Network.adsCloseEvent = OnInsterCloseEvent;
    }

    public bool ForLoadingInster() => InterAdIsLoad();

    public bool InterAdIsLoad() => Network.currentIntersIsLoadOk;

    public void LoadInterAd() => Network.RequestInterstitial();

    public void ShowInterAd(Action? onClose)
    {
        // With nothing to show there will be no close event, so the caller is released here.
        if (!InterAdIsLoad())
        {
            onClose?.Invoke();
            return;
        }

        // Added, not replaced: a screen may still be hidden behind an advert that is showing.
        onCloseInsterAds += onClose;
        Network.ShowInterstitialAd();
    }

    public bool VideoAdIsLoadOk() => Network.currentVidoAdIsLoadOk;

    public void LoadVideoAD(Action? callback)
    {
        Network.LoadRewardedAd();
        callback?.Invoke();
    }

    public void LoadVideoAddCallback(bool isOk)
    {
    }

    /// <summary>
    /// The callback runs half a second after the network reports the reward, not when the video
    /// closes.
    /// </summary>
    public void PlayVideoAD(Action<bool>? callBack) => Network.ShowRewardedAd(isEarned =>
        SchudleManger.I.Schudle(() => callBack?.Invoke(isEarned), RewardDelaySeconds));

    private void OnInsterCloseEvent()
    {
        // The field is emptied before the callbacks run, because one of them may show another
        // interstitial and add its own callback, which clearing afterwards would lose.
        var waiting = onCloseInsterAds;
        onCloseInsterAds = null;
        waiting?.Invoke();
    }
}
