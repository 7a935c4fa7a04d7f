namespace Pellora.Game.Services.Net.Protocol;

/// <summary>The events that the socket queues for the main thread.</summary>
public static class NetWorkProtocal
{
    public const int Connect = 100;
    public const int ConnectError = 101;
    public const int Exception = 103;
    public const int Disconnect = 104;
    public const int NetMessage = 105;

    /// <summary>The code of a server message that only carries the time.</summary>
    public const int HeartBet = 106;

    /// <summary>Whether the event is about the connection itself, and so has no payload.</summary>
    public static bool isNetProtocal(int id) => id is Connect or ConnectError or Exception or Disconnect;
}
