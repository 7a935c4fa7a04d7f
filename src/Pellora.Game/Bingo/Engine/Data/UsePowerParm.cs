using Pellora.Game.Bingo.Engine.Cards;

namespace Pellora.Game.Bingo.Engine.Data;

/// <summary>The payload of <see cref="BingoGameEvent.UsePowers"/>: the power-up and the cells chosen for it.</summary>
public sealed class UsePowerParm : DataContanerBase
{
    public ToolsItem Item { get; init; } = new();
    public List<BingoNode> Nodes { get; init; } = [];
}
