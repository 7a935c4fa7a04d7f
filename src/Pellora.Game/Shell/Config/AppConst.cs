using Pellora.Game.Core.Framework;
using Pellora.Game.Shell.Startup;

namespace Pellora.Game.Shell.Config;

/// <summary>The application's identity, servers, modes and data folders. Start-up sets them once.</summary>
public static class AppConst
{
    public const string AppName = "Pellora Bingo";
    public const string AppVersion = "1.0.1";
    public const string AssetDir = "StreamingAssets";

    /// <summary>The extension of asset bundle files.</summary>
    public const string ExtName = ".bundle";

    public const int TimerInterval = 1;
    public const int GameFrameRate = 30;

    public static readonly DateTime BuildTime = new(2020, 11, 29);

    public static GameChannel Channel { get; set; } = GameChannel.None;

    /// <summary>Unlocks every card count and calls a number every second.</summary>
    public static bool DebugMode { get; set; }

    public static bool IsClearnData { get; set; }
    public static bool UpdateMode { get; set; } = true;

    /// <summary>
    /// Whether assets come from downloaded bundles rather than from the built-in resources. No start option sets it:
    /// nothing makes bundles of the game's assets, so a start in bundle mode could find none of them.
    /// </summary>
    public static bool BundleMode { get; set; }

    /// <summary>The host of each <see cref="ServerIP"/>.</summary>
    public static string[] ServersIps =>
    [
        StartSettings.Current.RemoteServer,
        StartSettings.Current.LocalStabServer,
        StartSettings.Current.LocalDevelopServer,
    ];

    public static string ServerIp { get; set; } = ServersIps[(int)ServerIP.LocalStab];
    public static int ServerPort { get; set; } = 5321;
    public static string WebServerIp { get; set; } = ServersIps[(int)ServerIP.LocalDevelop];
    public static int WebServerPort { get; set; } = 8081;
    public static string ResServerIp { get; set; } = StartSettings.Current.ResourceServer;
    public static int ResServerPort { get; set; } = 5220;

    public static string DataDir => Folder("GameData");
    public static string ResDir => Folder("GameRes");
    public static string DownloadDir => Folder("GameDownload");
    public static string CacheDir => Folder("GameCache");
    public static string TempDir => Folder("GameTemp");

    private static string Folder(string name) => $"{Util.persistentDataPath}{name}/";
}
