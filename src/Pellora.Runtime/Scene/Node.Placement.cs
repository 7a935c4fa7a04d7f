using System.Numerics;

namespace Pellora.Runtime.Scene;

public sealed partial class Node
{
    private Vec2 _anchoredPosition;
    private Vec2 _sizeDelta = new(100, 100);

    /// <summary>
    /// The lower left anchor, as a fraction of the parent. Anchors that differ stretch the node with it.
    /// </summary>
    public Vec2 AnchorMin { get; set => Place(ref field, value); } = Vec2.Half;

    public Vec2 AnchorMax { get; set => Place(ref field, value); } = Vec2.Half;

    /// <summary>The point of the rectangle that is the node's origin, as a fraction of its size.</summary>
    public Vec2 Pivot { get; set => Place(ref field, value); } = Vec2.Half;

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
            Layout?.Invalidate();
            Holder?.Layout?.Invalidate();
        }
    }

    public Vec2 Size
    {
        get => SizeDelta + AnchorSpan;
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
            var origin = LocalPosition + Offset;
            var (cos, sin) = Rotation == 0 ? Vec2.Right : Vec2.FromAngle(Rotation);
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, origin.X, origin.Y);
        }
    }

    internal Matrix3x2 WorldMatrix => Holder is null ? LocalMatrix : LocalMatrix * Holder.WorldMatrix;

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
    private void Place<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (!setting.Equals(value))
            NoteMove();
        setting = value;
    }
}
