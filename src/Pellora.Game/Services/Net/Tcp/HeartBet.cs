using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Services.Net.Protocol;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Services.Net.Tcp;

/// <summary>Keeps the game-server connection alive, and closes it when the server has been silent too long.</summary>
public sealed class HeartBet : SingleSysObj<HeartBet>
{
    private const int heartBetInterval = 5000;
    private const int serverInteval = 8000;

    private BackgroundLoop? heartBetThread;
    private long lastTimeReciveTime;

    /// <summary>Takes the time stamp of a message that has just arrived.</summary>
    public void UpdateSeverTime(long serverTime)
    {
        // Noted before the clock jumps, so that the heartbeat thread never takes the jump for a silence.
        Volatile.Write(ref lastTimeReciveTime, serverTime);
        ServerTime.I.UpdateSeverTime(serverTime);
    }

    public void Start()
    {
        if (!AppConfigs.OpenHeartBet || heartBetThread is { IsAlive: true })
            return;

        Volatile.Write(ref lastTimeReciveTime, ServerTime.LongTime);
        Beat();
        heartBetThread = new BackgroundLoop(heartBetInterval, KeepAlive, ThreadPriority.Highest);
    }

    public void StopHeartBet()
    {
        heartBetThread?.Dispose();
        heartBetThread = null;
    }

    private static void Beat() => NetworkManager.StaticSendStringMessage(NetMessage.HeartBet, "");

    private bool KeepAlive()
    {
        if (!NetworkManager.Connected)
            return false;

        if (ServerTime.LongTime - Volatile.Read(ref lastTimeReciveTime) > serverInteval)
        {
            NetworkManager.Close(autoConnect: true);
            return false;
        }

        Beat();
        return true;
    }
}
