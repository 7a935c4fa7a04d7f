using Pellora.Game.Bingo.Engine.Cards;

namespace Pellora.Game.Bingo.Themes.Data;

/// <summary>Where the matador, his way out and the bull stand on a card.</summary>
public sealed record Bullring(BingoNode Man, BingoNode Door, BingoNode Bull);
