namespace Pellora.Game.Bingo.Engine.Cards;

/// <summary>What made a bingo: a line pattern, a bingo tool on a cell, or a theme's own rule.</summary>
public enum BingoType
{
    ShapeBingo = 0,
    ToolsBingo = 1,
    SpecilBingo = 2,
    Other = 3,
}
