using Pellora.Game.Core.Framework.Logging;
using Pellora.Game.Core.Lib;

namespace Pellora.Game.Shell.Config;

/// <summary>Switches for developers and testers.</summary>
public static class AppConfigs
{
    /// <summary>Whether every level of the map counts as open.</summary>
    public static bool IsOpenLevel { get; set; }

    public static bool CollectCrashInfo { get; set; } = true;
    public static bool IsCloseAds { get; set; }

    /// <summary>Whether the tutorial counts as finished.</summary>
    public static bool JumpGreenTourguide { get; set; }

    /// <summary>Whether the game server is sent heartbeats.</summary>
    public static bool OpenHeartBet { get; set; }

    /// <summary>Whether each message from the game server is held back to imitate a bad connection.</summary>
    public static bool IsTestBadNet { get; set; }

    public static MyLogLevel logLevel { get; set; } = MyLogLevel.Exception;

    public static float NetDealy => RandomHelper.Random(0f, 5f);
}
