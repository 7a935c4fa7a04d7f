using Pellora.Game.Bingo.Engine.Cards;

namespace Pellora.Game.Bingo.Themes.Data;

/// <summary>The run that decides a matador card: from the man's first step to the door or to the bull.</summary>
public sealed record MatadorRun(BingoNode Man, BingoNode Goal, List<BingoNode> Route);
