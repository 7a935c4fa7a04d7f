using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Round;

namespace Pellora.Game.Bingo.Engine.Presentation;

/// <summary>
/// The base of every card view: it lays the cells out, turns taps into daub requests and presents the engine's
/// verdicts. Numbers, marks and effects are left to the derived views.
/// </summary>
public partial class BingoPanelBaseCtrl : Component, IPlaneEventObj
{
    /// <summary>The card shown, from <see cref="InitPanel"/> on.</summary>
    public BingoPanel PanelData { get; protected set; } = null!;

    public BingoGrid Grid { get; protected set; } = null!;

    /// <summary>The rectangle that the cells fill. The derived view binds it.</summary>
    public Node GridRect { get; protected set; } = null!;

    /// <summary>The template of one cell. The derived view binds it.</summary>
    public Node NodePrefab { get; protected set; } = null!;

    public PanelNumberCreater? NumberCreater { get; protected set; }
    public bool PlayerCanSelectNode { get; set; } = true;
    public int HoriCount { get; set; } = BingoEngine.CardSize;
    public int VertCount { get; set; } = BingoEngine.CardSize;

    /// <summary>Binds the view to a card and builds its cells.</summary>
    public virtual void InitPanel(BingoPanel? panelData)
    {
        if (panelData is null)
            return;

        PanelData = panelData;
        panelData.SetItemObj(this);
        CreateGrid(panelData.HoriCount, panelData.VertCount);
        CreateGridNodeItems();
        ShowPanelData();
    }

    /// <summary>Shows another card of the same size in the cells already built.</summary>
    public virtual void UpdatePanelData(BingoPanel panelData, bool isClearnOld)
    {
        PanelData = panelData;
        panelData.SetItemObj(this);
        UpdatePanelAllNodes();
        ShowPanelData();
    }

    public virtual void ShowPanelData()
    {
    }

    public virtual void UpdatePanelAllNodes() => Grid.AllNodes.ForEach(cell => cell.NodeData = CardCellAt(cell));

    /// <summary>Exchanges two cells, in the view and on the card.</summary>
    public virtual void SwapNodePos(BingoGridNode a, BingoGridNode b)
    {
        Grid.SwapNodePos(a, b);
        a.NodeObj.LocalPosition = a.pos;
        b.NodeObj.LocalPosition = b.pos;
        PanelData.SwapNodePos(a.NodeData, b.NodeData);
    }

    /// <summary>Whether the rules demonstration may daub this theme's cells in any order.</summary>
    public virtual bool RulerCanRamdomDad() => true;

    /// <summary>Hears of every called number while the card is neither won nor lost.</summary>
    public virtual void DoCallNumberThing(int number)
    {
    }

    /// <summary>The cells that hold one of the numbers but are not daubed.</summary>
    public virtual List<BingoGridNode> GetMissNodes(IEnumerable<int>? callNumbers) =>
        [.. (callNumbers ?? []).SelectMany(number => UndaubedCellsOf(number).Take(1))];

    /// <summary>The cells of the line that a rocket would complete.</summary>
    public virtual List<BingoGridNode> GetUseRocketNodes() =>
        ShapeNodesToGridNodes(PanelData.GetUseRoketSelectShape(1).SelectMany(pattern => pattern.Nodes));

    public virtual void UseRocket()
    {
    }

    public BingoGridNode BingoNodeToGridNode(BingoNode bingoNode) => CellAt(bingoNode.HoriIndex, bingoNode.VertIndex);

    public List<BingoGridNode> BingoNodeToGridNodes(IEnumerable<BingoNode> bingoNodes) =>
        [.. bingoNodes.Select(BingoNodeToGridNode)];

    public BingoGridNode ShapeNodesToGridNode(BingoShapeNode shapeNode) => CellAt(shapeNode.Hori, shapeNode.Vert);

    public List<BingoGridNode> ShapeNodesToGridNodes(IEnumerable<BingoShapeNode> shapeNodes) =>
        [.. shapeNodes.Select(ShapeNodesToGridNode)];

    protected virtual void CreateGrid(int horiCount, int vertCount)
    {
        var area = GridRect.Rect;
        var (width, height) = (area.Width / horiCount, area.Height / vertCount);
        Grid = new BingoGrid(horiCount, vertCount, width, height, (area.Min.X + width / 2, area.Max.Y - height / 2));
    }

    protected virtual void CreateGridNodeItems()
    {
        foreach (var cell in Grid.AllNodes)
        {
            cell.NodeData = CardCellAt(cell);
            cell.NodeObj = NodePrefab.Spawn(GridRect);
            cell.NodeObj.LocalPosition = cell.pos;
            InitBingoGrideNode(cell, cell.NodeObj);
        }
        NodePrefab.Hide();
    }

    /// <summary>Sizes a new cell object. Derived views go on to bind its parts.</summary>
    protected virtual void InitBingoGrideNode(BingoGridNode node, Node nodeObj) =>
        nodeObj.Size = (node.width, node.height);

    protected virtual void PlaySound(string name)
    {
    }

    private BingoNode CardCellAt(BingoGridNode cell) => PanelData.NodeTable[cell.vertPosIndex, cell.horiPosIndex];

    // The grid has the card's size, so every cell of the card has a view cell.
    private BingoGridNode CellAt(int hori, int vert) => Grid.GetNode(hori, vert)!;

    private IEnumerable<BingoGridNode> UndaubedCellsOf(int number) =>
        Grid.AllNodes.Where(cell => cell.NodeData.Number == number && !cell.NodeData.IsDaubed);
}
