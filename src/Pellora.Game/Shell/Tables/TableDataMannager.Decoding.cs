/*
 * Decodes sheet bytes into objects, steered by the schema because a horizontal sheet's data
 * carries neither column names nor types. ReadHoriTable asks ReadRecord for one record after
 * another; that walks the schema's columns in order, and ReadValue decodes each value before
 * reflection stores it. A column typed as a record leads back into ReadRecord, so records nest.
 * They share one ByteReader, whose position is right only if everything before was read exactly,
 * so one failed value gives up the whole sheet.
 */
using System.Reflection;
using System.Xml.Linq;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Io;

namespace Pellora.Game.Shell.Tables;

public sealed partial class TableDataMannager
{
    private static string Required(XElement element, string attribute) => element.Attribute(attribute)?.Value
        ?? throw new InvalidDataException($"The schema element {element.Name} has no {attribute}.");

    /// <summary>
    /// Entries follow one another as key, type mark and value until the data ends. An unknown mark,
    /// mark 7 (enum, which has no plain decoder) or a repeated key rejects the whole map, without a
    /// report from here.
    /// </summary>
    private static Dictionary<string, object?>? ReadVertTable(ByteReader reader)
    {
        var settings = new Dictionary<string, object?>();
        try
        {
            while (reader.ReadPos < reader.DataLength)
            {
                var key = reader.ReadString();
                if (ExcelTools.PlainDecoder(ExcelTools.TypeKeyToType(reader.ReadByte())) is not var (_, read)
                    || !settings.TryAdd(key, read(reader)))
                    return null;
            }

            return settings;
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            return null;
        }
    }

    private static bool IsDamage(Exception failure) =>
        failure is IOException or InvalidDataException or ArgumentException;

    private List<T>? ReadHoriTable<T>(ByteReader reader, string typeName, string sheetName)
    {
        var rows = new List<T>();
        while (reader.ReadPos < reader.DataLength)
        {
            if (ReadRecord(reader, typeof(T), typeName, row: rows.Count + 1) is not T record)
            {
                Report($"Read table:{sheetName} data error");
                return null;
            }

            rows.Add(record);
        }

        return rows;
    }

    private object? ReadRecord(ByteReader reader, Type type, string typeName, int row)
    {
        if (GetTypeFieldList(typeName) is not { } columns || Activator.CreateInstance(type) is not { } record)
            return null;
        // All stops at the first column that fails and leaves the reader in the middle of the row,
        // so the half-filled record is dropped.
        return columns.All(column => SetRowInstanceFieldVale(reader, record, column, row)) ? record : null;
    }

    private IEnumerable<Column>? GetTypeFieldList(string typeName)
    {
        if (configs?.TypeNameToTable(typeName) is { } table)
            return table.Elements().Select(Column.Describe);
        Report(configs is null ? "Not init TableDataMannager" : $"cant load {typeName} xml config !!!!!!!");
        return null;
    }

    private bool SetRowInstanceFieldVale(ByteReader reader, object record, Column column, int row)
    {
        var recordName = record.GetType().Name;
        if (record.GetType().GetField(column.Name, BindingFlags.Public | BindingFlags.Instance) is not { } field)
        {
            Report($"dont find field! field:{column.Name}  class:{recordName}  configType:{column.Type}");
            return false;
        }

        // The mere presence of the schema's count attribute makes a column an array; its length is
        // a short in the data, ahead of the items.
        var count = column.IsArray ? reader.ReadShort() : 1;
        if (ReadValue(reader, column, count, row) is not { } value)
        {
            Report($"read field date error!  field:{column.Name}  class:{recordName}  configType:{column.Type} "
                + $"row:{row}  isArray:{column.IsArray}  count:{count}");
            return false;
        }

        // SetValue throws ArgumentException when the decoded value does not fit the field, as a
        // schema double would for the float BuyChipsMore.
        try
        {
            field.SetValue(record, value);
            return true;
        }
        catch (ArgumentException failure)
        {
            Report($"read field date type error  [field:{column.Name}] with [class:{recordName}] at [row:{row}] "
                + $"[column:{column.Position}] [value:{value}] [valueType:{value.GetType().Name}] "
                + $"[fieldType:{column.Type}] \r\n {failure.Message}");
            return false;
        }
    }

    private object? ReadValue(ByteReader reader, Column column, int count, int row)
    {
        try
        {
            if (DecoderOf(column, row) is not var (type, read))
                return null;
            if (!column.IsArray)
                return read(reader);

            // The array is typed by its item so that the field accepts it. A count of 0 gives an
            // empty array, a negative one throws and is caught below as damage, and one null item
            // fails the whole column.
            var items = Array.CreateInstance(type, count);
            for (var i = 0; i < count; i++)
            {
                if (read(reader) is not { } item)
                    return null;
                items.SetValue(item, i);
            }

            return items;
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            return null;
        }
    }

    private (Type Type, Func<ByteReader, object?> Read)? DecoderOf(Column column, int row)
    {
        if (column.Type == "enum")
        {
            // Enum values are stored as text; text that does not parse becomes null and so fails
            // the column.
            return column.EnumName is not null && GetTableClassType(column.EnumName) is { IsEnum: true } enumType
                ? (enumType, reader => Enum.TryParse(enumType, reader.ReadString(), out var member) ? member : null)
                : null;
        }

        if (column.Type.IsBaseType())
            return ExcelTools.PlainDecoder(column.Type);
        // The type name serves twice, to find the class here and its schema table in ReadRecord,
        // so both must know it. An array of three ProToolItem is the short 3 and then three
        // records in place.
        return GetTableClassType(column.Type) is { } recordType
            ? (recordType, reader => ReadRecord(reader, recordType, column.Type, row))
            : null;
    }

    /// <summary>
    /// Without a loader an unknown name throws; with one, a null result makes the column fail.
    /// </summary>
    private Type? GetTableClassType(string name) =>
        typeLoader is null ? Type.GetType(name, throwOnError: true) : typeLoader(name);

    /// <summary>One field of a table as the schema gives it. Positions count from 1.</summary>
    private sealed record Column(int Position, string Name, string Type, bool IsArray, string? EnumName)
    {
        public static Column Describe(XElement field, int index) => new(
            index + 1,
            Required(field, "name"),
            Required(field, "type"),
            field.Attribute("count") is not null,
            field.Attribute("enumName")?.Value);
    }
}
