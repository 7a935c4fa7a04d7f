namespace Pellora.Tests;

/// <summary>
/// The editor settings ask for lines of at most 120 columns, which neither the compiler nor the formatter holds.
/// </summary>
public sealed class LineLengthTests
{
    private const int MostColumns = 120;

    [Fact]
    public void No_line_of_code_is_longer_than_120_columns()
    {
        var faults =
            from folder in (string[])["src", "tests", "tools"]
            from path in Directory.GetFiles(Path.Combine(SourceTree.Root, folder), "*.cs", SearchOption.AllDirectories)
            from line in File.ReadLines(path).Select((text, index) => (Text: text, Number: index + 1))
            where line.Text.Length > MostColumns
            select $"{Path.GetRelativePath(SourceTree.Root, path)}:{line.Number} is {line.Text.Length} columns long";

        Assert.True(!faults.Any(), string.Join('\n', faults));
    }
}
