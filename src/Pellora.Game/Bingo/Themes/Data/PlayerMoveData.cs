using Pellora.Game.Bingo.Engine.Cards;

namespace Pellora.Game.Bingo.Themes.Data;

/// <summary>A token that walks over the daubed cells of a card: the island's runaway or the temple's monk.</summary>
public sealed class PlayerMoveData
{
    public const int FullPower = 3;

    /// <summary>Where the token stands; null until its start cell is daubed.</summary>
    public BingoNode? Player { get; set; }

    public int Power { get; set; } = FullPower;

    /// <summary>The latest daub's move, from the first step to <see cref="Player"/>; empty if it made none.</summary>
    public List<BingoNode> MovePath { get; set; } = [];

    public BingoNode? MoveStartNode { get; set; }

    /// <summary>The token has found a way to the top row.</summary>
    public bool IsRightPath { get; set; }

    /// <summary>The view clears this while it animates, so that the token's strolls do not pile up.</summary>
    public bool CanRamdomMove { get; set; } = true;

    /// <summary>The power cells daubed so far, in order.</summary>
    public List<BingoNode> PowerNodes { get; } = [];

    /// <summary>Puts the token on the card.</summary>
    public void Place(BingoNode cell) => Player = MoveStartNode = cell;

    /// <summary>Moves the token along the path; an empty one leaves it where it is and returns null.</summary>
    public TokenMove? Walk(List<BingoNode> path)
    {
        MovePath = path;
        if (Player is not { } start || path is [])
            return null;

        (MoveStartNode, Player) = (start, path[^1]);
        return new TokenMove(start, path);
    }
}
