using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// BigGorge: a fish swims down a column, one daubed cell at a time, and wins the card at the bottom row.
public partial class BingoTovliPanel
{
    private void BigGorge_HasBingo() => MustCallColumns(1);
    private void BigGorge_NoBingo() => AvoidCall(KeyCells);
}

public partial class BingoTovaliSpecilEngine
{
    private void BigGorge_CheckBingo(NodeSelectResult daub)
    {
        var (fishes, column) = (daub.Panel.GorgeFishes, daub.Node.HoriIndex);
        if (daub.Node.VertIndex == CardGeometry.TopRow)
            fishes.Add(new GorgeFish(fishes.Count, column));
        if (fishes.Find(fish => fish.Column == column) is not { } swimmer)
            return;

        swimmer.Step = daub.Panel.Column(column).DaubedRun() - 1;
        WinIf(swimmer.Step == CardGeometry.BottomRow, daub);
    }
}
