using System.Xml.Linq;

namespace Pellora.TableCompiler;

/// <summary>One table file, compiled: its entries in the schema and a workbook of one sheet.</summary>
public sealed class Table
{
    private const string ListSuffix = "[]";

    /// <summary>
    /// Looked up by field headings. A declaration replaces an earlier type of the same name, for
    /// the headings after it.
    /// </summary>
    private readonly Dictionary<string, CellType> types = CellType.BuiltIn.ToDictionary(type => type.SchemaName);
    private readonly List<XElement> schema = [];
    private readonly List<(string Name, Cell Declaration, Field[] Fields)> records = [];
    private readonly List<(string FullName, Cell Declaration, Cell[] Members)> enumerations = [];
    private bool isVertical;

    private Table(string name) => Name = name;

    public string Name { get; }
    public byte[] Workbook { get; private set; } = [];

    /// <exception cref="TableException">The text is not a valid table.</exception>
    public static Table Compile(string path, IEnumerable<string> text)
    {
        var table = new Table(Path.GetFileNameWithoutExtension(path));
        // Lines are numbered before blanks and # lines are dropped, so errors give the row in the
        // file: a header below one comment line is row 2.
        var lines = text
            .Select((line, index) => new Cell(line, path, index + 1, Column: 1))
            .Where(line => !string.IsNullOrWhiteSpace(line.Text) && !line.Text.StartsWith('#'))
            .ToList();
        // Declarations end at the first other line; an @ line further down is read as a row.
        foreach (var line in lines.TakeWhile(IsDeclaration))
            table.Declare(line);

        // A vertical table needs this row too, though its cells go unread. Having no rows after it
        // is valid and gives an empty sheet.
        if (lines.SkipWhile(IsDeclaration).Select(Cells).ToArray() is not [var header, .. var rows])
            throw new TableException(path, 1, 1, "the row that names the columns is missing");
        table.Workbook = table.WorkbookOf(table.isVertical ? table.Settings(rows) : table.Records(header, rows));
        return table;
    }

    public static string Schema(IEnumerable<Table> tables) =>
        new XElement("tables", tables.SelectMany(table => table.schema)).ToString();

    /// <summary>Checks the records and enumerations that the table declares against the types of the code.</summary>
    /// <param name="findType">The type of a full name, or null when the code has none.</param>
    /// <exception cref="TableException">A record, field or member is missing, or a field's type differs.</exception>
    public void Check(Func<string, Type?> findType)
    {
        foreach (var (name, declaration, fields) in records)
        {
            var fullName = $"{CellType.RecordNamespace}.{name}";
            var record = findType(fullName) ?? throw declaration.Error($"the code has no record type {fullName}");
            foreach (var field in fields)
                field.Check(record);
        }

        foreach (var (fullName, declaration, members) in enumerations)
        {
            if (findType(fullName) is not { IsEnum: true } enumeration)
                throw declaration.Error($"the code has no enumeration {fullName}");
            // An enumeration also has an instance field for its number; its members are the static
            // ones. Members that only the code has pass.
            var names = enumeration.GetFields().Where(field => field.IsStatic).Select(field => field.Name).ToList();
            if (members.FirstOrDefault(member => !names.Contains(member.Text)) is { } unknown)
                throw unknown.Error($"{fullName} has no member \"{unknown.Text}\"");
        }
    }

    private static bool IsDeclaration(Cell line) => line.Text.StartsWith('@');

    /// <summary>
    /// Empty cells are kept, so that columns and widths stay true: "a", two tabs and "b" make three
    /// cells, with "b" in column 3.
    /// </summary>
    private static Cell[] Cells(Cell line) =>
        [.. line.Text.Split('\t').Select((text, index) => line with { Text = text.Trim(), Column = index + 1 })];

    private static void RequireWidth(Cell[] row, int width)
    {
        if (row.Length == width)
            return;
        // Points at the first missing or surplus cell: for width 3, a row of 2 cells gives column
        // 3 and a row of 5 gives column 4.
        var firstAmiss = row[0] with { Column = Math.Min(row.Length, width) + 1 };
        throw firstAmiss.Error($"the row has {row.Length} cells instead of {width}");
    }

    private static byte[] Encode(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        write(output);
        return stream.ToArray();
    }

    private void Declare(Cell line)
    {
        var words = line.Split(' ');
        switch (words.Select(word => word.Text).ToArray())
        {
            case ["@vertical"]:
                isVertical = true;
                break;
            case ["@enum", var fullName, .. var members]:
                types[fullName.Split('.')[^1]] = CellType.Enumeration(fullName, members);
                enumerations.Add((fullName, words[1], words[2..]));
                break;
            case ["@choice", var name, .. var choices]:
                types[name] = CellType.Choice(choices);
                break;
            case ["@record", var name, ..]:
                // The fields are parsed before the name is registered, so a record cannot use
                // itself as a field's type.
                types[name] = CellType.Record(name, DeclareFields(name, words[1], words[2..]));
                break;
            default:
                throw line.Error($"\"{line.Text}\" is not a declaration");
        }
    }

    private Field[] DeclareFields(string recordName, Cell declaration, Cell[] headings)
    {
        Field[] fields = [.. headings.Select(ParseField)];
        schema.Add(new XElement("table", new XAttribute("name", recordName), fields.Select(field => field.ToSchema())));
        records.Add((recordName, declaration, fields));
        return fields;
    }

    private Field ParseField(Cell heading)
    {
        if (heading.Text.Split(':') is not [var name, var typeName])
            throw heading.Error($"\"{heading.Text}\" is not \"Field:type\"");
        // "Scores:int[]" becomes a list of int. Only one suffix is taken off.
        var isList = typeName.EndsWith(ListSuffix, StringComparison.Ordinal);
        return types.TryGetValue(isList ? typeName[..^ListSuffix.Length] : typeName, out var type)
            ? new Field(name, type, isList, heading)
            : throw heading.Error($"there is no type \"{typeName}\"");
    }

    private byte[] Records(Cell[] header, Cell[][] rows) => Encode(output =>
    {
        var fields = DeclareFields(Name, header[0], header);
        foreach (var row in rows)
        {
            // Must precede the Zip, which would silently drop the unmatched cells or fields.
            RequireWidth(row, fields.Length);
            foreach (var (field, cell) in fields.Zip(row))
                field.Write(output, cell);
        }
    });

    private byte[] Settings(Cell[][] rows) => Encode(output =>
    {
        schema.Add(new XElement("table", new XAttribute("name", Name), new XAttribute("direction", "vert")));
        var keys = new HashSet<string>();
        foreach (var row in rows)
        {
            RequireWidth(row, 3);
            var (key, typeName, value) = (row[0], row[1], row[2]);
            if (!keys.Add(key.Text))
                throw key.Error($"the key \"{key.Text}\" is used twice");
            // Searches the built-in types alone, as the byte written below is a position in that
            // list: "int", at index 3, is stored as 4. Reordering the list changes the format.
            var typeIndex = CellType.BuiltIn.FindIndex(type => type.SchemaName == typeName.Text);
            if (typeIndex < 0)
                throw typeName.Error($"\"{typeName.Text}\" is not a built-in type");

            CellType.WriteText(output, key.Text);
            output.Write((byte)(typeIndex + 1));
            CellType.BuiltIn[typeIndex].Write(output, value);
        }
    });

    /// <summary>
    /// Layout: the sheet count in one byte, then the name and the sheet, each after its four-byte
    /// length. The name "Ab" and a 10-byte sheet take 1 + 6 + 14 = 21 bytes. Rows are not counted,
    /// so that length alone marks where they end.
    /// </summary>
    private byte[] WorkbookOf(byte[] sheet) => Encode(output =>
    {
        const byte sheetCount = 1;
        output.Write(sheetCount);
        CellType.WriteText(output, Name);
        CellType.WriteBlock(output, sheet);
    });
}
