using System.Reflection;
using System.Xml.Linq;

namespace Pellora.TableCompiler;

/// <summary>
/// One column of a table, or one field of a record embedded in a cell, with the heading that declares it.
/// </summary>
internal sealed record Field(string Name, CellType Type, bool IsList, Cell Heading)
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

    /// <summary>Fails at the heading unless the record type in the code has this field, of this type.</summary>
    public void Check(Type record)
    {
        var field = record.GetField(Name, BindingFlags.Public | BindingFlags.Instance)
            ?? throw Heading.Error($"{record.FullName} has no public field \"{Name}\"");
        var type = field.FieldType;
        var held = IsList ? (type.IsArray ? type.GetElementType() : null) : type;
        if (held?.FullName != Type.CodeName)
        {
            var wanted = Type.CodeName + (IsList ? "[]" : "");
            throw Heading.Error($"{record.FullName}.{Name} is a {type.FullName}, not a {wanted}");
        }
    }
}
