using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;

namespace Pellora.Game.Bingo.Views.Calls.FishJump;

// Tracing the border of a group of cells.
public sealed partial class FishJumpPanelCtrl
{
    private const int Corners = 4;

    /// <param name="corner">From 1 to 4, clockwise from the upper left.</param>
    private static Vec2 GetNodePoint(BingoGridNode cell, int corner) => corner switch
    {
        1 => cell.pos + new Vec2(-cell.width, cell.height) / 2,
        2 => cell.pos + new Vec2(cell.width, cell.height) / 2,
        3 => cell.pos + new Vec2(cell.width, -cell.height) / 2,
        4 => cell.pos + new Vec2(-cell.width, -cell.height) / 2,
        _ => Vec2.Zero,
    };

    private static IEnumerable<Edge> EdgesOf(BingoGridNode cell) => Enumerable.Range(1, Corners)
        .Select(corner => new Edge(GetNodePoint(cell, corner), GetNodePoint(cell, corner % Corners + 1)));

    /// <summary>The corners of every loop around the cells, in the grid's space, without shared sides.</summary>
    private List<List<Vec2>> GetGroupNodesPoints(List<BingoNode> cells)
    {
        var edges = BingoNodeToGridNodes(cells).SelectMany(EdgesOf).ToList();
        var border = edges.FindAll(edge => edges.Count(edge.IsSame) == 1);
        List<List<Vec2>> outlines = [];
        while (border is [var first, ..])
        {
            List<Vec2> outline = [first.ps];
            for (var edge = first; edge is not null; edge = border.Find(edge.LeadsTo))
            {
                outline.Add(edge.pe);
                border.Remove(edge);
            }
            outlines.Add(outline);
        }
        return outlines;
    }

    /// <summary>One side of a cell, from its start point to its end point.</summary>
    private sealed record Edge(Vec2 ps, Vec2 pe)
    {
        private const float SquaredTolerance = 1e-10f;

        /// <summary>Whether both join the same two points, in either direction.</summary>
        public bool IsSame(Edge other) => Joins(other.ps, other.pe) || Joins(other.pe, other.ps);

        public bool LeadsTo(Edge next) => Meet(pe, next.ps);

        private static bool Meet(Vec2 a, Vec2 b) => (a - b).LengthSquared < SquaredTolerance;

        private bool Joins(Vec2 start, Vec2 end) => Meet(ps, start) && Meet(pe, end);
    }
}
