namespace Pellora.Game.Bingo.Engine.Grids;

/// <summary>Shows the cells of a <see cref="SuperGird{T}"/>, which itself keeps only geometry and indices.</summary>
public interface ISupuerGridDataCtrl
{
    void DoCreateNode(GridNode node);

    /// <summary>The cell was recycled or swapped: it has a new place and shows another entry.</summary>
    void DoChangeDataIndex(GridNode node);

    /// <summary>The cell was moved by a drag.</summary>
    void DoMoveNode(GridNode node);

    bool NeedDrawGrid(GridNode node);

    /// <summary>The cell's size and place were laid out anew.</summary>
    void DoRebuildGird(GridNode node);
}
