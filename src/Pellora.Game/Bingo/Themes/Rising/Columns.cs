using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// The themes that are won on whole columns. BingoEaster: stone men rise through two. Australian: two of them free
// their trees. BigGorge, whose fish swims down one, plans its column here too.
public partial class BingoTovliPanel
{
    public const int ColumnPair = 2;

    private void BingoEaster_HasBingo() => MustCallColumns(ColumnPair);
    private void BingoEaster_NoBingo() => AllowOneColumnAtMost();

    private void Australian_HasBingo() => MustCallColumns(ColumnPair);
    private void Australian_NoBingo() => AllowOneColumnAtMost();

    private void MustCallColumns(int count) =>
        MustCall(CardGeometry.Lines.Pick(count).SelectMany(column => this.Column(column)));

    /// <summary>Every column holds a key cell, and must-call prevails where a cell has both marks.</summary>
    private void AllowOneColumnAtMost()
    {
        AvoidCall(KeyCells);
        MustCall(KeyCells.Pick(Draw.Between(0, 1)).SelectMany(key => this.Column(key.HoriIndex)));
    }

    /// <summary>Blocks each column in one of two adjacent rows, which cuts the top off from the bottom.</summary>
    private void AvoidBand()
    {
        var row = Draw.Between(CardGeometry.TopRow + 1, CardGeometry.BottomRow - 1);
        var otherRow = Draw.Heads() ? row - 1 : row + 1;
        foreach (var column in CardGeometry.Lines)
        {
            // The centre is daubed for free, so it would block nothing.
            BingoNode[] pair = [this.At(column, row), this.At(column, otherRow)];
            AvoidCall(pair.Where(BingoNode.NoCenter).PickOne());
        }
    }
}

public partial class BingoTovaliSpecilEngine
{
    private void BingoEaster_CheckBingo(NodeSelectResult daub)
    {
        var (men, column) = (daub.Panel.StoneMen, daub.Node.HoriIndex);
        if (daub.Node.VertIndex == CardGeometry.BottomRow)
            men.Add(new ColumnClimber(column, CardGeometry.BottomRow));
        if (men.Find(man => man.Column == column) is not { } riser)
            return;

        riser.Row = CardGeometry.Size - Enumerable.Reverse(daub.Panel.Column(column)).DaubedRun();
        WinIf(men.Count(man => man.Row == CardGeometry.TopRow) >= BingoTovliPanel.ColumnPair, daub);
    }

    private void Australian_CheckBingo(NodeSelectResult daub)
    {
        var (trees, column) = (daub.Panel.FreedTrees, daub.Node.HoriIndex);
        if (daub.Panel.Column(column).AllDaubed())
            trees.Add(column);
        WinIf(trees.Count >= BingoTovliPanel.ColumnPair, daub);
    }
}
