using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Core.Framework.Storage;

/// <summary>
/// The save data of the open account: typed values under text keys, served from memory and written as one file.
/// Saving is cheap: all requests within a few frames become one snapshot, which the save writer puts on the disk.
/// </summary>
public static class AccountDataManager
{
    private const int writeDiskRate = 15;

    private static readonly TimeSpan CancelPatience = TimeSpan.FromSeconds(10);

    private static string datafileName = "gameData.gb";
    private static readonly HashSet<string> mismatchedKeys = [];
    private static Dictionary<string, DataItem>? dataCache;

    // The file as it was opened, so that a damage found later can still be kept aside whole.
    private static byte[] openedBytes = [];
    private static string? keptAsidePath;
    private static bool isDamageFound;

    static AccountDataManager() => App.Quitting.Add(SaveEverything);

    public static bool isInit => dataCache is not null;

    /// <summary>The account that was opened last.</summary>
    public static string? nowUserId { get; private set; }

    /// <summary>The file that was opened last, also when it could not be read.</summary>
    public static string? dataFilePath { get; private set; }

    /// <summary>What the player is to be told about the opened file, when it was not the newest.</summary>
    public static string? Notice { get; private set; }

    public static string AccountDataDir => AppConst.DataDir + "AccountData/";

    /// <summary>
    /// Opens an account. A file that cannot be read is set aside and its last good copy opened instead, with a
    /// <see cref="Notice"/>; with no readable copy the call fails and leaves the file untouched.
    /// </summary>
    public static void Init(string useId, string? fileName = null)
    {
        if (isInit)
            return;

        nowUserId = SaveFile.RequirePlainName(useId);
        if (!string.IsNullOrEmpty(fileName))
            datafileName = SaveFile.RequirePlainName(fileName);

        string path = dataFilePath = $"{AccountDataDir}{useId}/{datafileName}";
        Notice = null;
        openedBytes = [];
        keptAsidePath = null;
        isDamageFound = false;
        mismatchedKeys.Clear();
        SaveFile.Try(() => SafeFile.RemoveLeftovers(path));
        if (SaveWriter.Newest(path) is { } unwritten)
        {
            dataCache = AccountFile.Decode(unwritten);
            openedBytes = unwritten;
        }
        else if (File.Exists(path))
        {
            dataCache = DecodeOrLastGood(path);
        }
        else if (ReadLastGood(path) is { } lastGood)
        {
            // Only a damaged file that was set aside leaves its copy without it.
            dataCache = lastGood;
            Tell($"The saved game {path} was missing, and its last good copy was opened.",
                "Your saved game was missing, so the game opened its last good copy.");
        }
        else
        {
            dataCache = [];
            SaveWriter.Write(path, []);
        }
    }

    /// <summary>
    /// Sets the open account's file aside as damaged and opens the account anew from the copy of it that the last
    /// replace kept, without writing anything: for a file found damaged before it is first written over. Gives what
    /// was done for the player, which is also the <see cref="Notice"/> (a line that says so is logged), or null when
    /// no readable copy is kept: the account then stays as it was.
    /// </summary>
    public static string? OpenLastGood()
    {
        if (dataCache is null || dataFilePath is not { } path || ReadLastGood(path) is not { } lastGood)
            return null;

        if (!SaveWriter.Cancel(path, CancelPatience))
            return null;
        var keptAs = SetAside(path);
        dataCache = lastGood;
        return Tell($"The saved game is kept as {keptAs}, and its last good copy was opened.", Opened(keptAs));
    }

    /// <summary>
    /// Sets the file of an account that could not be opened aside under a new name, and its last good copy too, so
    /// that the next opening starts the account afresh and nothing is ever written over them.
    /// </summary>
    /// <returns>The paths that they are kept under.</returns>
    public static string[] SetAsideUnreadable() => isInit || dataFilePath is not { } path
        ? []
        : [.. new[] { path, SafeFile.BackupOf(path) }.Where(File.Exists).Select(SetAside)];

    /// <summary>
    /// Copies the file, as it was when it was opened, beside it, once per opening: a damage has been found in it.
    /// </summary>
    /// <returns>The copy's path, or null when there is nothing to keep or the disk refused it.</returns>
    public static string? KeepOriginalAside()
    {
        isDamageFound = true;
        if (keptAsidePath is null && dataFilePath is { } path && openedBytes.Length > 0)
            keptAsidePath = DamagedCopy.Keep(path, openedBytes);

        return keptAsidePath;
    }

    /// <summary>
    /// Keeps the file aside, and gives a sentence for the player that says so; empty when there is no file.
    /// </summary>
    public static string KeptAs() => (KeepOriginalAside(), openedBytes.Length) switch
    {
        ({ } copy, _) => $"A copy of the file as it was is kept beside it as \"{Path.GetFileName(copy)}\".",
        (null, 0) => "",
        (null, _) => "The file as it was could not be copied, for the disk refused it.",
    };

    /// <summary>Where the file as it was opened is kept, once a damage has been found in it.</summary>
    public static string? KeptAsidePath => keptAsidePath;

    /// <summary>The entry of the last good save, or null when no save is kept or it lacks the key.</summary>
    public static DataItem? LastGoodItem(string key) =>
        dataFilePath is { } path ? ReadLastGood(path)?.GetValueOrDefault(key) : null;

    /// <summary>The kind of value stored under a key, or null when there is none.</summary>
    public static SerializeDataType? KindOf(string key) => Find(key)?.type;

    /// <summary>Closes the account. It is written at once either way: a later write would find it gone.</summary>
    public static void Close(bool immediately = true)
    {
        SaveEverything();
        dataCache = null;
    }

    public static void SetLong(string? key, long value, bool isSave = true) =>
        Set(key, SerializeDataType.Long, value, isSave);

    public static void SetInt(string? key, long value, bool isSave = true) => SetLong(key, value, isSave);

    public static void SetDouble(string? key, double value, bool isSave = true) =>
        Set(key, SerializeDataType.Double, value, isSave);

    public static void SetFloat(string? key, float value, bool isSave = true) => SetDouble(key, value, isSave);

    public static void SetString(string? key, string? value, bool isSave = true) =>
        Set(key, SerializeDataType.String, value, isSave);

    public static void SetBytes(string? key, byte[]? value, bool isSave = true) =>
        Set(key, SerializeDataType.Bytes, value, isSave);

    public static long GetLong(string key, long defaultValue = -1) =>
        Find(key, SerializeDataType.Long)?.data as long? ?? defaultValue;

    public static int GetInt(string key, int defaultValue = -1) => unchecked((int)GetLong(key, defaultValue));

    public static double GetDouble(string key, double defaultValue = -1) =>
        Find(key, SerializeDataType.Double)?.data as double? ?? defaultValue;

    public static float GetFloat(string key, float defaultValue = -1) => (float)GetDouble(key, defaultValue);

    /// <summary>The stored text. One that was set to null reads as null, not as the default.</summary>
    public static string? GetString(string key, string? defaultValue = "") =>
        Find(key, SerializeDataType.String) is { } item ? item.data as string : defaultValue;

    public static byte[]? GetBytes(string key, byte[]? defaultValue = null) =>
        Find(key, SerializeDataType.Bytes) is { } item ? item.data as byte[] : defaultValue;

    public static bool HasKey(string key) => Find(key) is not null;

    /// <summary>Whether the key is missing or was first stored more than so many seconds ago.</summary>
    public static bool CheckIsOutTime(string key, double outTime, bool isOutTimeDelete = false, bool isSave = false)
    {
        if (Find(key) is not { } item)
            return true;

        bool isOutTime = outTime * TimeSpan.TicksPerSecond < Clock.Now.Ticks - item.addTime;
        if (isOutTime && isOutTimeDelete)
            DeleteKey(key, isSave);
        return isOutTime;
    }

    /// <summary>Writes the file. A failing write is logged and leaves the old file whole.</summary>
    public static void SaveData(bool immediately = false)
    {
        if (immediately)
            Write();
        else if (dataCache is not null)
            SchudleManger.I.NextFrameCallOnce(dataCache, writeDiskRate, Write);
    }

    public static void DeleteKey(string key, bool isSave = true)
    {
        dataCache?.Remove(key);
        if (isSave)
            SaveData();
    }

    /// <summary>
    /// Empties the account and its file. A closed account's file is deleted. The last good copy goes too, or the
    /// next opening would take the emptied file for a cut one and bring the values back from it.
    /// </summary>
    public static void DeleteAll()
    {
        if (dataFilePath is null || dataCache is { Count: 0 })
            return;

        SaveWriter.Delete(SafeFile.BackupOf(dataFilePath));
        if (dataCache is not null)
        {
            dataCache = [];
            SaveWriter.Write(dataFilePath, []);
        }
        else
        {
            SaveWriter.Delete(dataFilePath);
        }
    }

    /// <summary>Deletes the files of all accounts.</summary>
    public static void Clearn()
    {
        SaveFile.DeleteFolder(AccountDataDir);
        Directory.CreateDirectory(AccountDataDir);
    }

    private static DataItem? Find(string key) => dataCache?.GetValueOrDefault(key);

    // Every caller keeps one kind under a key, so another kind means that the file's tag was damaged.
    private static DataItem? Find(string key, SerializeDataType type)
    {
        var item = Find(key);
        if (item is null || item.type == type)
            return item;

        // The entry leaves the store, so that the mended file differs from the damaged one that is no good copy.
        if (mismatchedKeys.Add(key))
        {
            SaveDamage.Report(
                $"A part of your saved game was damaged and starts afresh. {KeptAs()}",
                $"\"{key}\" holds a {item.type} where a {type} belongs"
                + (keptAsidePath is null ? "" : $"; kept as {keptAsidePath}"));
        }

        dataCache?.Remove(key);
        return null;
    }

    private static void Set(string? key, SerializeDataType type, object? value, bool isSave)
    {
        if (string.IsNullOrEmpty(key))
            return;

        if (dataCache is null)
        {
            Util.LogException("AccountDataManager not init");
            return;
        }

        if (!Fits(key) || !Fits(value))
        {
            Util.LogException($"\"{key}\" was not stored: it is longer than {ByteBuffer.MaxBlockLength} bytes.");
            return;
        }

        dataCache[key] = new DataItem(key, type, value, Find(key)?.addTime ?? Clock.Now.Ticks);
        if (isSave)
            SaveData();
    }

    private static bool Fits(object? value) => value switch
    {
        string text => ByteBuffer.Fits(text),
        byte[] block => block.Length <= ByteBuffer.MaxBlockLength,
        _ => true,
    };

    private static void SaveEverything()
    {
        if (!isInit)
            return;

        PendingSaves.RunAll();
        Write();
    }

    // The file is proven whole before it takes the name, and the one that it replaces stays as the last good copy,
    // unless it is still the file as it was opened and damage has been found in that: the copy that there is holds
    // what the damage took, and it stays. The same bytes again are written without a copy.
    private static void Write()
    {
        if (dataCache is not { } items || dataFilePath is not { } path)
            return;

        var contents = AccountFile.Encode(items.Values);
        var damaged = isDamageFound ? openedBytes : null;
        if (damaged is not null && contents.AsSpan().SequenceEqual(damaged))
            SaveWriter.Write(path, contents, file => AccountFile.Decode(file));
        else
            SaveWriter.Write(path, contents, file => Check(file, damaged), keepsBackup: true);
    }

    private static void Check(byte[] file, byte[]? damaged)
    {
        if (damaged is not null && file.AsSpan().SequenceEqual(damaged))
            throw new InvalidDataException("The account file is damaged as it was opened.");
        AccountFile.Decode(file);
    }

    private static Dictionary<string, DataItem> DecodeOrLastGood(string path)
    {
        var bytes = File.ReadAllBytes(path);
        try
        {
            // The game writes an empty file only for a new account, which has no copy yet: this one was cut.
            if (bytes.Length == 0 && ReadLastGood(path) is { Count: > 0 })
                throw new InvalidDataException("The account file is empty, but its last good copy is not.");

            // Bytes after the counted items mean that the count itself may be damaged: all of them may be items.
            var items = AccountFile.Decode(bytes, out int surplus);
            if (surplus > 0 && ReadLastGood(path) is not null)
                throw new InvalidDataException($"{surplus} bytes follow the {items.Count} items that it counts.");

            openedBytes = bytes;
            if (surplus > 0)
            {
                var finding = "Your saved game ends in bytes that belong to nothing, and was opened without them. ";
                SaveDamage.Report(
                    finding + KeptAs(), $"{surplus} bytes follow the {items.Count} items; kept as {keptAsidePath}");
            }

            return items;
        }
        catch (InvalidDataException damage) when (ReadLastGood(path) is { } lastGood)
        {
            var keptAs = SetAside(path);
            Tell($"The saved game cannot be read ({damage.Message}) and is kept as {keptAs}; "
                + "its last good copy was opened.", Opened(keptAs));
            return lastGood;
        }
    }

    private static Dictionary<string, DataItem>? ReadLastGood(string path)
    {
        var copy = SafeFile.BackupOf(path);
        try
        {
            return File.Exists(copy) ? AccountFile.Decode(File.ReadAllBytes(copy)) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    // Never over another damaged file: each may hold what the player wants back.
    private static string SetAside(string path)
    {
        var keptAs = $"{path}.damaged-{Clock.UtcNow.Ticks}";
        for (var copy = 2; File.Exists(keptAs); copy++)
            keptAs = $"{path}.damaged-{Clock.UtcNow.Ticks}-{copy}";
        if (File.Exists(path))
            File.Move(path, keptAs);
        return keptAs;
    }

    private static string Opened(string keptAs) =>
        $"Your saved game could not be read, so the game opened its last good copy. The damaged file is kept as "
        + $"\"{Path.GetFileName(keptAs)}\" beside it.";

    // The line is printed at any log level: the player's saved game is at stake.
    private static string Tell(string line, string notice)
    {
        Log.Warning(line);
        return Notice = notice;
    }
}
