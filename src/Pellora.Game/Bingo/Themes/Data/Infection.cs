using Pellora.Game.Bingo.Engine.Cards;

namespace Pellora.Game.Bingo.Themes.Data;

/// <summary>The virus spreading from a cell to its neighbour. The outbreak is the centre infecting itself.</summary>
public sealed record Infection(BingoNode Source, BingoNode Target);
