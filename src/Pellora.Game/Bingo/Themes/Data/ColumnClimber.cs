namespace Pellora.Game.Bingo.Themes.Data;

/// <summary>Something that travels along one column as it fills: a stone man, or a fireworks match.</summary>
public sealed class ColumnClimber(int column, int row)
{
    public int Column => column;

    /// <summary>The row it has reached.</summary>
    public int Row { get; set; } = row;
}
