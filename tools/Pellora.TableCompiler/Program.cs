using System.Reflection;
using System.Runtime.InteropServices;

namespace Pellora.TableCompiler;

/// <summary>
/// Compiles the editable tables of a folder into the schema and the workbooks that the game reads and, given the
/// compiled game, checks them against its record types.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Length is not (2 or 4))
        {
            Console.Error.WriteLine(
                "Usage: Pellora.TableCompiler SOURCE_FOLDER OUTPUT_FOLDER [GAME_ASSEMBLY REFERENCES_FILE]");
            return 2;
        }

        try
        {
            var tables = Directory.GetFiles(args[0], "*.tsv")
                .Order(StringComparer.Ordinal)
                .Select(path => Table.Compile(path, File.ReadAllLines(path)))
                .ToList();
            if (args is [_, _, var game, var references])
                Check(tables, game, File.ReadAllLines(references));
            Write(tables, args[1]);
            return 0;
        }
        catch (TableException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>Reads the game's types without running any of its code, as the build machine may not run it.</summary>
    private static void Check(List<Table> tables, string game, IEnumerable<string> references)
    {
        var paths = references
            .Where(path => path.Length > 0)
            .Concat(Directory.GetFiles(RuntimeEnvironment.GetRuntimeDirectory(), "*.dll"))
            .Prepend(game)
            .DistinctBy(Path.GetFileName, StringComparer.OrdinalIgnoreCase);
        using var context = new MetadataLoadContext(new PathAssemblyResolver(paths));
        var assembly = context.LoadFromAssemblyPath(game);
        foreach (var table in tables)
            table.Check(name => assembly.GetType(name));
    }

    private static void Write(List<Table> tables, string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "Config.xml"), Table.Schema(tables));
        foreach (var table in tables)
            File.WriteAllBytes(Path.Combine(folder, $"{table.Name}.bytes"), table.Workbook);
    }
}
