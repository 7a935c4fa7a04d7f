using System.Numerics;

namespace Pellora.Runtime.Scene;

public sealed partial class Node
{
    private Vec2 _anchoredPosition;
    private Vec2 _sizeDelta = new(100, 100);

    // What the placement works out to, kept until the node or the rectangle that it is placed in changes: drawing
    // asks for every node's matrix on every frame, and a position in the world asks all the way up.
    private Vec2 _size;
    private Matrix3x2 _localMatrix;
    private Matrix3x2 _worldMatrix;
    private bool _isSizeKept;
    private bool _isLocalMatrixKept;
    private long _worldMatrixPlacement = -1;

    /// <summary>
    /// The lower left anchor, as a fraction of the parent. Anchors that differ stretch the node with it.
    /// </summary>
    public Vec2 AnchorMin { get; set => Place(ref field, value, reshapes: true); } = Vec2.Half;

    public Vec2 AnchorMax { get; set => Place(ref field, value, reshapes: true); } = Vec2.Half;

    /// <summary>The point of the rectangle that is the node's origin, as a fraction of its size.</summary>
    public Vec2 Pivot { get; set => Place(ref field, value, reshapes: true); } = Vec2.Half;

    public Vec2 Scale { get; set => Place(ref field, value); } = Vec2.One;

    /// <summary>Degrees anticlockwise. It reads back exactly as it was set, without wrapping.</summary>
    public float Rotation { get; set => Place(ref field, value); }

    /// <summary>
    /// A displacement on top of the position, so that bobs and shakes never fight a move or a layout.
    /// </summary>
    public Vec2 Offset { get; set => Place(ref field, value); }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vec2 AnchoredPosition
    {
        get
        {
            Holder?.Layout?.ArrangeIfNeeded();
            return _anchoredPosition;
        }
        set
        {
            Holder?.Layout?.ArrangeIfNeeded();
            Place(ref _anchoredPosition, value);
        }
    }

    /// <summary>The pivot's place in the parent's space.</summary>
    public Vec2 LocalPosition
    {
        get => AnchoredPosition + AnchorPoint;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public float LocalX
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float LocalY
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    /// <summary>The pivot's place in the world.</summary>
    public Vec2 Position
    {
        get => Holder?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Holder?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Rotation + (Holder?.WorldRotation ?? 0);
        set => Rotation = value - (Holder?.WorldRotation ?? 0);
    }

    public Vec2 WorldScale
    {
        get => Scale * (Holder?.WorldScale ?? Vec2.One);
        set
        {
            var above = Holder?.WorldScale ?? Vec2.One;
            if (above.X != 0 && above.Y != 0)
                Scale = (value.X / above.X, value.Y / above.Y);
        }
    }

    /// <summary>How much larger the node is than the span of its anchors.</summary>
    public Vec2 SizeDelta
    {
        get
        {
            Layout?.ArrangeIfNeeded();
            return _sizeDelta;
        }
        set
        {
            if (_sizeDelta == value)
                return;
            _sizeDelta = value;
            NoteMove();
            Reshaped();
            Layout?.Invalidate();
            Holder?.Layout?.Invalidate();
        }
    }

    public Vec2 Size
    {
        get
        {
            if (_isSizeKept && IsSettled)
                return _size;

            // Layouts that are due may be about to change it, here or, where it stretches, above.
            Layout?.ArrangeIfNeeded();
            if (AnchorMin != AnchorMax)
                _ = Holder?.Size;
            if (_isSizeKept)
                return _size;
            (_size, _isSizeKept) = (_sizeDelta + AnchorSpan, true);
            return _size;
        }
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-(size * Pivot), size);
        }
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            if (_isLocalMatrixKept && IsSettled)
                return _localMatrix;

            // Layouts that are due place the node first, or size what it is placed in, as reading its position would.
            Holder?.Layout?.ArrangeIfNeeded();
            _ = Holder?.Size;
            if (_isLocalMatrixKept)
                return _localMatrix;
            var origin = LocalPosition + Offset;
            var (cos, sin) = Rotation == 0 ? Vec2.Right : Vec2.FromAngle(Rotation);
            var (x, y) = (Scale.X, Scale.Y);
            _localMatrix = new Matrix3x2(cos * x, sin * x, -sin * y, cos * y, origin.X, origin.Y);
            _isLocalMatrixKept = true;
            return _localMatrix;
        }
    }

    /// <summary>
    /// The local matrix, for a walk of the live stage that began while no layout there was due: no layout can then
    /// place a node anew during the walk, and a kept matrix stands without asking its holder.
    /// </summary>
    internal Matrix3x2 SettledLocalMatrix => _isLocalMatrixKept ? _localMatrix : LocalMatrix;

    /// <summary>
    /// Kept while nothing anywhere has been placed anew, so that the many tests of the pointer between two frames
    /// share the matrices of the nodes above their rectangles.
    /// </summary>
    internal Matrix3x2 WorldMatrix
    {
        get
        {
            var placement = SceneChanges.Placements;
            if (_worldMatrixPlacement == placement)
                return _worldMatrix;

            // From the top down, as layouts place what they hold.
            var above = Holder?.WorldMatrix;
            var world = above is { } holder ? LocalMatrix * holder : LocalMatrix;
            if (SceneChanges.Placements == placement)
                (_worldMatrix, _worldMatrixPlacement) = (world, placement);
            return world;
        }
    }

    /// <summary>
    /// On the live stage while no layout there is due: then nothing can place this node, or what it is placed in,
    /// anew before it is read, and what is kept stands.
    /// </summary>
    private bool IsSettled => ActiveInHierarchy && LayoutGroup.NoneDue;

    private Rect ParentRect => (Holder ?? Stage.Root).Rect;

    private Vec2 AnchorSpan => AnchorMin == AnchorMax ? Vec2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    private Vec2 AnchorPoint
    {
        get
        {
            var anchor = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
            return anchor == (Holder?.Pivot ?? Vec2.Half) ? Vec2.Zero : ParentRect.PointAt(anchor);
        }
    }

    public Vec2 ToWorld(Vec2 local) => WorldMatrix.Apply(local);

    /// <summary>A world point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vec2 ToLocal(Vec2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? inverse.Apply(world) : Vec2.Zero;

    /// <summary>The corners in the world, clockwise from the lower left.</summary>
    public Vec2[] WorldCorners()
    {
        var rect = Rect;
        return [.. new[] { Vec2.Zero, Vec2.Up, Vec2.One, Vec2.Right }.Select(corner => ToWorld(rect.PointAt(corner)))];
    }

    internal Node CopyAlone() => new(Name)
    {
        _active = _active,
        _anchoredPosition = AnchoredPosition,
        _sizeDelta = SizeDelta,
        AnchorMin = AnchorMin,
        AnchorMax = AnchorMax,
        Pivot = Pivot,
        Scale = Scale,
        Rotation = Rotation,
    };

    // The value is stored even when equal, so that a rotation reads back exactly as it was set.
    private void Place<T>(ref T setting, T value, bool reshapes = false) where T : IEquatable<T>
    {
        var changes = !setting.Equals(value);
        setting = value;
        if (!changes)
            return;
        NoteMove();
        if (reshapes)
            Reshaped();
        else
            Replaced();
    }

    /// <summary>Forgets the kept matrix, as the node has been placed anew, or what it is placed in has.</summary>
    private void Replaced()
    {
        _isLocalMatrixKept = false;
        SceneChanges.NotePlacement();
    }

    /// <summary>
    /// Forgets the kept size and matrix of the node and of what is placed in its rectangle, which may have changed: its
    /// children, and theirs again where they stretch with their parent.
    /// </summary>
    private void Reshaped()
    {
        (_isSizeKept, _isLocalMatrixKept) = (false, false);
        SceneChanges.NotePlacement();
        foreach (var child in _children)
        {
            if (child.AnchorMin != child.AnchorMax)
            {
                child.Reshaped();
                continue;
            }

            child._isLocalMatrixKept = false;
        }
    }
}
