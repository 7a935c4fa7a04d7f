namespace Pellora.Game.Bingo.Themes;

/// <summary>One move of a walking token: where it stood, and its steps from there.</summary>
public sealed record TokenMove(BingoNode Start, List<BingoNode> Path);
