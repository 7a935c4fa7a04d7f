using System.Security.Cryptography;
using System.Text;
using Pellora.Game.Core.Framework.Logging;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Core.Framework;

/// <summary>Levelled console printing for the main thread, and the framework's small services.</summary>
public static class Util
{
    /// <summary>The writable data root, with a trailing slash.</summary>
    public static string persistentDataPath => $"{App.Host.DataFolder}/{AppConst.AppName.ToLowerInvariant()}/";

    /// <summary>The read-only folder of loose files shipped with the game, with a trailing slash.</summary>
    public static string streamingAssetsPath => Path.Combine(AppContext.BaseDirectory, AppConst.AssetDir) + "/";

    public static void Log(string message)
    {
        if (Admits(MyLogLevel.Log))
            Runtime.Hosting.Log.Info(message);
    }

    public static void LogWarning(string message)
    {
        if (Admits(MyLogLevel.Warning))
            Runtime.Hosting.Log.Warning(message);
    }

    public static void LogException(Exception failure)
    {
        if (Admits(MyLogLevel.Exception))
            Runtime.Hosting.Log.Exception(failure);
    }

    public static void LogException(string message) => LogException(new Exception(message));

    public static void LogError(string message) => Runtime.Hosting.Log.Error(message);

    public static string GetFilePathToWWWPath(string path) => path.Contains("file://") ? path : "file:///" + path;

    public static string Md5String(string source) => MD5Bytes(Encoding.UTF8.GetBytes(source));

    public static string MD5Bytes(byte[]? data) => data is null ? "" : Convert.ToHexStringLower(MD5.HashData(data));

    /// <summary>Hints that much was just released. The collector works in the background, after busy frames.</summary>
    public static void ClearMemory() => App.CollectWhenQuiet();

    private static bool Admits(MyLogLevel level) => AppConfigs.logLevel <= level;
}
