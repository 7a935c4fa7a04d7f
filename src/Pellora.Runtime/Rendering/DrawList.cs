using System.Numerics;
using System.Runtime.CompilerServices;

namespace Pellora.Runtime.Rendering;

/// <summary>A graphic with all that it inherits. <c>Clip</c> is an index into the list's clips, or -1.</summary>
internal readonly record struct DrawItem(Graphic Graphic, Matrix3x2 Matrix, float Alpha, int Clip, bool IsGrey);

/// <summary>A mask's rectangle, inside the clip <c>Outer</c>.</summary>
internal readonly record struct DrawClip(Node Node, Matrix3x2 Matrix, Rect Rect, float Radius, int Outer);

/// <summary>
/// The stage flattened into drawing order. Drawing and hit testing both use it, so they cannot disagree. The nodes
/// that a walk meets are kept while the structure of the stage stands, so that most walks only place and fade them.
/// </summary>
internal sealed class DrawList
{
    private const float FaintestAlpha = 0.002f;

    private readonly List<DrawClip> _clips = [];
    private DrawItem[] _items = new DrawItem[256];
    private long[] _order = new long[256];
    private int _count;

    // The nodes below the top in walking order, and what each hands down to its children as the walk passes.
    private Step[] _steps = new Step[256];
    private Inherited[] _handedDown = new Inherited[256];
    private int _stepCount;
    private Node? _plannedTop;
    private long _plannedStructure = -1;
    private bool _forHits;

    // Most frames override no sorting order, and then hierarchy order is drawing order without sorting.
    private bool _isInOrder;

    public int Count => _count;

    public int ClipCount => _clips.Count;

    public ref readonly DrawItem this[int position] => ref _items[(int)_order[position]];

    public DrawClip Clip(int index) => _clips[index];

    public void CollectVisible(Node top, Matrix3x2 worldToTarget) =>
        Collect(top, (top.Parent?.WorldMatrix ?? Matrix3x2.Identity) * worldToTarget, forHits: false);

    /// <summary>The stage as the pointer meets it: the graphics that take hits, and the masks around them.</summary>
    public void CollectHits() => Collect(Stage.Root, Matrix3x2.Identity, forHits: true);

    private void Collect(Node top, Matrix3x2 matrix, bool forHits)
    {
        // The count of changes of structure covers the live stage alone, so a loose or hidden top is planned anew.
        var isLive = top.ActiveInHierarchy;
        if (top != _plannedTop || forHits != _forHits || SceneChanges.Structure != _plannedStructure || !isLive)
            Plan(top, forHits);

        var lastCount = _count;
        _count = 0;
        _clips.Clear();
        _isInOrder = true;

        // While no layout on the live stage is due as the walk begins, none can place anything during it.
        Walk(matrix, isSettled: isLive && LayoutGroup.NoneDue);
        if (!_isInOrder)
            Array.Sort(_order, 0, _count);

        // Graphics that left the stage are not held on to by a longer list of an earlier frame.
        if (lastCount > _count)
            Array.Clear(_items, _count, lastCount - _count);
    }

    /// <summary>
    /// Lists the nodes that a walk can meet, with the settings that only a change of structure can change: which
    /// children are active, which components are on, what takes hits, canvases and their sorting orders.
    /// </summary>
    private void Plan(Node top, bool forHits)
    {
        var lastCount = _stepCount;
        (_plannedTop, _forHits, _plannedStructure, _stepCount) = (top, forHits, SceneChanges.Structure, 0);
        AddSteps(top, top, parent: -1, sortingOrder: 0);
        if (lastCount > _stepCount)
            Array.Clear(_steps, _stepCount, lastCount - _stepCount);
    }

    private void AddSteps(Node node, Node top, int parent, int sortingOrder)
    {
        if (node.Canvas is { IsOffscreen: true } && node != top)
            return;
        var group = node.Group is { Enabled: true } enabledGroup ? enabledGroup : null;
        if (_forHits && group is { TakesHits: false })
            return;
        if (node.Canvas is { OverrideSorting: true, Enabled: true } canvas)
            sortingOrder = canvas.SortingOrder;

        if (_stepCount == _steps.Length)
        {
            Array.Resize(ref _steps, _stepCount * 2);
            Array.Resize(ref _handedDown, _stepCount * 2);
        }

        var index = _stepCount++;
        _steps[index] = new Step
        {
            Node = node,
            Group = group,
            Control = _forHits ? null : node.Selectable,
            Graphic = node.Graphic is { Enabled: true } graphic && (!_forHits || graphic.TakesHits) ? graphic : null,
            Mask = node.Mask is { Enabled: true } mask ? mask : null,
            Parent = parent,
            SortingOrder = sortingOrder,
        };
        foreach (var child in node.ChildSpan)
        {
            if (child.Active)
                AddSteps(child, top, index, sortingOrder);
        }

        _steps[index].End = _stepCount;
    }

    /// <summary>
    /// Places, fades and greys each planned node in turn from what its parent handed down, and lists its graphic and
    /// mask. A faded subtree is passed over whole, and so is one scaled to nothing.
    /// </summary>
    private void Walk(Matrix3x2 matrix, bool isSettled)
    {
        var start = new Inherited(matrix, Alpha: 1, Clip: -1, IsGrey: false);
        for (var i = 0; i < _stepCount; i++)
        {
            ref readonly var step = ref _steps[i];
            ref readonly var above = ref step.Parent < 0 ? ref start : ref _handedDown[step.Parent];
            var alpha = above.Alpha;
            if (step.Group is { } group)
            {
                alpha *= Math.Clamp(group.Alpha, 0, 1);
                if (!_forHits && alpha < FaintestAlpha)
                {
                    i = step.End - 1;
                    continue;
                }
            }

            var node = step.Node;
            var placed = (isSettled ? node.SettledLocalMatrix : node.LocalMatrix) * above.Matrix;
            if (!_forHits && IsFlat(placed))
            {
                i = step.End - 1;
                continue;
            }

            var isGrey = above.IsGrey;
            if (step.Control is { ShowsFeedback: true } control)
            {
                isGrey |= !control.Interactable;
                placed = Matrix3x2.CreateScale(control.Zoom) * placed;
            }

            var clip = above.Clip;
            if (step.Graphic is { } graphic && (_forHits || graphic.Alpha >= FaintestAlpha))
                Add(graphic, placed, alpha, clip, isGrey, step.SortingOrder);
            if (step.Mask is { } mask)
                clip = AddClip(node, placed, mask, clip);
            if (step.End > i + 1)
                _handedDown[i] = new Inherited(placed, alpha, clip, isGrey);
        }
    }

    /// <summary>
    /// Whether a matrix maps everything onto a line or a point, as a node scaled to nothing on an axis does, so that
    /// nothing at or below it covers a pixel.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsFlat(in Matrix3x2 matrix) =>
        (matrix.M11 == 0 && matrix.M12 == 0) || (matrix.M21 == 0 && matrix.M22 == 0);

    // The one call that most steps make.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Add(Graphic graphic, in Matrix3x2 matrix, float alpha, int clip, bool isGrey, int sortingOrder)
    {
        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _count * 2);
            Array.Resize(ref _order, _count * 2);
        }

        // The index in the low half keeps hierarchy order among equal sorting orders.
        var order = ((long)sortingOrder << 32) + _count;
        _isInOrder &= _count == 0 || _order[_count - 1] < order;
        _order[_count] = order;
        _items[_count++] = new DrawItem(graphic, matrix, alpha, clip, isGrey);
    }

    // Out of the walk, whose frame then keeps no room for a clip that few steps make.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private int AddClip(Node node, in Matrix3x2 matrix, Mask mask, int outer)
    {
        _clips.Add(new DrawClip(node, matrix, node.Rect, mask.CornerRadius, outer));
        return _clips.Count - 1;
    }

    /// <summary>
    /// A node as the walk meets it: its switched-on components, its parent's step, the step after its subtree and
    /// its sorting order.
    /// </summary>
    private struct Step
    {
        public Node Node;
        public CanvasGroup? Group;
        public Selectable? Control;
        public Graphic? Graphic;
        public Mask? Mask;
        public int Parent;
        public int End;
        public int SortingOrder;
    }

    /// <summary>What a node hands down to the nodes below it.</summary>
    private readonly record struct Inherited(Matrix3x2 Matrix, float Alpha, int Clip, bool IsGrey);
}
