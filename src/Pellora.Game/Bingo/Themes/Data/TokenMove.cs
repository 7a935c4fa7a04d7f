using Pellora.Game.Bingo.Engine.Cards;

namespace Pellora.Game.Bingo.Themes.Data;

/// <summary>One move of a walking token: where it stood, and its steps from there.</summary>
public sealed record TokenMove(BingoNode Start, List<BingoNode> Path);
