namespace Pellora.Game.Core.Framework;

/// <summary>
/// The save data of the open account: typed values under text keys, served from memory and written as one file.
/// Saving is cheap, since all requests within a few frames become one write.
/// </summary>
public static class AccountDataManager
{
    private const int writeDiskRate = 15;

    private static string datafileName = "gameData.gb";
    private static Dictionary<string, DataItem>? dataCache;

    static AccountDataManager() => App.Quitting.Add(SaveEverything);

    public static bool isInit => dataCache is not null;

    /// <summary>The account that was opened last.</summary>
    public static string? nowUserId { get; private set; }

    /// <summary>The file that was opened last, also when it could not be read.</summary>
    public static string? dataFilePath { get; private set; }

    public static string AccountDataDir => AppConst.DataDir + "AccountData/";

    /// <summary>Opens an account. A file that cannot be read fails the call and is left untouched.</summary>
    public static void Init(string useId, string? fileName = null)
    {
        if (isInit)
            return;

        nowUserId = SaveFile.RequirePlainName(useId);
        if (!string.IsNullOrEmpty(fileName))
            datafileName = SaveFile.RequirePlainName(fileName);

        string path = dataFilePath = $"{AccountDataDir}{useId}/{datafileName}";
        if (File.Exists(path))
        {
            dataCache = AccountFile.Decode(File.ReadAllBytes(path));
        }
        else
        {
            SaveFile.Try(() => SaveFile.Replace(path, []));
            dataCache = [];
        }
    }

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

    public static long GetLong(string key, long defaultValue = -1) => Find(key)?.data as long? ?? defaultValue;

    public static int GetInt(string key, int defaultValue = -1) => unchecked((int)GetLong(key, defaultValue));

    public static double GetDouble(string key, double defaultValue = -1) => Find(key)?.data as double? ?? defaultValue;

    public static float GetFloat(string key, float defaultValue = -1) => (float)GetDouble(key, defaultValue);

    /// <summary>The stored text. One that was set to null reads as null, not as the default.</summary>
    public static string? GetString(string key, string? defaultValue = "") =>
        Find(key) is { type: SerializeDataType.String } item ? item.data as string : defaultValue;

    public static byte[]? GetBytes(string key, byte[]? defaultValue = null) =>
        Find(key) is { type: SerializeDataType.Bytes } item ? item.data as byte[] : defaultValue;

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

    /// <summary>Empties the account and its file. A closed account's file is deleted.</summary>
    public static void DeleteAll()
    {
        if (dataFilePath is null || dataCache is { Count: 0 })
            return;

        if (dataCache is not null)
        {
            dataCache = [];
            SaveFile.Replace(dataFilePath, []);
        }
        else if (File.Exists(dataFilePath))
        {
            File.Delete(dataFilePath);
        }
    }

    /// <summary>Deletes the files of all accounts.</summary>
    public static void Clearn()
    {
        SaveFile.DeleteFolder(AccountDataDir);
        Directory.CreateDirectory(AccountDataDir);
    }

    private static DataItem? Find(string key) => dataCache?.GetValueOrDefault(key);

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

    private static void Write()
    {
        if (dataCache is { } items && dataFilePath is { } path)
            SaveFile.Try(() => SaveFile.Replace(path, AccountFile.Encode(items.Values)));
    }
}
