namespace Pellora.Game.Services.Ads.Networks;

/// <summary>The network that the game connects to and asks nothing of.</summary>
public interface IConnectingNetwork
{
    event Action? ConnectSucceeded;

    event Action? ConnectFailed;

    bool IsConnected { get; }

    void Connect(string sdkKey, IReadOnlyDictionary<string, string>? flags = null);
}
