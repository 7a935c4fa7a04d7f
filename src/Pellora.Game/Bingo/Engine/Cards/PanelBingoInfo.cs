/*
 * Records one bingo with its kind, cells and pattern, and tells whether two records describe the
 * same bingo.
 */
using Pellora.Game.Bingo.Engine.Data;

namespace Pellora.Game.Bingo.Engine.Cards;

/// <summary>One bingo recorded on a card.</summary>
public sealed class PanelBingoInfo(BingoType bingoType, IEnumerable<BingoNode>? nodes = null) : DataContanerBase
{
    public BingoType BingoType { get; } = bingoType;
    /// <summary>
    /// Copied, so later changes to the caller's list don't reach the record; null gives an empty
    /// list.
    /// </summary>
    public List<BingoNode> Nodes { get; } = [.. nodes ?? []];

    /// <summary>The completed pattern, for a <see cref="BingoType.ShapeBingo"/>.</summary>
    public int ShapeId { get; init; }

    public bool IsSame(PanelBingoInfo? other)
    {
        if (other is null || other.BingoType != BingoType || other.Nodes.Count != Nodes.Count)
            return false;

        // Line patterns compare by id; other kinds by cell positions.
        return BingoType == BingoType.ShapeBingo
            ? other.ShapeId == ShapeId
            : SortedPositions().SequenceEqual(other.SortedPositions());
    }

    /// <summary>
    /// Sorting makes cell order irrelevant: (2,0),(0,1) and (0,1),(2,0) match.
    /// </summary>
    private IEnumerable<(int, int)> SortedPositions() => Nodes.Select(node => (node.HoriIndex, node.VertIndex)).Order();
}
