using System.Xml.Linq;

namespace Pellora.TableCompiler;

/// <summary>One column of a table, or one field of a record embedded in a cell.</summary>
internal sealed record Field(string Name, CellType Type, bool IsList)
{
    public XElement ToSchema() => new(
        "field",
        new XAttribute("name", Name),
        new XAttribute("type", Type.SchemaName),
        IsList ? new XAttribute("count", "any") : null,
        Type.EnumName is null ? null : new XAttribute("enumName", Type.EnumName));

    public void Write(BinaryWriter output, Cell cell)
    {
        var values = IsList ? cell.Split(';') : [cell];
        if (IsList)
            output.Write((short)values.Length);
        foreach (var value in values)
            Type.Write(output, value);
    }
}
