using System.Numerics;
using System.Runtime.InteropServices;

namespace Pellora.Runtime.Rendering;

/// <summary>A graphic with all that it inherits. <c>Clip</c> is an index into the list's clips, or -1.</summary>
internal readonly record struct DrawItem(Graphic Graphic, Matrix3x2 Matrix, float Alpha, int Clip, bool IsGrey);

/// <summary>A mask's rectangle, inside the clip <c>Outer</c>.</summary>
internal readonly record struct DrawClip(Node Node, Matrix3x2 Matrix, Rect Rect, float Radius, int Outer);

/// <summary>
/// The stage flattened into drawing order. Drawing and hit testing both use it, so they cannot disagree.
/// </summary>
internal sealed class DrawList
{
    private const float FaintestAlpha = 0.002f;

    private readonly List<DrawItem> _items = [];
    private readonly List<long> _order = [];
    private readonly List<DrawClip> _clips = [];
    private bool _forHits;

    // Most frames override no sorting order, and then hierarchy order is drawing order without sorting.
    private bool _isInOrder;
    private Node? _top;

    public int Count => _order.Count;

    public int ClipCount => _clips.Count;

    public ref readonly DrawItem this[int position] => ref CollectionsMarshal.AsSpan(_items)[(int)_order[position]];

    public DrawClip Clip(int index) => _clips[index];

    public void CollectVisible(Node top, Matrix3x2 worldToTarget) =>
        Collect(top, (top.Parent?.WorldMatrix ?? Matrix3x2.Identity) * worldToTarget, forHits: false);

    /// <summary>The stage as the pointer meets it: the graphics that take hits, and the masks around them.</summary>
    public void CollectHits() => Collect(Stage.Root, Matrix3x2.Identity, forHits: true);

    private void Collect(Node top, Matrix3x2 matrix, bool forHits)
    {
        (_top, _forHits) = (top, forHits);
        _items.Clear();
        _order.Clear();
        _clips.Clear();
        _isInOrder = true;
        Visit(top, matrix, alpha: 1, clip: -1, isGrey: false, sortingOrder: 0);
        if (!_isInOrder)
            _order.Sort();
    }

    private void Visit(Node node, Matrix3x2 matrix, float alpha, int clip, bool isGrey, int sortingOrder)
    {
        if (node.Canvas is { IsOffscreen: true } && node != _top)
            return;
        if (node.Group is { Enabled: true } group)
        {
            alpha *= Math.Clamp(group.Alpha, 0, 1);
            if (_forHits ? !group.TakesHits : alpha < FaintestAlpha)
                return;
        }

        matrix = node.LocalMatrix * matrix;
        if (!_forHits && node.Selectable is { ShowsFeedback: true } control)
        {
            isGrey |= !control.Interactable;
            matrix = Matrix3x2.CreateScale(control.Zoom) * matrix;
        }

        if (node.Canvas is { OverrideSorting: true, Enabled: true } canvas)
            sortingOrder = canvas.SortingOrder;
        if (node.Graphic is { Enabled: true } graphic
            && (_forHits ? graphic.TakesHits : graphic.Alpha >= FaintestAlpha))
        {
            // The index in the low half keeps hierarchy order among equal sorting orders.
            var order = ((long)sortingOrder << 32) + _items.Count;
            _isInOrder &= _order.Count == 0 || _order[^1] < order;
            _order.Add(order);
            _items.Add(new DrawItem(graphic, matrix, alpha, clip, isGrey));
        }

        if (node.Mask is { Enabled: true } mask)
        {
            _clips.Add(new DrawClip(node, matrix, node.Rect, mask.CornerRadius, clip));
            clip = _clips.Count - 1;
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node[i].Active)
                Visit(node[i], matrix, alpha, clip, isGrey, sortingOrder);
        }
    }
}
