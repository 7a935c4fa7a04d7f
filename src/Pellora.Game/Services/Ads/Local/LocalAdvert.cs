/*
 * Plays the part of a network's advert by posting its load and opening AdPlacard, whose closing
 * callback is turned into the advert's events.
 */
using Pellora.Game.Services.Ads.Networks;

namespace Pellora.Game.Services.Ads.Local;

/// <summary>An advert that loads in a frame, never fails, and shows the placard.</summary>
public sealed class LocalAdvert(bool isRewarded) : IAdvert
{
    private bool _isDestroyed;

    public event Action? Loaded;

    public event Action? RewardEarned;

    public event Action? Closed;

    /// <summary>
    /// Handlers are dropped, since this advert has no failure to report.
    /// </summary>
    event Action<string>? IAdvert.FailedToLoad
    {
        add { }
        remove { }
    }

    public bool IsLoaded { get; private set; }

    public void Load(AdRequest request) => App.Post(() =>
    {
        // Destroy may have run between Load and this posted step. The advert then stays unloaded
        // and raises nothing.
        IsLoaded = !_isDestroyed;
        if (IsLoaded)
            Loaded?.Invoke();
    });

    public void Show()
    {
        IsLoaded = false;
        AdPlacard.Show(isRewarded, onClosed: isEarned =>
        {
            // The reward is raised before the close.
            if (isEarned)
                RewardEarned?.Invoke();
            Closed?.Invoke();
        });
    }

    public void Destroy() => (_isDestroyed, IsLoaded) = (true, false);
}
