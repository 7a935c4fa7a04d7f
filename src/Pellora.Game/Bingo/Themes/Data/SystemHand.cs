namespace Pellora.Game.Bingo.Themes.Data;

/// <summary>The five playing cards that the player has to beat, and the sum of their ranks.</summary>
public sealed record SystemHand(List<int> Cards, int RankSum);
