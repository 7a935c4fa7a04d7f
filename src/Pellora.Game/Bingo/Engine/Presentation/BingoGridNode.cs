using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Grids;

namespace Pellora.Game.Bingo.Engine.Presentation;

/// <summary>A cell of a card view: the card cell that it shows, and the scene nodes that show it.</summary>
public sealed class BingoGridNode : GridNode
{
    public BingoNode NodeData { get; set; } = null!;
    public Node NodeObj { get; set; } = null!;

    // Parts of the cell object. Each card view binds those that its template has.
    public Node? numberText { get; set; }
    public Node? selected { get; set; }
    public Node? typeIcon { get; set; }
    public Node? missedIcon { get; set; }
    public Node? noNumber { get; set; }
    public Node? background { get; set; }
    public Node? autoSelected { get; set; }
}
