namespace Pellora.Game.Bingo.Engine.Cards;

/// <summary>A card's state: being built, playable, frozen, won or lost.</summary>
public enum PanelSate
{
    None = 0,
    StartInit = 1,
    Operation = 2,
    CantOpration = 3,
    BingoRight = 4,
    BingoError = 5,
}
