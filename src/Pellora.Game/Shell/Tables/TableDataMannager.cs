using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Io;

namespace Pellora.Game.Shell.Tables;

/// <summary>
/// Reads the config tables. A sheet is decoded on its first request, into a list of records or, when it is
/// vertical, into a map of settings, and is then kept for good.
/// </summary>
public sealed partial class TableDataMannager : SingleSysObj<TableDataMannager>
{
    private readonly Dictionary<string, object> readTableDatas = [];
    private readonly Dictionary<string, byte[]> tableDataCache = [];
    private ExcelTablesConfig? configs;
    private Func<string, byte[]?>? excelLoader;
    private Func<string, Type?>? typeLoader;

    /// <summary>Told why a request came back empty.</summary>
    public Action<Exception>? OnException { get; set; }

    public void InitConfig(string config, Func<string, byte[]?> excelLoader, string? configFilePath)
    {
        configs = new ExcelTablesConfig();
        configs.ReadConfig(config, configFilePath);
        this.excelLoader = excelLoader;
    }

    public void InitConfig(
        string config, Func<string, byte[]?> excelLoader, Func<string, Type?> typeLoader, string? configFilePath)
    {
        InitConfig(config, excelLoader, configFilePath);
        this.typeLoader = typeLoader;
    }

    /// <summary>The rows of a table that the game cannot run without. The list is shared: do not change it.</summary>
    /// <exception cref="InvalidOperationException">The table is missing or damaged.</exception>
    public static List<T> Rows<T>() => I.GetTableRowDatas<T>()
        ?? throw new InvalidOperationException($"The table {typeof(T).Name} cannot be read.");

    /// <summary>The rows of the table named like their type. The list is shared: do not change it.</summary>
    public List<T>? GetTableRowDatas<T>() => GetTableData<T>(typeof(T).Name, typeof(T).Name) as List<T>;

    public List<T>? GetTableRowDatas<T>(Func<T, bool>? find) => GetTableRowDatas(typeof(T).Name, typeof(T).Name, find);

    public List<T>? GetTableRowDatas<T>(string excelName, string sheetName, Func<T, bool>? find) =>
        find is not null && GetTableData<T>(excelName, sheetName) is List<T> rows ? [.. rows.Where(find)] : null;

    public Dictionary<string, object?>? GetVertTableData(string excelName, string sheetName) =>
        GetTableData<object>(excelName, sheetName) as Dictionary<string, object?>;

    /// <summary>A list of <typeparamref name="T"/>, the map of a vertical sheet, or null.</summary>
    public object? GetTableData<T>(string excelName, string sheetName)
    {
        var key = ExcelSheetCacheKey(excelName, sheetName);
        if (readTableDatas.TryGetValue(key, out var sheet))
            return sheet;
        if (ReadSheetData(excelName, sheetName) is not { Length: > 0 } data
            || configs?.SheetNameToTable(excelName, sheetName) is not { } table)
            return null;

        using var reader = new ByteReader(data);
        sheet = table.Attribute("direction")?.Value.Trim() == "vert"
            ? ReadVertTable(reader)
            : ReadHoriTable<T>(reader, Required(table, "name").Trim(), sheetName);
        if (sheet is not null)
            readTableDatas[key] = sheet;
        return sheet;
    }

    private static string ExcelSheetCacheKey(string excelName, string sheetName) => $"{excelName}_{sheetName}";

    private byte[]? ReadSheetData(string excelName, string sheetName)
    {
        var key = ExcelSheetCacheKey(excelName, sheetName);
        if (!tableDataCache.ContainsKey(key) && excelLoader.SafeInvoke(excelName, Report) is { Length: > 0 } workbook)
        {
            using var reader = new ByteReader(workbook);
            try
            {
                for (int sheetCount = reader.ReadByte(); sheetCount > 0; sheetCount--)
                    tableDataCache[ExcelSheetCacheKey(excelName, reader.ReadString())] = reader.ReadBytes();
            }
            catch (Exception failure) when (IsDamage(failure))
            {
                Report(failure);
            }
        }

        return tableDataCache.GetValueOrDefault(key);
    }

    private void Report(Exception failure) => OnException.SafeInvoke(failure);

    private void Report(string problem) => Report(new InvalidDataException(problem));
}
