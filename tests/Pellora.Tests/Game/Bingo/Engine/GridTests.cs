/*
 * Checks the geometry of the two grids, without input or drawing. BingoGrid holds a fixed card and
 * is asked for the cell under a point and for a swap; SuperGird shows a window onto a larger table
 * and reuses its cells as it moves. RecyclingGrid sets up the latter for the dragging and zooming
 * checks.
 */
using Pellora.Game.Bingo.Engine.Grids;
using Pellora.Game.Bingo.Engine.Presentation;

namespace Pellora.Tests.Game.Bingo.Engine;

public class GridTests
{
    private const int DataColumns = 10;
    private const int DataRows = 8;
    private const float Cell = 50;

    /// <summary>
    /// The view is 280 by 180 while the data spans 500 by 400, so the grid can travel 220 each way.
    /// </summary>
    private static readonly GridArea View = new(Top: 90, Bottom: -90, Left: -140, Right: 140);

    [Theory]
    [InlineData(-250, 250, 0)]
    [InlineData(249, 249, 4)]
    [InlineData(-249, 149, 5)]
    [InlineData(250, 0, -1)]
    [InlineData(-251, 0, -1)]
    [InlineData(-249, -251, -1)]
    public void ACardGridFindsTheCellUnderAPoint(float x, float y, int index)
    {
        var grid = new BingoGrid(5, 5, 100, 100, new Vec2(-200, 200));

        // The first centre is at (-200,200) and cells are 100 wide, so the card spans -250 to 250,
        // with its left edge inside and its right edge outside. Point (-249,149) falls in column 0
        // of row 1, index 5. Index -1 makes ElementAtOrDefault give null, the answer expected off
        // the card.
        Assert.Same(grid.AllNodes.ElementAtOrDefault(index), grid.GetNodeByLocalPos(new Vec2(x, y)));
    }

    [Fact]
    public void SwappedCellsExchangePlaceAndListPosition()
    {
        var grid = new BingoGrid(5, 5, 100, 100, new Vec2(-200, 200));
        var last = grid.AllNodes[24];

        grid.SwapNodePos(grid.AllNodes[0], last);

        Assert.Same(last, grid.AllNodes[0]);
        Assert.Same(last, grid.head);
        Assert.Equal(new Vec2(-200, 200), last.pos);
    }

    [Fact]
    public void DraggingRecyclesCellsAndStopsAtTheEdgesOfTheData()
    {
        var grid = RecyclingGrid();
        var origin = grid.head!.pos;
        // The grid starts at the top left of its data, so a pull to the right and down has nothing
        // to uncover and moves it by zero.
        Assert.Equal(Vec2.Zero, grid.MoveGird(new Vec2(30, -30)));

        // Twenty steps of either drag exceed the 220 available on both axes, so the first ends at
        // the last cell and the second back at cell 0.
        foreach (var drag in new[] { new Vec2(-120, 35), new Vec2(35, -120) })
        {
            for (var i = 0; i < 20; i++)
            {
                // MoveGird returns the distance really moved, which may be less than asked. Its
                // sum tells where cell 0 would lie even after that cell has been reused, and every
                // shown cell's place follows from it.
                origin += grid.MoveGird(drag);
                foreach (var node in Enumerable.Range(0, grid.vertiCount).SelectMany(row => grid.GetHoriNodes(row)!))
                {
                    var (row, column) = Math.DivRem(node.dataIndex, DataColumns);
                    Assert.Equal(origin + new Vec2(column * Cell, -row * Cell), node.pos);
                }
            }

            var (corner, index, x, y) = drag.X < 0
                ? (grid.tail!, DataColumns * DataRows - 1, View.Right - Cell / 2, View.Bottom + Cell / 2)
                : (grid.head!, 0, View.Left + Cell / 2, View.Top - Cell / 2);
            Assert.Equal((index, new Vec2(x, y)), (corner.dataIndex, corner.pos));
        }
    }

    [Fact]
    public void ZoomingKeepsTheCellAtTheOriginInPlace()
    {
        var grid = RecyclingGrid();
        var anchor = grid.GetNodeByPos(Vec2.Zero)!;
        var centre = anchor.pos;

        grid.DoScale(2, Cell, Cell);

        // Only the size doubles. The cell over the origin keeps its centre, which is not the
        // origin itself.
        Assert.Equal((centre, 2 * Cell), (anchor.pos, anchor.width));
    }

    private static SuperGird<GridNode> RecyclingGrid()
    {
        var grid = new SuperGird<GridNode>(null, DataColumns, DataRows);
        // The first centre lies half a cell inside the corner, so cell 0 touches the view's top
        // and left edges.
        grid.SetGridData(View, Cell, Cell, new Vec2(View.Left + Cell / 2, View.Top - Cell / 2), startDataIndex: 0);
        grid.CreateGridNodes();
        return grid;
    }
}
