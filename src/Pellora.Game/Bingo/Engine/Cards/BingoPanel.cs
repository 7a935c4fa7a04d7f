using System.Diagnostics.CodeAnalysis;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Game.Bingo.Engine.Cards;

/// <summary>One bingo card: its cells, the bingos planned for it and the bingos recorded on it.</summary>
public partial class BingoPanel(BingoEngine engine, BingoShape shape) : DataContanerBase
{
    public int PanelId { get; set; }
    public BingoEngine Engine { get; } = engine;
    public PanelSate PanelSate { get; protected set; } = PanelSate.StartInit;
    public BingoShape ShapeManager { get; } = shape;
    public int HoriCount => ShapeManager.Hori;
    public int VertCount => ShapeManager.Vert;

    /// <summary>The cells by row, then column.</summary>
    public BingoNode[,] NodeTable { get; private set; } = new BingoNode[shape.Vert, shape.Hori];

    /// <summary>The cells, row by row.</summary>
    public List<BingoNode> AllNodes { get; } = [];

    public Dictionary<int, BingoNode> NumberToNodeMap { get; } = [];

    /// <summary>How many bingos the call list is planned to give this card.</summary>
    public int TargetBingoCount { get; set; }

    public List<PanelBingoInfo> BingoInfos { get; } = [];
    public Func<BingoPanel, int, int, BingoNode>? NodeCreater { get; set; }
    public Func<BingoPanel, List<(int Hori, int Vert, int Number)>?>? NumberCreater { get; set; }

    public static bool CanOpration([NotNullWhen(true)] BingoPanel? panel) => panel?.PanelSate == PanelSate.Operation;

    public void InitPanel()
    {
        CreateNodes();
        CreateNumber();
        InitNumberToNodeMap();
        InitFinish();
    }

    public void CreateNodes()
    {
        NodeTable = new BingoNode[VertCount, HoriCount];
        AllNodes.Clear();
        foreach (var (hori, vert) in ShapeManager.AllNodes.Select(position => (position.Hori, position.Vert)))
            AllNodes.Add(NodeTable[vert, hori] = NodeCreater?.Invoke(this, hori, vert) ?? new(this, hori, vert));
    }

    public void CreateNumber()
    {
        CreateNumberPre();
        foreach (var (hori, vert, number) in NumberCreater?.Invoke(this) ?? [])
            NodeTable[vert, hori].Number = number;
    }

    public void InitNumberToNodeMap()
    {
        NumberToNodeMap.Clear();
        foreach (var node in AllNodes.Where(node => node.Number > 0))
            NumberToNodeMap.Add(node.Number, node);
    }

    public virtual void UpdatePanelState(PanelSate state) => PanelSate = state;

    /// <summary>Whether the card is neither won nor lost.</summary>
    public virtual bool IsActive() => PanelSate is not (PanelSate.BingoRight or PanelSate.BingoError);

    /// <summary>Exchanges the places of two cells. Each takes its number, tool and daub along.</summary>
    public virtual void SwapNodePos(BingoNode a, BingoNode b)
    {
        var (placeA, placeB) = (a.ToShapeNode(), b.ToShapeNode());
        MoveNode(a, placeB);
        MoveNode(b, placeA);
        (placeA.IsSelect, placeB.IsSelect) = (placeB.IsSelect, placeA.IsSelect);
    }

    public int GetBingoCount(BingoType type) => BingoInfos.Count(info => info.BingoType == type);

    public void AddBingoInfo(BingoType type, IEnumerable<BingoNode>? nodes = null) => BingoInfos.Add(new(type, nodes));

    public void AddShapeBingoInfo(int shapeId, IEnumerable<BingoNode>? nodes) =>
        BingoInfos.Add(new(BingoType.ShapeBingo, nodes) { ShapeId = shapeId });

    /// <summary>The complete patterns through the cell that are not yet recorded as bingos.</summary>
    public virtual List<BingoShapeItem> GetNewShapeNodes(BingoNode node) =>
        ShapeManager.GetShapeItems(node.ToShapeNode(), finish: true).FindAll(pattern => !IsRecorded(pattern));

    /// <summary>The open patterns for a rocket to complete: those whose daubs help other patterns the least.</summary>
    public virtual List<BingoShapeItem> GetUseRoketSelectShape(int count)
    {
        int OpenPatternsThrough(BingoShapeNode node) =>
            node.IsSelect ? 0 : ShapeManager.GetShapeItems(node, finish: false).Count;

        var open = ShapeManager.GetShapeItems(finish: false);
        return [.. open.OrderBy(pattern => pattern.Nodes.Sum(OpenPatternsThrough)).Take(count)];
    }

    /// <summary>Runs when the cells exist but have no numbers yet: the moment to mark the plan.</summary>
    protected virtual void CreateNumberPre()
    {
    }

    /// <summary>Runs once the card is numbered.</summary>
    protected virtual void InitFinish()
    {
    }

    private bool IsRecorded(BingoShapeItem pattern) =>
        BingoInfos.Exists(info => info.BingoType == BingoType.ShapeBingo && info.ShapeId == pattern.Id);

    private void MoveNode(BingoNode node, BingoShapeNode place)
    {
        NodeTable[place.Vert, place.Hori] = node;
        AllNodes[place.Hori + place.Vert * HoriCount] = node;
        node.ChangePos(place.Hori, place.Vert);
    }
}
