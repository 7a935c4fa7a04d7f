using Pellora.Game.Bingo.Engine.Data;

namespace Pellora.Game.Bingo.Engine.Cards;

/// <summary>One cell of a card. Columns count from the left and rows from the top, both from 0.</summary>
public class BingoNode(BingoPanel panel, int hori, int vert) : DataContanerBase
{
    /// <summary>The <see cref="Number"/> of a cell that has none yet.</summary>
    public const int NoNumber = -1;

    public int Id { get; set; }
    public BingoPanel Panel { get; } = panel;
    public int HoriIndex { get; private set; } = hori;
    public int VertIndex { get; private set; } = vert;
    public int Number { get; set; } = NoNumber;
    public NodeSelectState SelectState { get; set; }

    /// <summary>The tool that lies on the cell, collected by daubing it.</summary>
    public ToolsItem ItemType { get; private set; } = new();

    public bool IsDaubed => SelectState == NodeSelectState.SelectedRight;
    public bool HasItem => ItemType.Type != Data.ItemType.None;

    /// <summary>Rejects the centre cell, which only a card with two odd sides has.</summary>
    public static bool NoCenter(BingoNode? node) =>
        node is { Panel: { } card }
        && (node.HoriIndex * 2 + 1 != card.HoriCount || node.VertIndex * 2 + 1 != card.VertCount);

    public static bool NoSelect(BingoNode? node) => node is { Panel: not null, IsDaubed: false };

    public static bool NoSelectAndUse(BingoNode? node) =>
        node is { Panel: not null, HasItem: false, SelectState: NodeSelectState.UnSelected };

    public void ChangePos(int hori, int vert) => (HoriIndex, VertIndex) = (hori, vert);

    public bool PosIsEqueal(BingoNode? other) => other?.HoriIndex == HoriIndex && other.VertIndex == VertIndex;

    public BingoShapeNode ToShapeNode() => Panel.ShapeManager.Shape[VertIndex, HoriIndex];

    public void ChangeItemType(ToolsItem? item) => ItemType = item ?? ItemType;

    public float Distance(BingoNode other) => float.Hypot(HoriIndex - other.HoriIndex, VertIndex - other.VertIndex);
}
