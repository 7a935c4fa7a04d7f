namespace Pellora.TableCompiler;

/// <summary>A piece of a table's text and where it stands. Rows are the file's lines; both count from 1.</summary>
internal sealed record Cell(string Text, string Path, int Row, int Column)
{
    public TableException Error(string problem) => new(Path, Row, Column, problem);

    /// <summary>The cell's non-empty items, each still standing at the cell's place.</summary>
    public Cell[] Split(char separator) =>
    [
        .. Text.Split(separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(item => this with { Text = item }),
    ];
}
