using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Startup;

namespace Pellora.Game.Shell.Config;

/// <summary>Constants shared by the whole game, and the folders and web addresses built on the configuration.</summary>
public static class ProjectDefine
{
    public const int ScreenWidth = 1134;
    public const int ScreenHeight = 750;
    public const float OprationOutTime = 180;
    public const float ShortCacheTime = 180;

    /// <summary>The first character of a reference to a built-in head picture.</summary>
    public const string LocalHeadPic = "0";

    /// <summary>The first character of a reference to a player's own head picture.</summary>
    public const string CustomHeadPic = "1";

    /// <summary>The account that is opened when no login was saved.</summary>
    public const string GuestId = "Guest";

    public const string PlayerDIYLevelType = "PlayerDIY";
    public const string GameTempTextureName = "temp.jpg";
    public const string GameSpritePath = "Sprite/PixTextrue/";
    public const string CommonAtlasPath = "CommonAssets/Sprite/CommonAtlas/";
    public const string MoreGameIconPath = "CommonAssets/Sprite/MoreGames/";
    public const string SysHeadPicPath = "CommonAssets/Sprite/HeadPic/";

    public static readonly TimeSpan SecondTimeSpan = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan MinuteTimeSpan = TimeSpan.FromMinutes(1);
    public static readonly TimeSpan HourTimeSpan = TimeSpan.FromHours(1);
    public static readonly TimeSpan DayTimeSpan = TimeSpan.FromDays(1);
    public static readonly TimeSpan MonthTimeSpan = TimeSpan.FromDays(30, hours: 1);

    public static readonly Wait Wait_0_1S = Wait.Seconds(0.1f);
    public static readonly Wait Wait_0_2S = Wait.Seconds(0.2f);
    public static readonly Wait Wait_0_5S = Wait.Seconds(0.5f);
    public static readonly Wait Wait_1_0S = Wait.Seconds(1);
    public static readonly Wait Wait_1_5S = Wait.Seconds(1.5f);

    public static readonly Color Transparency = Color.White.WithAlpha(0);
    public static readonly Vec2 LocalToWorldRate = (0, 0);

    /// <summary>The schema of the config tables. Their workbooks are in the same folder.</summary>
    public static readonly GameAsset ExcelTableConfig = new("GameData/ExcleTable/", "Config");

    public static string LogPath => AppConst.TempDir + "Log/";
    public static string CapturePath => AppConst.TempDir + "Capture/";
    public static string HeadPicLocalCacheDir => AppConst.CacheDir + "HeadPicCache/";
    public static string GameTempTextureDir => AppConst.TempDir + "GameTempTexturePath/";

    public static string SupportEmail => StartSettings.Current.SupportEmail;

    public static string SupportTitle =>
        $"Feedback From {AppConst.AppName} Google [{App.Host.Device.Platform}] {AppConst.AppVersion}";

    public static string AppMarkAppUrl => $"market://details?id={StartSettings.Current.StoreAppId}&amp;q=bingo";
    public static string CheckVersionUrl => "";
    public static string DownloadHeadPicUrl => $"{ResServerUrl}/download/Pics/";
    public static string UploadHeadPicUrl => $"{ResServerUrl}/uploadpic";
    public static string UploadGameFileUrl => $"{ResServerUrl}/upLoadGameFile";

    public static string DownloadGameFileUrl =>
        $"{ResServerUrl}/download/GameFiles/{AppConst.AppName.Replace(" ", "")}/";

    public static string AppIconUrl => $"http://{StartSettings.Current.AppIconServer}/AppIcon/{AppConst.AppName}.png";

    /// <summary>A format that takes the application id, the advertising id and the operating system.</summary>
    public static string InstallTrackUrl => AppConst.Channel is GameChannel.Amazon or GameChannel.Google
        ? "http://" + StartSettings.Current.InstallTrackServer + "/Tracking/Postback?appId={0}&ifa={1}&os={2}"
        : "";

    private static string ResServerUrl => $"http://{AppConst.ResServerIp}:{AppConst.ResServerPort}";
}
