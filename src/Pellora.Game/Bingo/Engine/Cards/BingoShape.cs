using System.Diagnostics.CodeAnalysis;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Lib;

namespace Pellora.Game.Bingo.Engine.Cards;

/// <summary>
/// A card's pattern grid: the daub and planning flags per position, the patterns that count as bingos, and the key
/// cells, a random set that meets every pattern.
/// </summary>
public sealed partial class BingoShape
{
    private const int KeyCornerCount = 3;

    public BingoShape(int hori, int vert)
    {
        Hori = hori;
        Vert = vert;
        Shape = new BingoShapeNode[vert, hori];
        for (var row = 0; row < vert; row++)
        {
            for (var column = 0; column < hori; column++)
                AllNodes.Add(Shape[row, column] = new BingoShapeNode(column, row));
        }

        BingoShapes = [.. Patterns().Select((cells, id) => new BingoShapeItem(id, [.. cells]))];
        NodeToShapeItems = AllNodes.ToDictionary(
            node => node,
            node => BingoShapes.FindAll(pattern => pattern.Nodes.Contains(node)));
        GetKeyNodes();
    }

    public int Hori { get; }
    public int Vert { get; }

    /// <summary>The cells by row, then column.</summary>
    public BingoShapeNode[,] Shape { get; }

    public List<BingoShapeNode> AllNodes { get; } = [];
    public List<BingoShapeItem> BingoShapes { get; }
    public List<BingoShapeNode> KeyNodes { get; private set; }
    public List<BingoShapeNode> DontkeyNodes { get; private set; }
    public Dictionary<BingoShapeNode, List<BingoShapeItem>> NodeToShapeItems { get; }

    public BingoShapeNode? this[int hori, int vert] =>
        hori >= 0 && hori < Hori && vert >= 0 && vert < Vert ? Shape[vert, hori] : null;

    public List<BingoShapeNode> GetCorners() =>
        [Shape[0, 0], Shape[Vert - 1, 0], Shape[0, Hori - 1], Shape[Vert - 1, Hori - 1]];

    /// <summary>The complete, or the incomplete, patterns through a cell. No cell means all patterns.</summary>
    public List<BingoShapeItem> GetShapeItems(BingoShapeNode? node, bool finish) =>
        GetShapeItems(node is null ? BingoShapes : NodeToShapeItems.GetValueOrDefault(node), finish);

    public List<BingoShapeItem> GetShapeItems(bool finish) => GetShapeItems(BingoShapes, finish);

    public List<BingoShapeItem> GetShapeItems(IEnumerable<BingoShapeItem>? patterns, bool finish) =>
        [.. (patterns ?? []).Where(pattern => pattern.IsComplete == finish)];

    public void SetShapeState(int hori, int vert, bool isSelect) => this[hori, vert]?.IsSelect = isSelect;

    public void ClearnState(bool isSelect) => AllNodes.ForEach(node => node.IsSelect = isSelect);

    /// <summary>Chooses the key cells: three corners, and one cell in each remaining row and column.</summary>
    [MemberNotNull(nameof(KeyNodes), nameof(DontkeyNodes))]
    public void GetKeyNodes()
    {
        KeyNodes = [.. GetCorners().Confuse().Take(KeyCornerCount), .. GetKeyNodesByNoShape(Hori, Vert)];
        DontkeyNodes = [.. AllNodes.Except(KeyNodes)];
        AllNodes.ForEach(node => node.IsClassKeyNode = KeyNodes.Contains(node));
    }

    /// <summary>Random cells, no two in one row or column. On a square grid they avoid the border and centre.</summary>
    public List<BingoShapeNode> GetKeyNodesByNoShape(int width, int height)
    {
        var border = width == height ? 1 : 0;
        List<int> columns = [.. Enumerable.Range(border, Math.Max(width - 2 * border, 0))];
        List<int> rows = [.. Enumerable.Range(border, Math.Max(height - 2 * border, 0))];

        // The centre is daubed for free, so it would block nothing; but a 3 x 3 grid has no other inner cell.
        var avoidCentre = width == height && int.IsOddInteger(width) && columns.Count > 1;
        do
        {
            columns.Confuse();
            rows.Confuse();
        }
        while (avoidCentre && columns.IndexOf(width / 2) == rows.IndexOf(height / 2));

        return [.. columns.Zip(rows, (column, row) => Shape[row, column])];
    }

    /// <summary>The other cells of a key cell's row and of its column.</summary>
    public (List<BingoShapeNode> Row, List<BingoShapeNode> Column) GetDontKeyNodes(BingoShapeNode keyNode) =>
        ([.. Row(keyNode.Vert).Except([keyNode])], [.. Column(keyNode.Hori).Except([keyNode])]);

    public void PrintShape(Func<int, int, int> numberAt)
    {
        for (var row = Vert - 1; row >= 0; row--)
            Util.Log($"line {row} :[ {string.Concat(Row(row).Select(node => $"{numberAt(node.Hori, node.Vert)}, "))}]");
    }

    public void PrintKeyNumber(Func<int, int, int> numberAt) =>
        Util.Log($"keyNumber:[{string.Concat(KeyNodes.Select(node => $"{numberAt(node.Hori, node.Vert)},"))}]");

    private IEnumerable<BingoShapeNode> Row(int vert) => AllNodes.Where(node => node.Vert == vert);

    private IEnumerable<BingoShapeNode> Column(int hori) => AllNodes.Where(node => node.Hori == hori);

    private IEnumerable<IEnumerable<BingoShapeNode>> Patterns()
    {
        yield return GetCorners();
        if (Hori == Vert && int.IsOddInteger(Hori))
        {
            yield return Enumerable.Range(0, Hori).Select(i => Shape[i, i]);
            yield return Enumerable.Range(0, Hori).Select(i => Shape[Vert - 1 - i, i]);
        }
        for (var row = 0; row < Vert; row++)
            yield return Row(row);
        for (var column = 0; column < Hori; column++)
            yield return Column(column);
    }
}
