/*
 * Wraps the pre-caching network and guards each call on it with Started, so nothing is asked of a
 * network that is missing or has not started. The init method picks one of two paths: record
 * consent, or subscribe to the video events and cache an interstitial and a video once started.
 * The network's events then keep the two video flags up to date, and the callers' callbacks are
 * answered from those events.
 */
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Singletons;

namespace Pellora.Game.Services.Ads.Networks;

/// <summary>Runs the pre-caching network: the first launch records consent, and later ones cache adverts.</summary>
public sealed class ChartBoostSdkCtrl : SingleObject<ChartBoostSdkCtrl>
{
    private const string ConsentKey = "isAcceptConsentkey";

    private IPrecachingNetwork? chartboost;
    private string appId = "";
    private string signatrue = "";
    private Action<bool>? _playVideoCallback;
    private Action<bool>? _loadVideoCallback;
    /// <summary>
    /// Set when a video is cached and cleared when one is shown.
    /// </summary>
    private bool _videoAdIsLoadOk;
    private bool _hasVideoReward;

    /// <summary>
    /// Kept in the preferences as 1 or 0, so it outlasts the session. A missing entry must not read
    /// as 1.
    /// </summary>
    public bool isAcceptConsent
    {
        get => Preferences.GetInt(ConsentKey) == 1;
        set => Preferences.SetInt(ConsentKey, value ? 1 : 0);
    }

    public bool InterstitialAdIsLoad => Started is { HasInterstitial: true };

    public bool VideoAdIsLoad => CheckSDKIsInit() && _videoAdIsLoadOk;

    /// <summary>
    /// Null both when the device has no such network and when its start has not finished.
    /// </summary>
    private IPrecachingNetwork? Started => chartboost is { IsInitialized: true } ? chartboost : null;

    public void init(string? appId, string signatrue, bool isAdser)
    {
        // An empty id leaves the id and signature as they were.
        if (!string.IsNullOrEmpty(appId))
            (this.appId, this.signatrue) = (appId, signatrue);
        Util.Log($"Init Id: {this.appId}");
        chartboost = AdNetworks.Precaching;
        if (chartboost is not { } network)
            return;

        // While consent is unrecorded, an advertising launch subscribes GrantConsent alone, and no
        // caching starts. The saved consent sends the next launch to PrepareCaching.
        if (isAdser && !isAcceptConsent)
            network.Initialized += _ => GrantConsent(network);
        else
            PrepareCaching(network);
        // Start comes after the subscriptions, so that Initialized cannot be raised before anyone
        // listens.
        network.Start(this.appId, this.signatrue);
    }

    public bool CheckSDKIsInit() => Started is not null;

    public void LoadInterstitialAd()
    {
        // Leaves both when the network has not started and when an interstitial is already cached.
        if (Started is not { HasInterstitial: false } network)
            return;
        network.CacheInterstitial();
        Util.Log("load chartBoost interstitialAd");
    }

    public void ShowInterstitialAd()
    {
        if (Started is not { } network)
            return;
        network.ShowInterstitial();
        Util.Log("Show chartBoost interstitialAd");
    }

    public void LoadVideoAd(Action<bool>? callback = null)
    {
        // One load callback is kept, so a later call replaces an earlier one.
        _loadVideoCallback = callback;
        if (_videoAdIsLoadOk || Started is not { } network)
            return;
        network.CacheVideo();
        Util.Log("load chartBoost videoAd");
    }

    /// <summary>Calls back when the video closes, with whether it was watched to its end.</summary>
    public void ShowVideoAd(Action<bool>? playCallback)
    {
        if (Started is not { } network)
            return;
        _playVideoCallback = playCallback;
        // Clearing the reward flag keeps an earlier video's reward from counting for this one.
        _videoAdIsLoadOk = _hasVideoReward = false;
        network.ShowVideo();
    }

    private void GrantConsent(IPrecachingNetwork network)
    {
        network.Consent = DataUseConsent.Behavioral;
        isAcceptConsent = true;
    }

    private void PrepareCaching(IPrecachingNetwork network)
    {
        // With automatic caching off, videos are cached only when LoadVideoAd asks.
        network.CachesAutomatically = false;
        network.VideoCompleted += () => _hasVideoReward = true;
        network.VideoCached += OnVideoCached;
        network.VideoFailedToLoad += () => _loadVideoCallback?.Invoke(false);
        network.VideoClosed += () => _playVideoCallback?.Invoke(_hasVideoReward);
        network.Initialized += OnInitialized;
        Util.Log("init chartboost finish");
    }

    private void OnInitialized(bool isOk)
    {
        if (!isOk)
            return;
        LoadInterstitialAd();
        LoadVideoAd();
    }

    private void OnVideoCached()
    {
        Util.Log("have a video Load success");
        _videoAdIsLoadOk = true;
        _loadVideoCallback?.Invoke(true);
    }
}
