using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib;
using Pellora.Game.Shell.Player;

namespace Pellora.Game.Shell.Helpers;

public static partial class PCF
{
    /// <summary>Writes the bytes to a file named by their digest, and returns the digest.</summary>
    public static string WritFileDiskBuyMD5(byte[]? data, string? dir, string extend)
    {
        if (data is null || string.IsNullOrEmpty(dir))
            return "";
        var digest = Util.MD5Bytes(data);
        SaveFile.Replace(dir + digest + extend, data);
        return digest;
    }

    /// <summary>Deletes the folder's files that were last used more than <paramref name="interval"/> ago.</summary>
    public static void DeleteTimeOutFile(string dir, TimeSpan interval)
    {
        if (!Directory.Exists(dir))
            return;

        // The player's own picture is never uploaded, so the cache holds its only copy.
        var ownPicture = DigestOf(PlayerData.r.HeadPic) + Jpeg;
        var now = Clock.Now;
        foreach (var file in new DirectoryInfo(dir).GetFiles())
        {
            if (file.Name != ownPicture && now - GetFileLastAccessTime(file.Name) > interval)
                SaveFile.Try(file.Delete);
        }
    }

    /// <summary>When the game last used the file; the earliest date when it has no record of that.</summary>
    public static DateTime GetFileLastAccessTime(string? name) =>
        !string.IsNullOrEmpty(name)
        && long.TryParse(Preferences.GetString(name), out var ticks)
        && ticks.IsBetween(0, DateTime.MaxValue.Ticks)
            ? new DateTime(ticks)
            : DateTime.MinValue;

    public static void SetFileLastAccessTime(string? name, DateTime time)
    {
        if (!string.IsNullOrEmpty(name))
            Preferences.SetString(name, time.Ticks.ToString());
    }

    /// <summary>The number in the file's first eight bytes, or -1.</summary>
    public static long GetFileVersion(string path)
    {
        if (new FileInfo(path) is not { Exists: true, Length: >= sizeof(long) } file)
            return -1;
        using var reader = new BinaryReader(file.OpenRead());
        return reader.ReadInt64();
    }
}
