/*
 * Plans a call order that keeps ahead of the growing tree, and grows the tree during play. Calls
 * go to rows that are still untouched, because a call in a row already grown through would add no
 * daub and delay the next charge.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Core.Framework;

namespace Pellora.Game.Bingo.Themes;

// WorldTree: every third daub grows the tree through one more row, from the bottom up, and a blackout wins.
public partial class BingoTovliPanel
{
    private const int TreeAttempts = 5;
    private const int TreeCalls = CardGeometry.Size * DaubsPerCharge;

    private void WorldTree_HasBingo()
    {
        for (var attempt = 0; attempt < TreeAttempts; attempt++)
        {
            if (TryPlaceTreeCalls())
            {
                AvoidCall(UnnumberedCells);
                return;
            }
            ClearPlacedCalls();
        }

        MustCall(AllNodes.Shuffled().Take(Draw.Between(15, 19)));
        Util.LogWarning("WorldTree_HasBingo  fail!");
    }

    private void WorldTree_NoBingo()
    {
        var cells = AllNodes.Shuffled();
        var callable = Draw.Between(10, 13);
        foreach (var cell in cells.Take(callable))
            cell.ToShapeNode().IsMaybeCallNode = true;
        AvoidCall(cells.Skip(callable));
    }

    /// <summary>Puts each call in a row that the tree has not yet reached by then.</summary>
    private bool TryPlaceTreeCalls()
    {
        // Only the first TreeCalls gaps are used; the two spare ones keep room at the end of the
        // calls.
        var gaps = Draw.Split(Calls.Count, TreeCalls + 2, LongestCallGap);
        var position = -1;
        for (var placed = 0; placed < TreeCalls; placed++)
        {
            // Placed calls 0 to 2 may use the bottom row, 3 to 5 must stay above it, and so on up.
            var lowestRow = CardGeometry.BottomRow - placed / DaubsPerCharge;
            position += gaps[placed];
            // Running out early still succeeds if the cells left without a number lie in rows the
            // tree has already covered.
            if (PlaceNextCall(ref position, cell => cell.VertIndex <= lowestRow && BingoNode.NoCenter(cell)) is null)
                return UnnumberedCells.All(cell => cell.VertIndex > lowestRow);
        }
        return true;
    }
}

public partial class BingoTovaliSpecilEngine
{
    private void WorldTree_CheckBingo(NodeSelectResult daub)
    {
        // The third counted daub gives height 1 and so row Size - 1, the bottom one.
        if (Charge(daub) is { } height)
            Chain(daub, daub.Panel.Row(CardGeometry.Size - height).Undaubed());
        WinOnBlackout(daub);
    }
}
