using Pellora.Game.Bingo.Engine.Grids;

namespace Pellora.Game.Bingo.Engine.Presentation;

/// <summary>The layout of a card view: a fixed grid with one view cell per card cell.</summary>
public sealed class BingoGrid : SuperGird<BingoGridNode>
{
    /// <param name="startPos">The centre of the top-left cell.</param>
    public BingoGrid(int horiCount, int vertCount, float nodeWidth, float nodeHeight, Vec2 startPos)
    {
        SetGridData(horiCount, vertCount, nodeWidth, nodeHeight, startPos);
        CreateGridNodes();
        CreateNodesList();
    }

    /// <summary>The cells, row by row.</summary>
    public List<BingoGridNode> AllNodes { get; } = [];

    public void CreateNodesList()
    {
        if (AllNodes.Count == 0)
            AllNodes.AddRange(Nodes);
    }

    public override void SwapNodePos(BingoGridNode a, BingoGridNode b)
    {
        base.SwapNodePos(a, b);
        AllNodes[a.horiPosIndex + a.vertPosIndex * horiCount] = a;
        AllNodes[b.horiPosIndex + b.vertPosIndex * horiCount] = b;
    }

    /// <summary>Refills the slots from a list of columns. The cells keep their own indices and positions.</summary>
    public void ReBuildGrid(List<List<BingoGridNode>> nodes)
    {
        for (var row = 0; row < vertiCount; row++)
        {
            for (var column = 0; column < horiCount; column++)
                this[row, column] = nodes[column][row];
        }
        AllNodes.Clear();
        CreateNodesList();
    }
}
