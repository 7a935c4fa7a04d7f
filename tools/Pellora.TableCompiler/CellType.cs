using System.Globalization;
using System.Numerics;
using System.Text;

namespace Pellora.TableCompiler;

/// <summary>
/// A kind of value: what the schema calls it, the full name of the type that holds it in the code, and how a cell of
/// it is checked and encoded.
/// </summary>
internal sealed record CellType(
    string SchemaName, string CodeName, Action<BinaryWriter, Cell> Write, string? EnumName = null)
{
    /// <summary>The namespace of the record types: the game's type loader puts it before a name without one.</summary>
    public const string RecordNamespace = "ExcelReadCode";

    /// <summary>The built-in types. A vertical sheet marks each by its position here, from 1.</summary>
    public static readonly List<CellType> BuiltIn =
    [
        new("bool", "System.Boolean", (output, cell) => output.Write(OneOf(["true", "false"], cell) == "true")),
        new("float", "System.Single", (output, cell) => output.Write(Number<float>(cell, NumberStyles.Float))),
        new("double", "System.Double", (output, cell) => output.Write(Number<double>(cell, NumberStyles.Float))),
        new("int", "System.Int32", (output, cell) => output.Write(Number<int>(cell, NumberStyles.Integer))),
        new("long", "System.Int64", (output, cell) => output.Write(Number<long>(cell, NumberStyles.Integer))),
        new("string", "System.String", (output, cell) => WriteText(output, cell.Text)),
    ];

    public static CellType Choice(string[] words) =>
        new("string", "System.String", (output, cell) => WriteText(output, OneOf(words, cell)));

    public static CellType Enumeration(string fullName, string[] members) =>
        Choice(members) with { SchemaName = "enum", CodeName = fullName, EnumName = fullName };

    public static CellType Record(string name, Field[] fields)
    {
        return new(name, $"{RecordNamespace}.{name}", Write);

        void Write(BinaryWriter output, Cell cell)
        {
            var values = cell.Split(' ');
            if (values.Length != fields.Length)
                throw cell.Error($"\"{cell.Text}\" is not \"{string.Join(' ', fields.Select(field => field.Name))}\"");
            foreach (var (field, value) in fields.Zip(values))
                field.Write(output, value);
        }
    }

    public static void WriteText(BinaryWriter output, string text) => WriteBlock(output, Encoding.UTF8.GetBytes(text));

    public static void WriteBlock(BinaryWriter output, byte[] bytes)
    {
        output.Write(bytes.Length);
        output.Write(bytes);
    }

    private static string OneOf(string[] words, Cell cell) => words.Contains(cell.Text)
        ? cell.Text
        : throw cell.Error($"\"{cell.Text}\" is not one of {string.Join(", ", words)}");

    private static T Number<T>(Cell cell, NumberStyles styles) where T : struct, INumber<T> =>
        T.TryParse(cell.Text, styles, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw cell.Error($"\"{cell.Text}\" is not a {(styles == NumberStyles.Integer ? "whole " : "")}number");
}
