namespace Pellora.TableCompiler;

/// <summary>Compiles the editable tables of a folder into the schema and the workbooks that the game reads.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var sourceFolder, var outputFolder])
        {
            Console.Error.WriteLine("Usage: Pellora.TableCompiler SOURCE_FOLDER OUTPUT_FOLDER");
            return 2;
        }

        try
        {
            var tables = Directory.GetFiles(sourceFolder, "*.tsv")
                .Order(StringComparer.Ordinal)
                .Select(path => Table.Compile(path, File.ReadAllLines(path)))
                .ToList();
            Write(tables, outputFolder);
            return 0;
        }
        catch (TableException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void Write(List<Table> tables, string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "Config.xml"), Table.Schema(tables));
        foreach (var table in tables)
            File.WriteAllBytes(Path.Combine(folder, $"{table.Name}.bytes"), table.Workbook);
    }
}
