namespace Pellora.Game.Services.Ads.Networks;

/// <summary>What is asked of a network. The game sends no targeting and no extras.</summary>
public sealed record AdRequest;

/// <summary>One full-screen advert, which is loaded once and shown once.</summary>
public interface IAdvert
{
    event Action? Loaded;

    /// <summary>Raised with the network's message.</summary>
    event Action<string>? FailedToLoad;

    event Action? RewardEarned;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();

    /// <summary>Gives the advert up. One that is already showing runs to its end and still raises its events.</summary>
    void Destroy();
}
