namespace Pellora.Game.Bingo.Engine.Cards;

/// <summary>One pattern that counts as a bingo: the four corners, a diagonal, a row or a column.</summary>
public sealed class BingoShapeItem(int id, BingoShapeNode[] nodes)
{
    public int Id { get; } = id;
    public BingoShapeNode[] Nodes { get; } = nodes;

    /// <summary>How many of its cells are still to be daubed.</summary>
    public int MissingCount => Nodes.Count(node => !node.IsSelect);

    public bool IsComplete => MissingCount == 0;
}
