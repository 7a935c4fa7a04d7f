namespace Pellora.Game.Bingo.Engine.Cards;

// Neighbourhoods and paths, for the theme rules. Neighbours come row by row and never include the cell itself.
public sealed partial class BingoShape
{
    /// <summary>The cells of a plus sign around the cell.</summary>
    public List<BingoShapeNode> Get4DirectionNodes(
        BingoShapeNode? node, int radius = 1, Func<BingoShapeNode, bool>? condition = null) =>
        Around(node, radius, condition, (across, down) => across == 0 || down == 0);

    /// <summary>The cells of a filled square around the cell.</summary>
    public List<BingoShapeNode> Get8DirectionNodes(
        BingoShapeNode? node, int radius = 1, Func<BingoShapeNode, bool>? condition = null) =>
        Around(node, radius, condition, (_, _) => true);

    /// <summary>The cells on the border of a square around the cell.</summary>
    public List<BingoShapeNode> GetCircleNodes(
        BingoShapeNode? node, int radius = 1, Func<BingoShapeNode, bool>? condition = null) =>
        Around(node, radius, condition, (across, down) => across == radius || down == radius);

    /// <summary>
    /// A path of straight steps over the cells that pass the condition (by default the daubed ones), from the first
    /// step after <paramref name="start"/> up to <paramref name="end"/>. Empty when there is none.
    /// </summary>
    public List<BingoShapeNode> GetPath(
        BingoShapeNode? start, BingoShapeNode? end, Func<BingoShapeNode, bool>? condition = null)
    {
        condition ??= node => node.IsSelect;
        if (start is null || end is null || !condition(end))
            return [];
        if (start.PosEqual(end))
            return [end];

        LinkTowards(start, end, condition);
        List<BingoShapeNode> path = [];
        for (var step = end; step.LastStep is not null; step = step.LastStep)
            path.Insert(0, step);
        return path;
    }

    /// <summary>Spreads greedily towards the end, linking each cell to the one that found it.</summary>
    private void LinkTowards(BingoShapeNode start, BingoShapeNode end, Func<BingoShapeNode, bool> canEnter)
    {
        foreach (var node in AllNodes)
        {
            var (across, down) = (node.Hori - end.Hori, node.Vert - end.Vert);
            node.LastStep = null;
            node.StepValue = across * across + down * down;
        }

        bool IsNew(BingoShapeNode node) => node != start && node.LastStep is null && canEnter(node);

        HashSet<BingoShapeNode> open = [start];
        while (end.LastStep is null && open.MinBy(node => node.StepValue) is { } nearest)
        {
            var found = Get4DirectionNodes(nearest, 1, IsNew);
            if (found.Count == 0)
                open.Remove(nearest);
            found.ForEach(node => node.LastStep = nearest);
            open.UnionWith(found);
        }
    }

    private List<BingoShapeNode> Around(
        BingoShapeNode? centre, int radius, Func<BingoShapeNode, bool>? condition, Func<int, int, bool> isInFigure)
    {
        if (centre is null)
            return [];

        return AllNodes.FindAll(node =>
        {
            var (across, down) = (Math.Abs(node.Hori - centre.Hori), Math.Abs(node.Vert - centre.Vert));
            var steps = Math.Max(across, down);
            return steps > 0 && steps <= radius && isInFigure(across, down) && (condition?.Invoke(node) ?? true);
        });
    }
}
