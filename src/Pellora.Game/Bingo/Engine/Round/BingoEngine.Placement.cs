using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Core.Lib;

namespace Pellora.Game.Bingo.Engine.Round;

// Picking cells across all cards and putting tools on them. Each placement returns the cells that received a tool.
public partial class BingoEngine
{
    /// <summary>Deals each kind of item out over the cards in turn, starting from a random one.</summary>
    public virtual List<BingoNode> RandomCrateToolItem(
        IEnumerable<ToolsItem>? items,
        Func<BingoPanel, bool>? panelFilter = null,
        params Func<BingoNode, bool>?[]? conditions)
    {
        var pools = FindPanels(panelFilter)
            .Select(panel => new Stack<BingoNode>(panel.FindCanUseNoCenterNodes(conditions).Confuse()))
            .Where(pool => pool.Count > 0)
            .ToList();

        List<BingoNode> placed = [];
        foreach (var item in items ?? [])
        {
            pools.Confuse();
            for (var i = 0; i < item.Count && pools.Count > 0; i++)
            {
                var pool = pools[i % pools.Count];
                placed.Add(PutTool(pool.Pop(), item.Type));
                if (pool.Count == 0)
                    pools.Remove(pool);
            }
        }
        return placed;
    }

    /// <summary>Gives every card all of the items.</summary>
    public virtual List<BingoNode> RandomCrateToolItemPerPanel(
        IReadOnlyCollection<ToolsItem>? items,
        Func<BingoPanel, bool>? panelFilter = null,
        params Func<BingoNode, bool>?[]? conditions) =>
        [.. FindPanels(panelFilter).SelectMany(panel => panel.RandomCreateToolItem(items ?? [], conditions))];

    /// <summary>Puts each tool on a random card, with no regard for an even spread.</summary>
    public virtual List<BingoNode> RandomCrateToolItemFast(
        IEnumerable<ToolsItem>? items,
        Func<BingoPanel, bool>? panelFilter = null,
        params Func<BingoNode, bool>?[]? conditions)
    {
        List<BingoNode> placed = [];
        foreach (var item in items ?? [])
        {
            for (var i = 0; i < item.Count && RandomGetCanUseNoCenterNode(panelFilter, conditions) is { } node; i++)
                placed.Add(PutTool(node, item.Type));
        }
        return placed;
    }

    /// <summary>The centre cell of each card; null for a card that has none.</summary>
    public List<BingoNode?> GetAllPanelCenterNodes(
        Func<BingoPanel, bool>? panelFilter = null, Func<BingoPanel, bool>? filter = null) =>
        [
            .. FindPanels(panelFilter)
                .Where(panel => filter?.Invoke(panel) ?? true)
                .Select(panel => panel.AllNodes.Find(node => !BingoNode.NoCenter(node))),
        ];

    /// <summary>A cell that can take a tool, on a random card that has one.</summary>
    public BingoNode? RandomGetCanUseNoCenterNode(
        Func<BingoPanel, bool>? panelFilter = null, params Func<BingoNode, bool>?[]? conditions) =>
        FindPanels(panelFilter).Confuse()
            .Select(panel => panel.FindCanUseNoCenterNode(conditions))
            .FirstOrDefault(node => node is not null);

    /// <summary>Random matching cells, taken from the cards in turn. A cell may come up more than once.</summary>
    public List<BingoNode> RandomGetNodes(
        int count, Func<BingoPanel, bool>? panelFilter, params Func<BingoNode, bool>?[]? conditions)
    {
        var panels = FindPanels(panelFilter);
        List<BingoNode> nodes = [];
        while (nodes.Count < count && panels.Count > 0)
        {
            panels.Confuse();
            for (var i = panels.Count - 1; i >= 0 && nodes.Count < count; i--)
            {
                if (panels[i].RandomFindNode(conditions) is { } node)
                    nodes.Add(node);
                else
                    panels.RemoveAt(i);
            }
        }
        return nodes;
    }

    private static BingoNode PutTool(BingoNode node, ItemType type)
    {
        node.ChangeItemType(ToolsItem.Get(type));
        return node;
    }
}
