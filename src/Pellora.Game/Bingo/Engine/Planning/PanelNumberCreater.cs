using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Core.Lib;

namespace Pellora.Game.Bingo.Engine.Planning;

/// <summary>
/// Numbers a card so that its plan comes true: the cells meant to be daubed get numbers of the call list, which is
/// drawn first, and all others get numbers that will not be called.
/// </summary>
public sealed class PanelNumberCreater
{
    // A believable card has about this share of its cells called.
    private const float MinCalledShare = 0.4f;
    private const float MaxCalledShare = 0.7f;

    public (int Low, int High) GetWillCallCountRange(BingoPanel panel, int callCount)
    {
        int Cells(float share) => Math.Min((int)MathF.Round(panel.HoriCount * panel.VertCount * share), callCount);

        return (Cells(MinCalledShare), Cells(MaxCalledShare));
    }

    /// <summary>A number for every cell, column by column. Cells that already have one keep it.</summary>
    /// <param name="isOnlySpecil">Give called numbers to the must-call cells alone.</param>
    public List<(int Hori, int Vert, int Number)> CreatePanelNumbers(
        BingoPanel? panel, IReadOnlyCollection<int> willCallNumbers, bool isOnlySpecil = false)
    {
        if (panel is null)
            return [];

        var mustCount = panel.ShapeManager.AllNodes.Count(node => node.IsMustCallNode);
        var (low, high) = GetWillCallCountRange(panel, willCallNumbers.Count);
        var budget = isOnlySpecil ? mustCount : RandomHelper.Random(low, high);
        MarkMaybeCalls(panel.ShapeManager, budget - mustCount);

        List<(int Hori, int Vert, int Number)> numbers = [];
        for (var hori = 0; hori < panel.HoriCount; hori++)
        {
            var column = panel.GetVertNodes(hori) ?? [];
            var (called, uncalled) = UnusedNumbers(hori, column, willCallNumbers);
            foreach (var node in column)
            {
                var plan = node.ToShapeNode();
                var wantsCall = plan.IsMustCallNode || (plan.IsMaybeCallNode && budget > 0 && MayBeCalled(plan));
                var number = node.Number != BingoNode.NoNumber ? node.Number
                    : wantsCall ? Take(called, fallback: uncalled)
                    : Take(uncalled, fallback: called);

                numbers.Add((hori, node.VertIndex, number));
                if (number == 0 || willCallNumbers.Contains(number))
                    budget--;
            }
        }
        return numbers;
    }

    private static bool MayBeCalled(BingoShapeNode node) => !node.IsAvoidCallNode && !node.IsClassKeyNode;

    private static void MarkMaybeCalls(BingoShape shape, int count)
    {
        if (count <= 0)
            return;

        var candidates = shape.AllNodes.FindAll(node => !node.IsMustCallNode && MayBeCalled(node));
        foreach (var node in candidates.Confuse().Take(count))
            node.IsMaybeCallNode = true;
    }

    /// <summary>The column's numbers that no cell holds yet, shuffled and split into called and uncalled.</summary>
    private static (Stack<int> Called, Stack<int> Uncalled) UnusedNumbers(
        int hori, List<BingoNode> column, IReadOnlyCollection<int> willCallNumbers)
    {
        const int size = BingoEngine.NumbersPerColumn;
        var first = hori * size + 1;
        var pool = BCCDAF.RandomCreateNumbers(first, first + size, size) ?? [];
        var byCall = pool.Except(column.Select(node => node.Number)).ToLookup(willCallNumbers.Contains);
        return (new(byCall[true].ToList().Confuse()), new(byCall[false].ToList().Confuse()));
    }

    private static int Take(Stack<int> wanted, Stack<int> fallback) =>
        wanted.TryPop(out var number) || fallback.TryPop(out number) ? number : 0;
}
