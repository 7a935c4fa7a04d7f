namespace Pellora.Game.Bingo.Engine.Grids;

/// <summary>
/// A grid of equal cells with row 0 at the top. It is either a fixed layout, or a window that recycles its cells as
/// it is dragged over a larger grid of data.
/// </summary>
public partial class SuperGird<T>(
    ISupuerGridDataCtrl? dataCtrl = null, int dataHoriCount = 0, int datavertCount = 0, Func<T>? nodeCreater = null)
    where T : GridNode, new()
{
    private readonly ISupuerGridDataCtrl? _dataCtrl = dataCtrl;
    private readonly int _dataHoriNodeCount = dataHoriCount;
    private readonly int _dataVertNodeCount = datavertCount;
    private readonly List<List<T>> _gridNodes = [];
    private Func<T>? _nodeCreater = nodeCreater;
    private GridArea _activeSize;
    private int _startDataIndex;

    public int horiCount { get; private set; }
    public int vertiCount { get; private set; }
    public float gridNodeWidth { get; private set; }
    public float gridNodeHeight { get; private set; }

    /// <summary>The centre of the top-left cell as it was last laid out. Dragging does not change it.</summary>
    public Vec2 startPos { get; private set; }

    public T? head => this[0, 0];
    public T? tail => this[vertiCount - 1, horiCount - 1];

    /// <summary>The cells, row by row.</summary>
    protected IEnumerable<T> Nodes => _gridNodes.SelectMany(row => row);

    public T? this[int vert, int hori]
    {
        get => HasSlot(hori, vert) ? _gridNodes[vert][hori] : null;
        set
        {
            if (value is not null && HasSlot(hori, vert))
                _gridNodes[vert][hori] = value;
        }
    }

    /// <summary>Sets up a recycling grid with just enough cells to cover the visible area.</summary>
    public void SetGridData(
        GridArea activeSize, float width, float height, Vec2 startPos, int startDataIndex, Func<T>? nodeCreater = null)
    {
        _activeSize = activeSize;
        _startDataIndex = startDataIndex;
        var columns = (int)MathF.Ceiling((activeSize.Right - activeSize.Left) / width);
        var rows = (int)MathF.Ceiling((activeSize.Top - activeSize.Bottom) / height);
        SetGridData(columns, rows, width, height, startPos, nodeCreater);
    }

    /// <summary>Sets up a fixed grid.</summary>
    public void SetGridData(
        int horiCount, int vertCount, float width, float height, Vec2 startPos, Func<T>? nodeCreater = null)
    {
        (this.horiCount, vertiCount) = (horiCount, vertCount);
        (gridNodeWidth, gridNodeHeight) = (width, height);
        this.startPos = startPos;
        _nodeCreater = nodeCreater;
        _gridNodes.Clear();
    }

    public void CreateGridNodes()
    {
        _gridNodes.Clear();
        for (var row = 0; row < vertiCount; row++)
        {
            _gridNodes.Add([]);
            for (var column = 0; column < horiCount; column++)
            {
                var node = _nodeCreater?.Invoke() ?? new T();
                _gridNodes[row].Add(node);
                Place(node, column, row, reindex: true);
                _dataCtrl?.DoCreateNode(node);
            }
        }
    }

    public virtual T? GetNode(int horIndex, int vertex) => this[vertex, horIndex];

    /// <summary>The cell of a fixed grid under a point.</summary>
    public virtual T? GetNodeByLocalPos(Vec2 gridLocalPos) => NodeUnder(gridLocalPos, startPos);

    /// <summary>The cell of a recycling grid under a point of its visible area.</summary>
    public virtual T? GetNodeByPos(Vec2 position) =>
        head is { } first && _activeSize.Contains(position) ? NodeUnder(position, first.pos) : null;

    public T? GetNodeByDataIndex(int dataIndex) => Nodes.FirstOrDefault(node => node.dataIndex == dataIndex);

    public List<T>? GetHoriNodes(int vertex) => HasSlot(0, vertex) ? [.. _gridNodes[vertex]] : null;

    public List<T>? GetVertNodes(int hori) => HasSlot(hori, 0) ? _gridNodes.ConvertAll(row => row[hori]) : null;

    public virtual void SwapNodePos(T a, T b)
    {
        var (column, row) = (a.horiPosIndex, a.vertPosIndex);
        Place(a, b.horiPosIndex, b.vertPosIndex, reindex: true);
        Place(b, column, row, reindex: true);
        _dataCtrl?.DoChangeDataIndex(a);
        _dataCtrl?.DoChangeDataIndex(b);
    }

    /// <summary>Lays the cells out again from a new start. They keep showing the same entries.</summary>
    public virtual void RebuildGrid(Vec2 startPos) => LayOut(startPos, reindex: false);

    public virtual void RebuildGrid(Vec2 startPos, int startDataIndex, float nodeWidth, float nodeHeight)
    {
        if (head is null)
            return;

        (gridNodeWidth, gridNodeHeight) = (nodeWidth, nodeHeight);
        _startDataIndex = startDataIndex;
        LayOut(startPos, reindex: true);
    }

    /// <summary>Outlines each cell that the data controller wants outlined, in the space of the parent.</summary>
    public virtual void DrawGrid(Node parent, BoxLineMaterial m_LineMaterial)
    {
        if (head is null || _dataCtrl is null)
            return;

        List<T> outlined = [.. Nodes.Where(_dataCtrl.NeedDrawGrid)];
        outlined.ForEach(node => node.UpdateBunods());
        m_LineMaterial.Draw(parent, outlined.Select(node => new[] { node.leup, node.reup, node.redow, node.ledow }));
    }

    private bool HasSlot(int column, int row) =>
        row >= 0 && row < _gridNodes.Count && column >= 0 && column < horiCount;

    private T? NodeUnder(Vec2 point, Vec2 firstCentre) => GetNode(
        (int)MathF.Floor((point.X - firstCentre.X + gridNodeWidth / 2) / gridNodeWidth),
        (int)MathF.Floor((firstCentre.Y + gridNodeHeight / 2 - point.Y) / gridNodeHeight));

    private void LayOut(Vec2 start, bool reindex)
    {
        if (head is null)
            return;

        startPos = start;
        for (var row = 0; row < vertiCount; row++)
        {
            for (var column = 0; column < horiCount; column++)
            {
                Place(_gridNodes[row][column], column, row, reindex);
                _dataCtrl?.DoRebuildGird(_gridNodes[row][column]);
            }
        }
    }

    private void Place(T node, int column, int row, bool reindex)
    {
        _gridNodes[row][column] = node;
        (node.horiPosIndex, node.vertPosIndex) = (column, row);
        (node.width, node.height) = (gridNodeWidth, gridNodeHeight);
        node.pos = startPos + new Vec2(gridNodeWidth * column, -gridNodeHeight * row);
        if (reindex)
            node.dataIndex = _startDataIndex + row * _dataHoriNodeCount + column;
    }
}
