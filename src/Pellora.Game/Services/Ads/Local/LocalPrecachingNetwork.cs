/*
 * Imitates a pre-caching network without fetching anything. Starting and caching are posted to the
 * app, so their results arrive after the call returns, as a real network's would. Showing opens
 * AdPlacard and turns its result into the video events.
 */
using Pellora.Game.Services.Ads.Networks;

namespace Pellora.Game.Services.Ads.Local;

/// <summary>A pre-caching network that caches our own placard, and collects nothing whatever the consent.</summary>
public sealed class LocalPrecachingNetwork : IPrecachingNetwork
{
    public event Action<bool>? Initialized;

    public event Action? VideoCached;

    public event Action? VideoCompleted;

    public event Action? VideoClosed;

    event Action? IPrecachingNetwork.VideoFailedToLoad
    {
        add { }
        remove { }
    }

    public bool IsInitialized { get; private set; }

    public bool HasInterstitial { get; private set; }

    public bool CachesAutomatically { get; set; } = true;

    public DataUseConsent Consent { get; set; }

    /// <summary>
    /// Handlers added before Start are sure to hear the event. The flag is set first, so that they
    /// already see a started network.
    /// </summary>
    public void Start(string appId, string signature) => App.Post(() =>
    {
        IsInitialized = true;
        Initialized?.Invoke(true);
    });

    public void CacheInterstitial() => App.Post(() => HasInterstitial = true);

    public void CacheVideo() => App.Post(() => VideoCached?.Invoke());

    public void ShowInterstitial()
    {
        // The cached interstitial is used up by showing it, and CacheInterstitial must run again
        // before the next.
        HasInterstitial = false;
        AdPlacard.Show(isRewarded: false, onClosed: null);
    }

    public void ShowVideo() => AdPlacard.Show(isRewarded: true, onClosed: isEarned =>
    {
        // Completion is raised before the close, because ChartBoostSdkCtrl reads its reward flag
        // when the video closes.
        if (isEarned)
            VideoCompleted?.Invoke();
        VideoClosed?.Invoke();
    });
}
