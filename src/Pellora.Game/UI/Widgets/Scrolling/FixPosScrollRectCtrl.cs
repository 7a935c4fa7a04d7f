using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Widgets.Scrolling;

/// <summary>Makes a looping list snap: after a drag, the nearest item slides onto a fixed point.</summary>
public sealed class FixPosScrollRectCtrl : Component, IDragHandler
{
    private int latestSnap;

    /// <summary>Where the snap stands. It stays <see cref="FixPosing"/> after its end, until the next drag.</summary>
    public enum FixPosState
    {
        None,
        WaitFixPos,
        FixPosing,
    }

    public LoopDynamicScrollRect? scrollRect { get; set; }

    /// <summary>The snap point, in the list's own space.</summary>
    public Vec2 fixCenter { get; set; }

    /// <summary>The seconds of a snap from <see cref="itemHalfLength"/> away or more.</summary>
    public float fixPosMaxUseTime { get; set; } = 1;

    public float itemHalfLength { get; set; } = 100;

    public Action? FixUpdate { get; set; }

    public Action<Node>? OnFixFinish { get; set; }

    /// <summary>The item of the last snap that was started.</summary>
    public Node? selectItem { get; private set; }

    /// <summary>The items that may be snapped to. The host fills it.</summary>
    public List<Node> scrollItems { get; set; } = [];

    public FixPosState fixPosState { get; private set; }

    private float SquaredReach => itemHalfLength * itemHalfLength;

    public void OnBeginDrag(PointerEvent pointer) => Forward(list => list.OnBeginDrag(pointer), FixPosState.None);

    public void OnDrag(PointerEvent pointer) => Forward(list => list.OnDrag(pointer), FixPosState.None);

    public void OnEndDrag(PointerEvent pointer)
    {
        Forward(list => list.OnEndDrag(pointer), FixPosState.WaitFixPos);
        SchudleManger.I.PerFrame(AwaitSlowdown);
    }

    /// <summary>Snaps the nearest candidate.</summary>
    public void FixPosition()
    {
        if (scrollRect is { } list && scrollItems.MinBy(item => WayToCentre(list, item).LengthSquared) is { } nearest)
            JumpToItem(nearest, fixPosMaxUseTime);
    }

    /// <summary>Snaps one candidate, in place of any snap under way.</summary>
    public void JumpToItem(Node target, float useTime)
    {
        if (scrollRect is not { } list || !scrollItems.Contains(target))
            return;

        (selectItem, list.velocity, fixPosState) = (target, Vec2.Zero, FixPosState.FixPosing);
        var way = WayToCentre(list, target);
        float seconds = Math.Min(way.LengthSquared / SquaredReach, 1) * useTime;
        int snap = ++latestSnap;
        var covered = Vec2.Zero;
        SchudleManger.I.PerFrame((elapsed, _) =>
        {
            if (fixPosState != FixPosState.FixPosing || snap != latestSnap || !this.IsAlive())
                return false;

            var due = UIObjectExtention.AccelerateMoveLerp(Vec2.Zero, way, seconds, elapsed);
            list.DoMoveItems(due - covered);
            covered = due;
            FixUpdate?.Invoke();
            if (elapsed >= seconds)
                OnFixFinish?.Invoke(target);
            return elapsed < seconds;
        });
    }

    private Vec2 WayToCentre(LoopDynamicScrollRect list, Node item) => fixCenter - list.Node.ToLocal(item.Position);

    private void Forward(Action<LoopDynamicScrollRect> dragEvent, FixPosState next)
    {
        if (scrollRect is null)
            return;

        dragEvent(scrollRect);
        fixPosState = next;
    }

    private bool AwaitSlowdown(float elapsed, int calls)
    {
        if (fixPosState != FixPosState.WaitFixPos || !scrollRect.IsAlive() || scrollItems.Count == 0)
            return false;
        if (scrollRect.velocity.LengthSquared > SquaredReach * Clock.DeltaTime)
            return true;

        FixPosition();
        return false;
    }
}
