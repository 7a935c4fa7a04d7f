namespace Pellora.Game.Bingo.Engine.Cards;

/// <summary>One position of a card's pattern grid, with its daub flag and the plan for its number.</summary>
public sealed class BingoShapeNode(int hori, int vert)
{
    public int Hori { get; } = hori;
    public int Vert { get; } = vert;
    public bool IsSelect { get; set; }

    /// <summary>One of the key cells, which together lie on every pattern and by default are never called.</summary>
    public bool IsClassKeyNode { get; set; }

    /// <summary>Gets a number that is never called, unless it is also must-call.</summary>
    public bool IsAvoidCallNode { get; set; }

    /// <summary>Gets a number of the call list while the card's budget lasts.</summary>
    public bool IsMaybeCallNode { get; set; }

    /// <summary>Always gets a number of the call list.</summary>
    public bool IsMustCallNode { get; set; }

    // Working values of the path search.
    public BingoShapeNode? LastStep { get; set; }
    public int StepValue { get; set; }

    /// <summary>Whether the other lies at the same position, of this grid or of another.</summary>
    public bool PosEqual(BingoShapeNode? other) => other is not null && other.Hori == Hori && other.Vert == Vert;
}
