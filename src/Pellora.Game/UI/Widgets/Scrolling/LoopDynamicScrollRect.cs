using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Shell.Widgets;

namespace Pellora.Game.UI.Widgets.Scrolling;

/// <summary>
/// An endless list shown through a screenful of views. When a gap opens at one end, the view at the other end moves
/// into it and is bound to the next data index, which may lie outside the data on either side.
/// </summary>
public sealed class LoopDynamicScrollRect : Component, IDragHandler
{
    private const float VelocityKeptPerFrame = 0.95f;
    private const float RestingSquaredSpeed = 0.001f;

    /// <summary>The views in use, from the left or from the top.</summary>
    private readonly List<DymicScrollItem> pool = [];

    private bool isInit;
    private Node? itemTemplate;
    private Action<Node, int>? updateDataIndex;
    private int dataCount;
    private float itemExtent;
    private float windowExtent;
    private bool isDragging;
    private Vec2 lastPointer;
    private int latestJump;

    /// <summary>The axis of the list.</summary>
    public enum Direction
    {
        Hori,
        Vert,
    }

    public Direction direction { get; set; }

    /// <summary>The parent of the views, and the window on them. By default the list's own node.</summary>
    public Node? content { get; set; }

    /// <summary>The inertia, in units a frame.</summary>
    public Vec2 velocity { get; set; }

    public Action<Vec2>? onMove { get; set; }

    private Node Window => content ?? Node;

    /// <summary>The way in which data indices grow.</summary>
    private Vec2 Forward => direction == Direction.Hori ? Vec2.Right : Vec2.Down;

    public void Init(int itemCount, Action<Node, int>? updateDataIndex, Node? itemTemplate)
    {
        (dataCount, this.updateDataIndex, this.itemTemplate, isInit) = (itemCount, updateDataIndex, itemTemplate, true);
        Build();
    }

    /// <summary>Binds the views, where they stand, to the indices from the given one on.</summary>
    public void ResetDataIndex(int startIndex)
    {
        Renumber(startIndex);
        pool.ForEach(Bind);
    }

    /// <summary>Scrolls a data index to where the first view stands. A drag, or another jump, ends the jump.</summary>
    public void JumpToDataIndex(int index, float time = 1)
    {
        if (pool.Count == 0 || index == pool[0].dataIndex)
            return;

        // A far jump only travels one poolful, from indices that pretend to be that near.
        int steps = Math.Clamp(index - pool[0].dataIndex, -pool.Count, pool.Count);
        Renumber(index - steps);
        int jump = ++latestJump;
        float covered = 0;
        SchudleManger.I.PerFrame((elapsed, _) =>
        {
            if (isDragging || jump != latestJump || !this.IsAlive())
                return false;

            float due = itemExtent * steps * (elapsed < time ? elapsed / time : 1);
            DoMoveItems(Forward * (covered - due));
            covered = due;
            return elapsed < time;
        });
    }

    /// <summary>Moves the views, and recycles at most one of them.</summary>
    public void DoMoveItems(Vec2 speed)
    {
        if (pool.Count == 0)
            return;

        foreach (var item in pool)
            item.obj.LocalPosition += speed;

        float advance = Vec2.Dot(speed, Forward);
        float outermost = (windowExtent - itemExtent) / 2;
        if (advance < 0 && PlaceOf(pool[^1]) < outermost)
            Recycle(pool[0], pool[^1], step: 1);
        else if (advance > 0 && PlaceOf(pool[0]) > -outermost)
            Recycle(pool[^1], pool[0], step: -1);
        onMove?.Invoke(speed);
    }

    public void OnBeginDrag(PointerEvent pointer) =>
        (lastPointer, isDragging) = (Window.ToLocal(pointer.PressPosition), true);

    public void OnDrag(PointerEvent pointer)
    {
        var point = Window.ToLocal(pointer.Position);
        velocity = WithForward(velocity, Vec2.Dot(point - lastPointer, Forward));
        lastPointer = point;
        DoMoveItems(velocity);
    }

    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    protected override void OnCreate() => content ??= Node;

    protected override void OnStart()
    {
        if (isInit)
            Build();
    }

    // A hidden list never hears the end of its drag.
    protected override void OnDisable() => isDragging = false;

    protected override void OnLateUpdate()
    {
        if (isDragging || velocity == Vec2.Zero)
            return;

        velocity *= VelocityKeptPerFrame;
        if (velocity.LengthSquared < RestingSquaredSpeed)
            velocity = Vec2.Zero;
        else
            DoMoveItems(velocity);
    }

    private void Build()
    {
        if (itemTemplate is null)
        {
            Log.Error($"{this} has no item template.");
            return;
        }

        windowExtent = Math.Abs(Vec2.Dot(Window.Size, Forward));
        itemExtent = Math.Abs(Vec2.Dot(itemTemplate.Size, Forward));
        int count = Math.Min((int)(windowExtent / itemExtent) + 1, dataCount);
        pool.Clear();
        pool.AddRange(Window.ShowCopies(itemTemplate, count).Select((view, index) => new DymicScrollItem(view, index)));
        foreach (var item in pool)
        {
            Bind(item);
            Place(item, (itemExtent - windowExtent) / 2 + itemExtent * item.dataIndex);
        }
    }

    private void Recycle(DymicScrollItem item, DymicScrollItem neighbour, int step)
    {
        item.dataIndex = neighbour.dataIndex + step;
        Place(item, PlaceOf(neighbour) + itemExtent * step);
        pool.Remove(item);
        pool.Insert(step > 0 ? pool.Count : 0, item);
        Bind(item);
    }

    private void Renumber(int firstIndex) => pool.ForEach(item => item.dataIndex = firstIndex++);

    private void Bind(DymicScrollItem item) => updateDataIndex?.Invoke(item.obj, item.dataIndex);

    /// <summary>How far forward of the window's middle a view stands.</summary>
    private float PlaceOf(DymicScrollItem item) => Vec2.Dot(item.obj.LocalPosition, Forward);

    private void Place(DymicScrollItem item, float place) =>
        item.obj.LocalPosition = WithForward(item.obj.LocalPosition, place);

    private Vec2 WithForward(Vec2 vector, float amount) =>
        direction == Direction.Hori ? vector with { X = amount } : vector with { Y = -amount };
}
