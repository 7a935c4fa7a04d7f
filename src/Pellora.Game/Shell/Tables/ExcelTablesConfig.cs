/*
 * Indexes the schema XML so that a reader can go from a sheet, a workbook or a record type to the
 * element that describes it. ReadConfig fills three maps in an order that matters, since a
 * tableGroup can only point at a table already registered; the lookups then give null for names
 * they do not know. The maps hold the parsed elements themselves, and a second ReadConfig adds to
 * them.
 */
using System.Xml.Linq;

namespace Pellora.Game.Shell.Tables;

/// <summary>The schema of the config tables: which element describes each sheet and each record type.</summary>
public sealed class ExcelTablesConfig
{
    private readonly Dictionary<string, XElement> sheetNameToTableXmlNode = [];
    private readonly Dictionary<string, XElement> typeNameToTableXmlNode = [];
    private readonly Dictionary<string, XElement> excelNameToTableXmlNode = [];

    /// <summary>Adds the tables of a schema. <paramref name="path"/> only opens the error texts.</summary>
    /// <exception cref="InvalidDataException">An element has no name, or a name that is taken or unknown.</exception>
    public void ReadConfig(string xml, string? path)
    {
        var document = XDocument.Parse(xml);

        foreach (var table in document.Descendants("table"))
        {
            var name = NameOf(table, $"{path} has table no name attribute!");
            if (!sheetNameToTableXmlNode.TryAdd(name, table))
                throw new InvalidDataException($"{path} alery has table {name}");
            typeNameToTableXmlNode[name] = table;
        }

        foreach (var group in document.Descendants("tableGroup"))
        {
            var name = NameOf(group, $"{path} has TableGroup no name attribute!");
            var table = TypeNameToTable(name)
                ?? throw new InvalidDataException($"{path}  don't find TableGroup {name}!");
            // Each child of the group, element or bare text, is one whole sheet name, and a name
            // already mapped is overwritten here instead of being refused.
            foreach (var sheet in group.Nodes().Select(InnerText).Where(sheet => sheet.Length > 0))
                sheetNameToTableXmlNode[sheet] = table;
        }

        foreach (var workbook in document.Descendants("excel"))
            excelNameToTableXmlNode[NameOf(workbook, $"{path} has excelNode no name attribute!")] = workbook;
    }

    /// <summary>
    /// The sheet's own entry wins; the workbook's element is only the fallback for a sheet that the
    /// schema does not list.
    /// </summary>
    public XElement? SheetNameToTable(string excelName, string sheetName) =>
        sheetNameToTableXmlNode.GetValueOrDefault(sheetName) ?? excelNameToTableXmlNode.GetValueOrDefault(excelName);

    public XElement? TypeNameToTable(string typeName) => typeNameToTableXmlNode.GetValueOrDefault(typeName);

    private static string NameOf(XElement element, string error) =>
        element.Attribute("name")?.Value ?? throw new InvalidDataException(error);

    private static string InnerText(XNode node) => node switch
    {
        XElement element => element.Value.Trim(),
        XText text => text.Value.Trim(),
        _ => "",
    };
}
