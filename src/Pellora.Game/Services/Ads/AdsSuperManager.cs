using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;

namespace Pellora.Game.Services.Ads;

/// <summary>The one way to adverts. It applies the game-wide rules, and leaves the rest to a strategy.</summary>
public sealed class AdsSuperManager : SingleObject<AdsSuperManager>
{
    private const int DrawsPerAdvert = 30;

    private static bool isInit;

    private IAdsStrategy m_IAdsStrategy = new IdleAdsStrategy();
    private int tiemr;

    /// <summary>While set, no advert is loaded and no video is played.</summary>
    public static bool IsCloseAds { get; set; }

    public void Init()
    {
        if (isInit)
            return;

        isInit = true;
        if (AppConst.Channel == GameChannel.Google)
            m_IAdsStrategy = new GoogleAdsStrategy();
        m_IAdsStrategy.Init();
    }

    public bool InterAdIsLoad() => m_IAdsStrategy.InterAdIsLoad();

    public bool FixForLoadingInster() => m_IAdsStrategy.ForLoadingInster();

    /// <summary>Requests an interstitial, unless one is loaded or none would be shown.</summary>
    public void LoadInterAd()
    {
        if (!IsCloseAds && !PlayerGD.r.IsBuyRemoveAd && !InterAdIsLoad())
            m_IAdsStrategy.LoadInterAd();
    }

    public void DealyLoadInterAd(float seconds) => SchudleManger.I.Schudle(LoadInterAd, seconds);

    /// <summary>Calls back exactly once: when the interstitial closes, or at once when none is shown.</summary>
    public void ShowInterAd(Action? onCloseInster)
    {
        if (!PlayerGD.r.IsBuyRemoveAd && InterAdIsLoad())
            m_IAdsStrategy.ShowInterAd(GoOn);
        else
            GoOn();

        void GoOn()
        {
            onCloseInster?.Invoke();
            LoadInterAd();
        }
    }

    public bool VideoAdIsLoadOk() => m_IAdsStrategy.VideoAdIsLoadOk();

    /// <summary>Requests a rewarded video unless one is loaded, and calls back if it did.</summary>
    public void LoadVideoAD(Action? callback = null)
    {
        if (!IsCloseAds && !VideoAdIsLoadOk())
            m_IAdsStrategy.LoadVideoAD(callback);
    }

    public void LoadVideoAddCallback(bool isOk) => m_IAdsStrategy.LoadVideoAddCallback(isOk);

    /// <summary>Plays the loaded video, and calls back only when the player has earned its reward.</summary>
    public void PlayVideoAD(Action<bool>? callBack)
    {
        if (!IsCloseAds)
            m_IAdsStrategy.PlayVideoAD(callBack);
    }

    /// <summary>Goes on at once, but for every thirtieth call, which shows an interstitial first.</summary>
    public void OnDrawAddInfo(Action? overAds)
    {
        if (++tiemr < DrawsPerAdvert || !InterAdIsLoad())
        {
            overAds?.Invoke();
            return;
        }

        tiemr = 0;
        ShowInterAd(overAds);
    }
}
