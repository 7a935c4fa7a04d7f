using Pellora.Game.Core.Framework.Logging;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Shell.Startup;

/// <summary>
/// Everything a build or a command line may choose before the game starts. The defaults are the shipped game:
/// servers on this machine, and no links, addresses or keys.
/// </summary>
public sealed record StartSettings
{
    private const string Loopback = "127.0.0.1";

    /// <summary>The settings the game was started with.</summary>
    public static StartSettings Current { get; internal set; } = new();

    public GameChannel Channel { get; init; } = GameChannel.Google;
    public MyLogLevel LogLevel { get; init; } = MyLogLevel.Exception;

    /// <summary>Deletes every account and all preferences before the game starts.</summary>
    public bool WipeData { get; init; }

    public bool OpenAllLevels { get; init; }
    public bool SkipTutorial { get; init; }

    /// <summary>Unlocks every card count and calls a number every second.</summary>
    public bool DebugMode { get; init; }

    public bool UpdateMode { get; init; }
    public bool ExportTables { get; init; }

    /// <summary>Which of the three game servers below is used.</summary>
    public ServerIP Server { get; init; } = ServerIP.LocalDevelop;

    public string RemoteServer { get; init; } = Loopback;
    public string LocalStabServer { get; init; } = Loopback;
    public string LocalDevelopServer { get; init; } = Loopback;

    /// <summary>The host of head pictures and backups that goes with <see cref="RemoteServer"/>.</summary>
    public string ResourceServer { get; init; } = Loopback;

    public string AppIconServer { get; init; } = Loopback;
    public string InstallTrackServer { get; init; } = Loopback;
    public bool Heartbeat { get; init; }

    public string SupportEmail { get; init; } = "";
    public string TermsUrl { get; init; } = "";
    public string PrivacyUrl { get; init; } = "";

    /// <summary>The page of another game; "{0}" stands for its number in the list, from 1.</summary>
    public string MoreGamesUrl { get; init; } = "";

    /// <summary>The identifier under which the store lists the game.</summary>
    public string StoreAppId { get; init; } = "";

    public string InterstitialAdUnitId { get; init; } = "";
    public string RewardedAdUnitId { get; init; } = "";
    public string ChartBoostAppId { get; init; } = "";
    public string ChartBoostSignature { get; init; } = "";
    public string TapjoySdkKey { get; init; } = "";

    /// <summary>The host of the file that gives the percentage of devices kept out of the third ad network.</summary>
    public string AdRolloutServer { get; init; } = "";
}
