namespace Pellora.Game.Bingo.Themes;

/// <summary>The run that decides a matador card: from the man's first step to the door or to the bull.</summary>
public sealed record MatadorRun(BingoNode Man, BingoNode Goal, List<BingoNode> Route);
