using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// FlyToBlueSky: the balloon flies as soon as daubed cells join the bottom row to the top row.
public partial class BingoTovliPanel
{
    private void FlyToBlueSky_HasBingo() => MustCallColumns(1);
    private void FlyToBlueSky_NoBingo() => AvoidBand();
}

public partial class BingoTovaliSpecilEngine
{
    private void FlyToBlueSky_CheckBingo(NodeSelectResult daub)
    {
        if (IsDecided(daub.Panel))
            return;

        var tops = GetFlyToBlueSkyNeedCheckNodes(daub, CardGeometry.TopRow);
        var routes =
            from bottom in GetFlyToBlueSkyNeedCheckNodes(daub, CardGeometry.BottomRow)
            from top in tops.OrderBy(top => Math.Abs(top.HoriIndex - bottom.HoriIndex))
            select bottom.RouteTo(top);
        if (routes.FirstOrDefault(route => route.Count > 0) is not { } flight)
            return;

        daub.Panel.BalloonRoute.AddRange(flight.Where((cell, i) => i == 0 || !IsStepAlongEdge(flight[i - 1], cell)));
        Win(daub);
    }

    /// <summary>The rightmost cell of every daubed run of the row: one cell a run is enough to search from.</summary>
    private static List<BingoNode> GetFlyToBlueSkyNeedCheckNodes(NodeSelectResult result, int vert) =>
        result.Panel.Row(vert)
            .FindAll(cell => cell.IsDaubed && result.Panel.GetNode(cell.HoriIndex + 1, vert)?.IsDaubed != true);

    private static bool IsStepAlongEdge(BingoNode from, BingoNode to) =>
        from.VertIndex == to.VertIndex && to.VertIndex is CardGeometry.TopRow or CardGeometry.BottomRow;
}
