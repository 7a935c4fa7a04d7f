using System.Diagnostics.CodeAnalysis;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Lib;

namespace Pellora.Game.Shell.Widgets;

/// <summary>
/// An endless strip of cells moving along one axis, the basis of a slot reel. A cell that leaves the container
/// comes back at the other end, bound to the next data index.
/// </summary>
public class LoopScrollReel : Component
{
    /// <summary>The cells from the top, or from the left.</summary>
    protected readonly List<ReelCell> reelItems = [];
    protected readonly List<ReelCell> moveOutItems = [];

    protected Node? itemPrefab;
    protected Node? contaner;

    /// <summary>Binds a cell: its node, data index and position index.</summary>
    protected Action<Node, int, int>? itemUpdateIndex;

    /// <summary>The container's lower and upper end along the axis.</summary>
    protected (float A, float B) moveRange;

    public virtual int Index { get; protected set; }

    /// <summary>The distance of the last move.</summary>
    public float Speed { get; set; }

    /// <summary>While false, cells that leave the container stay outside.</summary>
    public bool AllowUpdateItem { get; set; } = true;

    public Direction ScrollDirection { get; set; } = Direction.DirY;

    public float ContanerSize => moveRange.B - moveRange.A;

    protected int direction => (int)ScrollDirection;

    public virtual void Init(int index, Action<Node, int, int>? updateDataIndex, Node itemPrefab, Node? contaner = null)
    {
        Index = index;
        itemUpdateIndex = updateDataIndex;
        this.itemPrefab = itemPrefab;
        this.contaner = contaner ?? Node;
    }

    /// <summary>Builds one more cell than fit, reusing the container's children.</summary>
    public virtual void CreateItems(int startIndex = 0)
    {
        if (!BeginStrip())
            return;

        int count = (int)MathF.Ceiling(ContanerSize / itemPrefab.Size.Along(ScrollDirection)) + 1;
        foreach (var (slot, node) in contaner.ShowCopies(itemPrefab, count).Index())
        {
            reelItems.Add(new ReelCell(node) { posIndex = slot });
            Bind(reelItems[slot], startIndex + slot);
        }

        RestItemPos(ScrollDirection == Direction.DirX ? moveRange.A : moveRange.B);
    }

    /// <summary>Lays the cells out edge to edge from <paramref name="startPos"/>.</summary>
    public virtual void RestItemPos(float startPos)
    {
        foreach (var cell in reelItems)
            startPos = PlaceBeyond(cell, startPos, ScrollDirection.Forward());
    }

    public virtual void DoMove(float distance)
    {
        Speed = distance;
        if (distance == 0)
            return;

        foreach (var cell in reelItems)
            cell.obj?.PlaceAlong(ScrollDirection, CentreOf(cell) + distance);
        if (AllowUpdateItem)
            UpdateItems(distance);
    }

    /// <summary>The node at that place of the strip's present order.</summary>
    public virtual Node? GetItem(int posIndex) => reelItems.ElementAtOrDefault(posIndex)?.obj;

    /// <summary>Called before the cells are built.</summary>
    protected virtual void InitInerData()
    {
    }

    protected virtual void UpdateItems(float distance)
    {
        moveOutItems.Clear();
        foreach (var cell in reelItems)
        {
            if (IsOutTheBouns(cell, distance))
                moveOutItems.Add(cell);
        }

        if (moveOutItems.Count == 0)
            return;

        bool entersAtStart = distance * ScrollDirection.Forward() > 0;
        var neighbour = entersAtStart ? reelItems[0] : reelItems[^1];
        int indexStep = entersAtStart ? -1 : 1;
        int outwards = indexStep * ScrollDirection.Forward();
        int dataIndex = neighbour.dataIndex;
        float edge = CentreOf(neighbour) + neighbour.GetSizeDir(direction) / 2 * outwards;
        foreach (var cell in moveOutItems)
        {
            reelItems.Remove(cell);
            reelItems.Insert(entersAtStart ? 0 : reelItems.Count, cell);
            Bind(cell, dataIndex += indexStep);
            edge = PlaceBeyond(cell, edge, outwards);
        }
    }

    /// <summary>Whether a cell lies wholly outside the container on the side that the move goes to.</summary>
    protected virtual bool IsOutTheBouns(ReelCell item, float distance)
    {
        float half = item.GetSizeDir(direction) / 2;
        return distance > 0 ? CentreOf(item) - half > moveRange.B : CentreOf(item) + half < moveRange.A;
    }

    /// <summary>Empties the strip and measures the container. False, with a warning, before it has one.</summary>
    [MemberNotNullWhen(true, nameof(contaner), nameof(itemPrefab))]
    protected bool BeginStrip()
    {
        if (contaner is null || itemPrefab is null)
        {
            Util.LogWarning(GetType().Name + " Dont Init!!!");
            return false;
        }

        InitInerData();
        reelItems.Clear();
        float length = contaner.Size.Along(ScrollDirection);
        moveRange = (-length / 2, length / 2);
        return true;
    }

    protected void Bind(ReelCell cell, int dataIndex)
    {
        cell.dataIndex = dataIndex;
        if (cell.obj is { } node)
            FunHelper.SafeInvoke(itemUpdateIndex, node, dataIndex, cell.posIndex, Util.LogException);
    }

    protected float CentreOf(ReelCell cell) => cell.obj?.LocalPosition.Along(ScrollDirection) ?? 0;

    /// <summary>Puts a cell against an edge, on the side that the sign gives, and returns its far edge.</summary>
    private float PlaceBeyond(ReelCell cell, float edge, int sign)
    {
        float reach = cell.GetSizeDir(direction) * sign;
        cell.obj?.PlaceAlong(ScrollDirection, edge + reach / 2);
        return edge + reach;
    }

    /// <summary>One cell of the strip.</summary>
    public sealed class ReelCell(Node? obj = null, int dataIndex = 0)
    {
        public Node? obj { get; } = obj;

        public int dataIndex { get; set; } = dataIndex;

        /// <summary>The slot in which the cell was built. It keeps it through all wraps.</summary>
        public int posIndex { get; set; } = -1;

        /// <summary>For spinners: where the cell is to stop.</summary>
        public Vec2 targetPos { get; set; }

        public float GetSizeDir(int dir) => obj?.Size.Along((Direction)dir) ?? 0;

        public void UpdateObjPos(int dir, Func<float, float> updater) =>
            obj?.PlaceAlong((Direction)dir, updater(obj.LocalPosition.Along((Direction)dir)));
    }
}
