using System.Diagnostics.CodeAnalysis;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Core.Lib;

namespace Pellora.Game.Bingo.Engine.Cards;

// Finding cells. A search takes a list of conditions that must all hold; an empty list finds nothing.
public partial class BingoPanel
{
    public BingoNode? GetNode(int hori, int vert) => ShapeManager[hori, vert] is null ? null : NodeTable[vert, hori];

    /// <summary>A row from left to right, or null outside the card.</summary>
    public List<BingoNode>? GetHoriNodes(int vert) =>
        vert >= 0 && vert < VertCount ? AllNodes.FindAll(node => node.VertIndex == vert) : null;

    /// <summary>A column from top to bottom, or null outside the card.</summary>
    public List<BingoNode>? GetVertNodes(int hori) =>
        hori >= 0 && hori < HoriCount ? AllNodes.FindAll(node => node.HoriIndex == hori) : null;

    [return: NotNullIfNotNull(nameof(shapeNode))]
    public BingoNode? ShapeNodeToBingoNode(BingoShapeNode? shapeNode) =>
        shapeNode is null ? null : NodeTable[shapeNode.Vert, shapeNode.Hori];

    public List<BingoNode> ShapeNodesToBingoNodes(IEnumerable<BingoShapeNode>? shapeNodes) =>
        [.. (shapeNodes ?? []).Select(shapeNode => ShapeNodeToBingoNode(shapeNode))];

    /// <summary>The first match, going round the card from a random cell.</summary>
    public BingoNode? RandomFindNode(params Func<BingoNode, bool>?[]? conditions)
    {
        if (conditions is null or [] || AllNodes.Count == 0)
            return null;

        var start = RandomHelper.Random(0, AllNodes.Count);
        return AllNodes.Skip(start).Concat(AllNodes.Take(start)).FirstOrDefault(node => Meets(node, conditions));
    }

    public List<BingoNode> FindAllNodes(params Func<BingoNode, bool>?[]? conditions) =>
        conditions is null or [] ? [] : AllNodes.FindAll(node => Meets(node, conditions));

    /// <summary>A random matching cell that can take a tool: undaubed, empty and not the centre.</summary>
    public virtual BingoNode? FindCanUseNoCenterNode(params Func<BingoNode, bool>?[]? conditions) =>
        RandomFindNode(AndCanTakeTool(conditions));

    public virtual List<BingoNode> FindCanUseNoCenterNodes(params Func<BingoNode, bool>?[]? conditions) =>
        FindAllNodes(AndCanTakeTool(conditions));

    /// <summary>Visits the cells row by row until the visitor returns false.</summary>
    public void OprationNodes(Func<BingoNode, bool>? visitor)
    {
        foreach (var node in AllNodes)
        {
            if (visitor?.Invoke(node) != true)
                return;
        }
    }

    /// <summary>Scatters the items, one tool a cell, as far as the free cells go. Returns those cells.</summary>
    public virtual List<BingoNode> RandomCreateToolItem(
        IEnumerable<ToolsItem> items, params Func<BingoNode, bool>?[]? conditions)
    {
        var free = new Stack<BingoNode>(FindCanUseNoCenterNodes(conditions).Confuse());
        List<BingoNode> placed = [];
        foreach (var item in items)
        {
            for (var i = 0; i < item.Count && free.TryPop(out var node); i++)
            {
                node.ChangeItemType(ToolsItem.Get(item.Type));
                placed.Add(node);
            }
        }
        return placed;
    }

    private static bool Meets(BingoNode node, Func<BingoNode, bool>?[] conditions) =>
        conditions.All(condition => condition?.Invoke(node) ?? true);

    private static Func<BingoNode, bool>?[] AndCanTakeTool(Func<BingoNode, bool>?[]? conditions) =>
        [.. conditions ?? [], BingoNode.NoSelectAndUse, BingoNode.NoCenter];
}
