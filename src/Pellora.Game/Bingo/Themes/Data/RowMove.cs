namespace Pellora.Game.Bingo.Themes.Data;

/// <summary>A move within one column, of a fireworks match or of a cell that drops past the daubed ones.</summary>
public sealed record RowMove(int Column, int FromRow, int ToRow);
