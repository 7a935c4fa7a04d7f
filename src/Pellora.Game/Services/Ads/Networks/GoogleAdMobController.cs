/*
 * Creates, loads and shows the serving network's adverts, one of each kind at a time. Init waits
 * for the network to be ready before it makes the first requests. Each request builds a new advert
 * and subscribes to it before loading, and the advert's events are passed on through adsCloseEvent
 * and the stored video callback. Without a serving network the requests leave no advert, and both
 * loaded checks stay false.
 */
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Singletons;

namespace Pellora.Game.Services.Ads.Networks;

/// <summary>Holds the serving network's current interstitial and rewarded video. It never reloads by itself.</summary>
public sealed class GoogleAdMobController : SingleObject<GoogleAdMobController>
{
    private IAdvert? interstitialAd;
    private IAdvert? rewardedAd;
    private string interstitialAdUnitId = "";
    private string rewardedAdAdUnitId = "";
    /// <summary>
    /// Belongs to the video shown last, and is replaced at each showing.
    /// </summary>
    private Action<bool>? m_CurrentWatchVidoCallback;
    private bool openLog = true;

    /// <summary>Runs whenever an interstitial is closed.</summary>
    public Action? adsCloseEvent { get; set; }

    public bool currentIntersIsLoadOk => interstitialAd is { IsLoaded: true };

    public bool currentVidoAdIsLoadOk => rewardedAd is { IsLoaded: true };

    public static AdRequest CreateAdRequest() => new();

    public void Init(string idInters, string idVideo, bool autoLoadAd, bool openLog)
    {
        (interstitialAdUnitId, rewardedAdAdUnitId, this.openLog) = (idInters, idVideo, openLog);
        // The flag autoLoadAd governs the interstitial alone, while the video is requested in
        // either case.
        AdNetworks.Serving?.Initialize(() =>
        {
            Util.Log("Admob Init Back....");
            if (autoLoadAd)
                RequestInterstitial();
            LoadRewardedAd();
        });
    }

    public void RequestInterstitial()
    {
        // The old advert is given up even if it is loaded, so callers who want to keep it must
        // check currentIntersIsLoadOk first.
        DestroyInterstitialAd();
        interstitialAd = AdNetworks.Serving?.CreateInterstitial(interstitialAdUnitId);
        if (interstitialAd is null)
            return;

        interstitialAd.Loaded += () => LogLoading("google 插页加载成功");
        interstitialAd.FailedToLoad += message => LogLoading($"google 插页加载失败{message}");
        // The property is read when the advert closes, not here, so a handler set after Init, as
        // GoogleAdsStrategy does, is still found.
        interstitialAd.Closed += () => adsCloseEvent?.Invoke();
        interstitialAd.Load(CreateAdRequest());
    }

    public void ShowInterstitialAd()
    {
        if (interstitialAd is { IsLoaded: true })
            interstitialAd.Show();
    }

    public void DestroyInterstitialAd()
    {
        interstitialAd?.Destroy();
        interstitialAd = null;
    }

    public void LoadRewardedAd()
    {
        // Unlike the interstitial, a loaded video is kept. One that is still loading, failed or
        // already shown is replaced.
        if (currentVidoAdIsLoadOk)
            return;

        rewardedAd?.Destroy();
        rewardedAd = AdNetworks.Serving?.CreateRewarded(rewardedAdAdUnitId);
        if (rewardedAd is null)
            return;

        LogLoading("google 视频开始加载 ");
        rewardedAd.Loaded += () => LogLoading("google 视频加载成功:");
        rewardedAd.FailedToLoad += message => LogLoading($"google 视频加载失败:{message}");
        // Only an earned reward reaches the callback, so its argument is true whenever it runs.
        rewardedAd.RewardEarned += () => m_CurrentWatchVidoCallback?.Invoke(true);
        rewardedAd.Load(CreateAdRequest());
    }

    /// <summary>Shows the loaded video, if there is one. One that is closed early never calls back.</summary>
    public void ShowRewardedAd(Action<bool>? loadVideoCallback)
    {
        // Leaves before the callback is stored, so a call without a loaded video does not disturb
        // the one before it.
        if (rewardedAd is not { IsLoaded: true })
            return;
        m_CurrentWatchVidoCallback = loadVideoCallback;
        rewardedAd.Show();
    }

    private void LogLoading(string text)
    {
        if (openLog)
            Util.Log(text);
    }
}
