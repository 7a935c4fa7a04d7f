using System.Numerics;
using System.Runtime.InteropServices;

namespace Pellora.Runtime.Rendering;

/// <summary>A graphic with all that it inherits. <c>Clip</c> is an index into the list's clips, or -1.</summary>
internal readonly record struct DrawItem(Graphic Graphic, Matrix3x2 Matrix, float Alpha, int Clip, bool IsGrey);

/// <summary>A mask's rectangle, inside the clip <c>Outer</c>.</summary>
internal readonly record struct DrawClip(Matrix3x2 Matrix, Rect Rect, float Radius, int Outer);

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
    private Node? _top;

    public int Count => _order.Count;

    public ref readonly DrawItem this[int position] => ref CollectionsMarshal.AsSpan(_items)[(int)_order[position]];

    public DrawClip Clip(int index) => _clips[index];

    public void CollectVisible(Node top, Matrix3x2 worldToTarget) =>
        Collect(top, (top.Parent?.WorldMatrix ?? Matrix3x2.Identity) * worldToTarget, forHits: false);

    public List<Node> HitsAt(Vec2 world)
    {
        var hits = new List<Node>();
        if (!Stage.Root.Rect.Contains(world))
            return hits;
        Collect(Stage.Root, Matrix3x2.Identity, forHits: true);
        for (var i = Count - 1; i >= 0; i--)
        {
            if (IsHit(this[i], world))
                hits.Add(this[i].Graphic.Node);
        }

        return hits;
    }

    /// <summary>The front node that takes hits at a world point, found without listing the others.</summary>
    public Node? TopHitAt(Vec2 world)
    {
        if (!Stage.Root.Rect.Contains(world))
            return null;
        Collect(Stage.Root, Matrix3x2.Identity, forHits: true);
        for (var i = Count - 1; i >= 0; i--)
        {
            if (IsHit(this[i], world))
                return this[i].Graphic.Node;
        }

        return null;
    }

    private bool IsHit(in DrawItem item, Vec2 world) =>
        Contains(item.Matrix, item.Graphic.Node.Rect, world) && IsInsideClips(item.Clip, world);

    private static bool Contains(Matrix3x2 matrix, Rect rect, Vec2 world) =>
        Matrix3x2.Invert(matrix, out var inverse) && rect.Contains(inverse.Apply(world));

    private bool IsInsideClips(int index, Vec2 world) =>
        index < 0
        || (Contains(_clips[index].Matrix, _clips[index].Rect, world) && IsInsideClips(_clips[index].Outer, world));

    private void Collect(Node top, Matrix3x2 matrix, bool forHits)
    {
        (_top, _forHits) = (top, forHits);
        _items.Clear();
        _order.Clear();
        _clips.Clear();
        Visit(top, matrix, alpha: 1, clip: -1, isGrey: false, sortingOrder: 0);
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
            _order.Add(((long)sortingOrder << 32) + _items.Count);
            _items.Add(new DrawItem(graphic, matrix, alpha, clip, isGrey));
        }

        if (node.Mask is { Enabled: true } mask)
        {
            _clips.Add(new DrawClip(matrix, node.Rect, mask.CornerRadius, clip));
            clip = _clips.Count - 1;
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node[i].Active)
                Visit(node[i], matrix, alpha, clip, isGrey, sortingOrder);
        }
    }
}
