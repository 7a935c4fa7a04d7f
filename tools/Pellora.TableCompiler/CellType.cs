using System.Globalization;
using System.Numerics;
using System.Text;

namespace Pellora.TableCompiler;

/// <summary>A kind of value: what the schema calls it, and how a cell of it is checked and encoded.</summary>
internal sealed record CellType(string SchemaName, Action<BinaryWriter, Cell> Write, string? EnumName = null)
{
    /// <summary>The built-in types. A vertical sheet marks each by its position here, from 1.</summary>
    public static readonly List<CellType> BuiltIn =
    [
        new("bool", (output, cell) => output.Write(OneOf(["true", "false"], cell) == "true")),
        new("float", (output, cell) => output.Write(Number<float>(cell, NumberStyles.Float))),
        new("double", (output, cell) => output.Write(Number<double>(cell, NumberStyles.Float))),
        new("int", (output, cell) => output.Write(Number<int>(cell, NumberStyles.Integer))),
        new("long", (output, cell) => output.Write(Number<long>(cell, NumberStyles.Integer))),
        new("string", (output, cell) => WriteText(output, cell.Text)),
    ];

    public static CellType Choice(string[] words) =>
        new("string", (output, cell) => WriteText(output, OneOf(words, cell)));

    public static CellType Enumeration(string fullName, string[] members) =>
        Choice(members) with { SchemaName = "enum", EnumName = fullName };

    public static CellType Record(string name, Field[] fields) => new(name, (output, cell) =>
    {
        var values = cell.Split(' ');
        if (values.Length != fields.Length)
            throw cell.Error($"\"{cell.Text}\" is not \"{string.Join(' ', fields.Select(field => field.Name))}\"");
        foreach (var (field, value) in fields.Zip(values))
            field.Write(output, value);
    });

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
