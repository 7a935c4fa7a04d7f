namespace Pellora.Game.Bingo.Themes.Data;

/// <summary>A fish swimming down a column of the gorge. Fish are numbered from 0 in the order of release.</summary>
public sealed record GorgeFish(int Id, int Column)
{
    /// <summary>The row it has reached.</summary>
    public int Step { get; set; }
}
