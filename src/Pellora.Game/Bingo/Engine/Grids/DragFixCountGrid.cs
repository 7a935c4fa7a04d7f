/*
 * Joins a SuperGird, which keeps the cells' geometry and indices, to the nodes that show them.
 * CreateGrid comes first; before it there is no grid, so updates reach no cells and lookups find
 * none. The grid calls back through ISupuerGridDataCtrl when a cell is created, recycled, moved or
 * laid out anew, and the Do methods bring the cell's node in line and raise the matching events.
 */
namespace Pellora.Game.Bingo.Engine.Grids;

/// <summary>
/// Shows a large grid of coloured, numbered cells through a recycling grid that fills its node. It reports gestures
/// but moves and zooms nothing by itself: that is up to whoever listens.
/// </summary>
public sealed partial class DragFixCountGrid : Component, ISupuerGridDataCtrl
{
    public event Action<ColorGridNode>? onGridNodeCreate;

    /// <summary>A cell shows another entry, or was laid out anew.</summary>
    public event Action<ColorGridNode>? onGridNodeUpdateDataIndex;

    public SuperGird<ColorGridNode>? grid { get; private set; }
    public Node? nodePrefab { get; private set; }
    public int dataHoriCount { get; private set; }
    public int dataVertCount { get; private set; }
    public float nodeStartWidth { get; private set; }
    public float nodeStartHeight { get; private set; }
    public float nowScale { get; private set; } = 1;
    public float gridShowMinNodeWidth { get; private set; }

    public bool gridIsCreated => grid is not null;
    public Node panleRect => Node;
    /// <summary>
    /// Read afresh from the node each time, but CreateGrid hands the grid a copy, which does not
    /// follow later changes of the node's size.
    /// </summary>
    public GridArea activeSize => new(Node.Rect.Max.Y, Node.Rect.Min.Y, Node.Rect.Min.X, Node.Rect.Max.X);
    public Vec2 rectLeftUpPos => (activeSize.Left, activeSize.Top);

    public void CreateGrid(
        Node? nodePrefab,
        int dataHoriCount,
        int dataVertCount,
        float nodeWith,
        float nodeHeight,
        int startDataIndex,
        Vec2 startPos)
    {
        // Set before the cells are made, because DoCreateNode spawns from it.
        this.nodePrefab = nodePrefab;
        (this.dataHoriCount, this.dataVertCount) = (dataHoriCount, dataVertCount);
        (nodeStartWidth, nodeStartHeight) = (nodeWith, nodeHeight);
        grid = new SuperGird<ColorGridNode>(this, dataHoriCount, dataVertCount);
        grid.SetGridData(activeSize, nodeWith, nodeHeight, startPos, startDataIndex);
        grid.CreateGridNodes();
    }

    public void UpdateGrid(Vec2 startPos, int startDataIndex, float gridNodeWidth, float gridNodeHeight) =>
        grid?.RebuildGrid(startPos, startDataIndex, gridNodeWidth, gridNodeHeight);

    /// <summary>
    /// The value is the zoom relative to the starting size, not to the current one: with a start
    /// width of 100, DoScale(1.5) and then DoScale(2) ask for 200, not 300.
    /// </summary>
    public void DoScale(float value)
    {
        nowScale = value;
        grid?.DoScale(value, nodeStartWidth, nodeStartHeight);
    }

    public ColorGridNode? GetNodeByPos(Vec2 pos) => grid?.GetNodeByPos(pos);

    /// <summary>The world position of the cell that shows an entry; the origin when none does.</summary>
    public Vec2 GetPosByDataIndex(int dataIndex) => grid?.GetNodeByDataIndex(dataIndex)?.obj?.Position ?? Vec2.Zero;

    public void SetGridShowMinNodeWidth(float nodeWidth) => gridShowMinNodeWidth = nodeWidth;

    public void DoCreateNode(GridNode node)
    {
        if (nodePrefab is null)
            return;

        var cell = (ColorGridNode)node;
        cell.Init(nodePrefab.Spawn(Node));
        // Needs the node and label that Init has just set; listeners come last and receive a
        // finished cell.
        Fit(cell);
        onGridNodeCreate?.Invoke(cell);
    }

    /// <summary>
    /// Recycling keeps the cell's size, so only place and label are renewed.
    /// </summary>
    public void DoChangeDataIndex(GridNode node)
    {
        var cell = (ColorGridNode)node;
        cell.UpdateTouchObjPos();
        cell.UpdateText();
        onGridNodeUpdateDataIndex?.Invoke(cell);
    }

    /// <summary>
    /// Raises no event, since a moved cell still shows the same entry.
    /// </summary>
    public void DoMoveNode(GridNode node) => ((ColorGridNode)node).UpdateTouchObjPos();

    public bool NeedDrawGrid(GridNode node) => true;

    /// <summary>
    /// Raises the same event as a recycled cell, so listeners cannot conclude from it that the
    /// index changed.
    /// </summary>
    public void DoRebuildGird(GridNode node)
    {
        var cell = (ColorGridNode)node;
        Fit(cell);
        onGridNodeUpdateDataIndex?.Invoke(cell);
    }

    private void Fit(ColorGridNode cell)
    {
        cell.obj?.Size = (cell.width, cell.height);
        cell.UpdateTouchObjPos();
        cell.ScaleText(nowScale);
    }
}
