namespace Pellora.Game.Services.Ads;

/// <summary>Where the adverts of one store channel come from.</summary>
public interface IAdsStrategy
{
    void Init();

    /// <summary>Whether a loading screen need wait no longer for an interstitial.</summary>
    bool ForLoadingInster();

    bool InterAdIsLoad();

    void LoadInterAd();

    /// <summary>Calls back exactly once: when the interstitial closes, or at once when there is none.</summary>
    void ShowInterAd(Action? onClose);

    bool VideoAdIsLoadOk();

    /// <summary>The callback tells that the load has begun, not that it has ended.</summary>
    void LoadVideoAD(Action? callback);

    void LoadVideoAddCallback(bool isOk);

    /// <summary>Calls back only when the player has earned the reward.</summary>
    void PlayVideoAD(Action<bool>? callBack);
}
