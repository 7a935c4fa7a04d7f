/*
 * Maps each table of the open account to one file and to one cached list, both found by the same
 * path. ReadData decodes the file into the cache; InsertData and DeleteData change that cached
 * list in place, then append a row or rewrite the file. Init must come first, since until then
 * reads give null and row changes do nothing. Close forgets the cache and must come before Init
 * can open another account. Decode and Encode rely on a row type reading exactly what it writes.
 */
using System.Reflection;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Lib;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Core.Framework.Storage;

/// <summary>The record tables of the open account: files of rows, read whole into a cache on first use.</summary>
public sealed class GameDataBaseManger : SingleObject<GameDataBaseManger>
{
    private const string GuestId = "guest";
    private const string readHead = "ReadHead";
    private const string writeHead = "WriteHead";

    private readonly Dictionary<string, object> allDataBaseCahe = [];
    private string? nowUserId = GuestId;
    private bool isInited;

    public static string DataBaseDir => AppConst.DataDir + "DataBase/";

    public string DataBaseFileDir => $"{DataBaseDir}{nowUserId}/";

    public static string GetDataBaseFilePath(string userID, string databaeName, string type = "", int typeIndex = 1) =>
        $"{DataBaseDir}{SaveFile.RequirePlainName(userID)}/{FileName(databaeName, type, typeIndex)}";

    public void Init(string userID = GuestId)
    {
        // While an account is open a further call is ignored, even with another user id.
        if (isInited)
            return;

        // A name that is not plain throws here, before anything has changed.
        nowUserId = SaveFile.RequirePlainName(userID);
        SaveFile.Try(() => Directory.CreateDirectory(DataBaseFileDir));
        isInited = true;
    }

    public void Close()
    {
        if (!isInited)
            return;

        nowUserId = null;
        isInited = false;
        // The lists belong to the account being closed. Nothing is written here, so changes made
        // without saving are gone.
        allDataBaseCahe.Clear();
    }

    /// <summary>Deletes the tables of all accounts.</summary>
    public void Clearn()
    {
        SaveFile.DeleteFolder(DataBaseDir);
        Directory.CreateDirectory(DataBaseFileDir);
    }

    /// <summary>The table's cached list, or null when its file is missing or empty.</summary>
    public List<T>? ReadData<T>(string databaeName, string type = "", int typeIndex = 1)
        where T : IGameDataBase, new()
    {
        if (!isInited)
            return null;

        string path = PathOf(databaeName, type, typeIndex);
        // Callers get the cached list itself, so what one of them changes the others see. Asking
        // with a different row type than the list was read with gives null.
        if (allDataBaseCahe.TryGetValue(path, out object? cached))
            return cached as List<T>;
        // A missing table is not cached, so the file is looked for again on the next call.
        if (new FileInfo(path) is not { Exists: true, Length: > 0 })
            return null;

        var bytes = File.ReadAllBytes(path);
        var rows = Decode<T>(bytes, out int wholeLength, out string? problem);
        if (problem is not null)
            DropDamagedTail(path, bytes, wholeLength, rows.Count, problem);
        allDataBaseCahe[path] = rows;
        return rows;
    }

    public List<T>? ReadData<T>(string databaeName, Predicate<T>? func, string type = "", int typeIndex = 1)
        where T : IGameDataBase, new()
    {
        var rows = ReadData<T>(databaeName, type, typeIndex);
        // Without a condition this is the cached list itself. With one, FindAll builds a new list,
        // and adding to or removing from that leaves the table alone.
        return func is null || rows is null or [] ? rows : rows.FindAll(func);
    }

    /// <summary>Writes the given rows, or else the cached ones. The cache stays as it is.</summary>
    public void SaveData<T>(string databaeName, List<T>? dataBase = null, string type = "", int typeIndex = 1)
        where T : IGameDataBase, new()
    {
        if (!isInited)
            return;

        string path = PathOf(databaeName, type, typeIndex);
        var rows = dataBase ?? allDataBaseCahe.GetValueOrDefault(path) as List<T>;
        // With neither given nor cached rows, an existing file is left untouched rather than
        // emptied. Only when there is no file is a table without rows written.
        if (rows is not null || !File.Exists(path))
            SaveFile.Replace(path, Encode(rows ?? []));
    }

    /// <summary>Adds a row. Saving it appends that row alone to the file.</summary>
    public void InsertData<T>(string databaeName, T? line, bool isSave = true, string type = "", int typeIndex = 1)
        where T : IGameDataBase, new()
    {
        if (line is null || !isInited)
            return;

        string path = PathOf(databaeName, type, typeIndex);
        // Reading first brings the stored rows into the cache. Otherwise the cache would hold the
        // new row alone, and the next full save would drop the others.
        var rows = ReadData<T>(databaeName, type, typeIndex) ?? [];
        rows.Add(line);
        // This matters only for a table that had no file; after a successful read the path already
        // holds this very list.
        allDataBaseCahe.TryAdd(path, rows);
        if (isSave)
            Append(path, line);
    }

    /// <summary>Removes the rows that match, or all rows when there is no condition.</summary>
    public void DeleteData<T>(
        string databaeName, Predicate<T>? needClearn = null, bool isSave = true, string type = "", int typeIndex = 1)
        where T : IGameDataBase, new()
    {
        if (ReadData<T>(databaeName, type, typeIndex) is not { Count: > 0 } rows)
            return;

        // This works on the cached list, so the rows are gone from memory even when nothing is
        // saved. A file emptied this way still keeps its head.
        rows.RemoveAll(needClearn ?? (_ => true));
        if (isSave)
            SaveData(databaeName, rows, type, typeIndex);
    }

    public void CleranDB(string databaeName, string type = "", int typeIndex = 1)
    {
        if (!isInited)
            return;

        string path = PathOf(databaeName, type, typeIndex);
        // The cached list has to go along with the file, or later reads would still find the rows.
        allDataBaseCahe.Remove(path);
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>
    /// The next read takes the file again, so changes that were not saved are dropped.
    /// </summary>
    public void ClearnCache(string databaeName, string type = "", int typeIndex = 1) =>
        allDataBaseCahe.Remove(PathOf(databaeName, type, typeIndex));

    /// <summary>
    /// Name "Log", type "A" and index 1 give "LogA1". The check applies to the joined name, so no
    /// part can bring in a folder separator.
    /// </summary>
    private static string FileName(string name, string type, int typeIndex) =>
        SaveFile.RequirePlainName(FormattableString.Invariant($"{name}{type}{typeIndex}"));

    private string PathOf(string name, string type, int typeIndex) => DataBaseFileDir + FileName(name, type, typeIndex);

    /// <summary>The whole rows; reading stops at the first row that is torn or garbled.</summary>
    /// <param name="wholeLength">The bytes of the head and the whole rows.</param>
    /// <param name="problem">What stopped the reading before the end, or null.</param>
    private static List<T> Decode<T>(byte[] bytes, out int wholeLength, out string? problem)
        where T : IGameDataBase, new()
    {
        var buffer = new ByteBuffer(bytes);
        // The head moves the position to where the rows begin, so a file whose first row is
        // damaged is cut back to its head and not to nothing.
        CallHead<T>(readHead, buffer);
        List<T> rows = [];
        (wholeLength, problem) = (buffer.readPos, null);
        while (buffer.readPos < buffer.dataLength && problem is null)
        {
            var row = new T();
            try
            {
                row.ReadLine(buffer);
                // Short texts and blocks do not throw, so isCut has to be asked. A row that leaves
                // the position where it was would keep the loop going forever, so that counts as
                // damage too.
                problem = buffer.isCut ? "it is cut short" : buffer.readPos == wholeLength ? "it reads nothing" : null;
            }
            catch (Exception failure) when (failure is EndOfStreamException or FormatException or OverflowException
                or ArgumentException or InvalidDataException)
            {
                problem = failure.Message;
            }

            if (problem is null)
            {
                rows.Add(row);
                // Moves on only after a whole row. With a head of 4 bytes and rows of 10, a torn
                // second row leaves this at 14.
                wholeLength = buffer.readPos;
            }
        }

        return rows;
    }

    // The rows after a damaged one cannot be told apart, and a row appended after it would never be read again.
    private static void DropDamagedTail(string path, byte[] bytes, int wholeLength, int rowCount, string problem)
    {
        var copy = DamagedCopy.Keep(path, bytes);
        // The file is cut only once a copy exists; if the disk refused the copy, the damaged file
        // stays as it is.
        if (copy is not null)
            SaveFile.Try(() => SaveFile.Replace(path, bytes[..wholeLength]));
        SaveDamage.Report(
            $"A table of your records was damaged at row {rowCount + 1}: the rows before it are kept. "
            + (copy is null ? "" : $"A copy of the file as it was is kept beside it as \"{Path.GetFileName(copy)}\"."),
            $"{Path.GetFileName(path)}, row {rowCount + 1}: {problem}; kept as {copy}");
    }

    private static byte[] Encode<T>(List<T> rows) where T : IGameDataBase
    {
        var buffer = new ByteBuffer();
        CallHead<T>(writeHead, buffer);
        // The order of the list becomes the order in the file.
        foreach (var row in rows)
            row.WriteLine(buffer);
        return buffer.ToBytes();
    }

    private static void Append<T>(string path, T row) where T : IGameDataBase
    {
        if (new FileInfo(path) is not { Exists: true, Length: > 0 })
        {
            // A new table needs its head, or the first row would be read as one.
            SaveFile.Replace(path, Encode([row]));
            return;
        }

        // The row is encoded in full before the file is touched. An append that is broken off can
        // still leave a torn last row, which Decode stops at on the next read.
        var buffer = new ByteBuffer();
        row.WriteLine(buffer);
        File.AppendAllBytes(path, buffer.ToBytes());
    }

    private static void CallHead<T>(string name, ByteBuffer buffer)
    {
        // Only a public static method declared on the row type itself, taking one ByteBuffer, is
        // found; one inherited from a base class is not.
        var head = typeof(T).GetMethod(name, BindingFlags.Public | BindingFlags.Static, [typeof(ByteBuffer)]);
        FunHelper.SafeInvoke(head?.CreateDelegate<Action<ByteBuffer>>(), buffer, Util.LogException);
    }
}
