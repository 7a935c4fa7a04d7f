namespace Pellora.Game.Services.Ads.Networks;

/// <summary>What a player has allowed a network to do with their data.</summary>
public enum DataUseConsent
{
    None,
    Behavioral,
}

/// <summary>The network that keeps one interstitial and one rewarded video ready, at its default location.</summary>
public interface IPrecachingNetwork
{
    /// <summary>Raised with whether the start succeeded.</summary>
    event Action<bool>? Initialized;

    event Action? VideoCached;

    event Action? VideoFailedToLoad;

    event Action? VideoCompleted;

    event Action? VideoClosed;

    bool IsInitialized { get; }

    bool HasInterstitial { get; }

    bool CachesAutomatically { get; set; }

    DataUseConsent Consent { get; set; }

    void Start(string appId, string signature);

    void CacheInterstitial();

    void ShowInterstitial();

    void CacheVideo();

    void ShowVideo();
}
