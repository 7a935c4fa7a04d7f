/*
 * Turns queued input into handler calls on nodes, and into the Mouse and Keyboard state that
 * pollers read. A press looks up the nearest press, click and drag listeners under the pointer and
 * holds them until the release, so later events of that gesture go to those nodes wherever the
 * pointer has moved. Moves refresh the hover chain and, once far enough from the press, turn the
 * gesture into a drag, which rules out a click. Keys and text go to the focused field.
 */
namespace Pellora.Runtime.Input;

/// <summary>
/// Finds what lies under the pointer and hands each event to the nearest node at or above it that listens.
/// </summary>
public static class InputRouter
{
    /// <summary>
    /// In world units, straight from the press position; exactly 10 already begins a drag, and
    /// coming back closer does not end it.
    /// </summary>
    private const float DragThreshold = 10;

    private static readonly HitList Hittable = new();
    private static List<Node> _hovered = [];
    private static List<Node> _hoveredBefore = [];
    /// <summary>
    /// These three are set by a press and cleared by its release; null means that nothing listens.
    /// </summary>
    private static Node? _pressed;
    private static Node? _clickable;
    private static Node? _draggable;
    private static bool _dragging;
    private static Vec2 _lastDragPosition;

    /// <summary>False locks all input: no press, click, key or wheel gets through, not even to pollers.</summary>
    public static bool Enabled { get; set; } = true;

    private static PointerEvent Current => new(Mouse.Position, Mouse.PressPosition, Mouse.Position - _lastDragPosition);

    /// <summary>The nodes that take hits at a world point, the front one first.</summary>
    public static List<Node> HitsAt(Vec2 world) => Hittable.HitsAt(world);

    public static Node? TopHitAt(Vec2 world) => Hittable.TopHitAt(world);

    internal static void Move(Vec2 world)
    {
        Mouse.Position = world;
        Hover(Enabled ? TopHitAt(world) : null);
        // While input is locked the last drag position stands still, so the first drag after
        // unlocking has a Delta that covers the whole gap.
        if (!Enabled || _draggable is null)
            return;
        if (!_dragging && Vec2.Distance(world, Mouse.PressPosition) >= DragThreshold)
            BeginDrag();
        if (!_dragging)
            return;
        // Pressed at (0, 0), a move to (6, 0) sends no drag; one to (12, 0) sends OnBeginDrag and
        // then OnDrag, both with Delta (12, 0); one to (15, 0) sends OnDrag with (3, 0).
        Tell<IDragHandler>(_draggable, handler => handler.OnDrag(Current));
        _lastDragPosition = world;
    }

    internal static void Press()
    {
        if (!Enabled || Mouse.IsDown)
            return;
        Mouse.IsDown = Mouse.WentDown = true;
        Mouse.PressPosition = _lastDragPosition = Mouse.Position;
        var hit = TopHitAt(Mouse.Position);
        // A press on nothing also ends the editing, since a null hit is not inside the field.
        if (Keyboard.Focus is { } field && hit?.IsInside(field.Node) != true)
            field.EndEditing();
        Hover(hit);
        _pressed = Listener<IPressHandler>(hit);
        _clickable = Listener<IClickHandler>(hit);
        _draggable = Listener<IDragHandler>(hit);
        Tell<IPressHandler>(_pressed, handler => handler.OnPointerDown(Current));
    }

    internal static void Release()
    {
        // Enabled is not asked here, so a press made before a lock still gets its OnPointerUp and
        // OnEndDrag, but no click.
        if (!Mouse.IsDown)
            return;
        Mouse.IsDown = false;
        Mouse.WentUp = Enabled;
        Tell<IPressHandler>(_pressed, handler => handler.OnPointerUp(Current));
        // The click compares listeners, not hits: pressing one child and releasing over its
        // sibling still clicks a parent that listens for both.
        if (_dragging)
            Tell<IDragHandler>(_draggable, handler => handler.OnEndDrag(Current));
        else if (Enabled && Listener<IClickHandler>(TopHitAt(Mouse.Position)) == _clickable)
            Tell<IClickHandler>(_clickable, handler => handler.OnClick(Current));
        (_pressed, _clickable, _draggable, _dragging) = (null, null, null, false);
    }

    internal static void TurnWheel(float notches)
    {
        if (Enabled)
            Tell<IWheelHandler>(Listener<IWheelHandler>(TopHitAt(Mouse.Position)), handler => handler.OnWheel(notches));
    }

    internal static void Strike(KeyCode key, bool shift)
    {
        if (!Enabled)
            return;
        if (Keyboard.Focus is { } field)
            field.Strike(key, shift);
        else
            Keyboard.Struck.Add(key);
    }

    internal static void Type(string text)
    {
        if (Enabled)
            Keyboard.Focus?.Type(text);
    }

    private static void BeginDrag()
    {
        _dragging = true;
        // Another node takes over the gesture, so the pressed one is let go now, and clearing it
        // keeps the release from telling it twice.
        if (_pressed != _draggable)
        {
            Tell<IPressHandler>(_pressed, handler => handler.OnPointerUp(Current));
            _pressed = null;
        }

        Tell<IDragHandler>(_draggable, handler => handler.OnBeginDrag(Current));
    }

    // The two chains of ancestors are swapped, not made anew, since the pointer moves in most frames.
    private static void Hover(Node? hit)
    {
        (_hoveredBefore, _hovered) = (_hovered, _hoveredBefore);
        // Holds the hit first and the root last; nodes in both chains hear nothing, and exits go
        // out before enters.
        _hovered.Clear();
        for (var node = hit; node is not null; node = node.Parent)
            _hovered.Add(node);
        foreach (var left in _hoveredBefore)
        {
            if (!_hovered.Contains(left))
                Tell<IHoverHandler>(left, handler => handler.OnPointerExit(Current));
        }

        foreach (var entered in _hovered)
        {
            if (!_hoveredBefore.Contains(entered))
                Tell<IHoverHandler>(entered, handler => handler.OnPointerEnter(Current));
        }
    }

    private static Node? Listener<T>(Node? node) =>
        node is null || Listens<T>(node) ? node : Listener<T>(node.Parent);

    // The components are walked by index, since the pointer's path is taken in most frames and should not allocate.
    private static bool Listens<T>(Node node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i].IsRunning)
                return true;
        }

        return false;
    }

    private static void Tell<T>(Node? node, Action<T> call)
    {
        var components = node?.Components ?? [];
        for (var i = 0; i < components.Count; i++)
        {
            // IsRunning is read just before each call, so a component stopped by an earlier
            // handler is passed over.
            if (components[i] is T handler && components[i].IsRunning)
                Guard.Run(call, handler);
        }
    }
}
