using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// Fireworks: the daubed cells of a column gather at its top, and a full column wins. The view carries the drops out
// by swapping cells, so the rule goes by where the cells stand now.
public partial class BingoTovliPanel
{
    private void Fireworks_HasBingo() => MustCallColumns(1);
    private void Fireworks_NoBingo() => AvoidBand();
}

public partial class BingoTovaliSpecilEngine
{
    private void Fireworks_CheckBingo(NodeSelectResult daub)
    {
        var column = daub.Panel.Column(daub.Node.HoriIndex);
        MoveMatch(daub, row: column.Count(cell => cell.IsDaubed) - 1);
        if (DropsIn(column) is [_, ..] drops)
            daub.CellDrops = drops;
        WinIf(column.AllDaubed(), daub);
    }

    private static void MoveMatch(NodeSelectResult daub, int row)
    {
        var matches = daub.Panel.Matches;
        var match = matches.Find(match => match.Column == daub.Node.HoriIndex);
        if (match is null)
            matches.Add(match = new ColumnClimber(daub.Node.HoriIndex, CardGeometry.TopRow));
        if (row == CardGeometry.TopRow)
            return;

        daub.MatchMove = new RowMove(match.Column, match.Row, row);
        match.Row = row;
    }

    /// <summary>From the bottom up, every undaubed cell drops past the daubed ones below it.</summary>
    internal static List<RowMove> DropsIn(List<BingoNode> column)
    {
        List<RowMove> drops = [];
        var daubedBelow = 0;
        foreach (var cell in Enumerable.Reverse(column))
        {
            if (cell.IsDaubed)
                daubedBelow++;
            else if (daubedBelow > 0)
                drops.Add(new RowMove(cell.HoriIndex, cell.VertIndex, cell.VertIndex + daubedBelow));
        }
        return drops;
    }
}
