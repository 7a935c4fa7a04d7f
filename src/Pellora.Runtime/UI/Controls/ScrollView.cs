namespace Pellora.Runtime.UI.Controls;

/// <summary>
/// Moves a content node inside its parent by drag and wheel, with inertia and a spring at the ends.
/// Disabled, it leaves the content to the code, which can still set its position.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 70;
    private const float Friction = 3;
    private const float Spring = 14;
    private const float Resistance = 0.35f;
    private const float RestSpeed = 4;
    private const float DragSmoothing = 0.2f;

    private Vec2 _grabbedAt;
    private Vec2 _lastPosition;

    /// <summary>Fires with the normalized position on every frame in which the content has moved.</summary>
    public Signal<Vec2> Scrolled { get; } = new();

    public Node Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>When false the content may be moved past its ends and stays there.</summary>
    public bool KeepsInside { get; set; } = true;

    public bool HasInertia { get; set; } = true;

    [NotCopied]
    public Vec2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>The window on the content: its parent.</summary>
    public Node View => Content.Parent ?? Node;

    /// <summary>0 shows the content's left end, 1 its right end.</summary>
    [NotCopied]
    public float HorizontalPosition
    {
        get => Share(Content.LocalX, Limits.AtStart.X, Limits.AtEnd.X);
        set => Content.LocalX = float.Lerp(Limits.AtStart.X, Limits.AtEnd.X, value);
    }

    /// <summary>0 shows the content's bottom, 1 its top.</summary>
    [NotCopied]
    public float VerticalPosition
    {
        get => Share(Content.LocalY, Limits.AtStart.Y, Limits.AtEnd.Y);
        set => Content.LocalY = float.Lerp(Limits.AtStart.Y, Limits.AtEnd.Y, value);
    }

    private Vec2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    // The content's positions that show its lower left and its upper right. Small content keeps to its pivot's side.
    private (Vec2 AtStart, Vec2 AtEnd) Limits
    {
        get
        {
            var view = View.Rect;
            var size = Content.Size * Content.Scale;
            size = (Math.Max(size.X, view.Width), Math.Max(size.Y, view.Height));
            var atStart = view.Min + size * Content.Pivot;
            return (atStart, atStart - (size - view.Size));
        }
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        (IsDragging, Velocity) = (true, Vec2.Zero);
        _grabbedAt = Content.LocalPosition - View.ToLocal(pointer.Position) * Axes;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var wanted = _grabbedAt + View.ToLocal(pointer.Position) * Axes;
        Content.LocalPosition = wanted - Overshoot(wanted) * (1 - Resistance);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(float notches)
    {
        var wanted = Content.LocalPosition + (Vertical ? Vec2.Down : Vec2.Right * Axes) * (notches * WheelStep);
        Content.LocalPosition = wanted - Overshoot(wanted);
        Velocity = Vec2.Zero;
    }

    protected override void OnCreate() => Node.TakingHits();

    protected override void OnStart() => _lastPosition = Content.LocalPosition;

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vec2.Zero);

    protected override void OnLateUpdate()
    {
        var seconds = Clock.DeltaTime;
        if (!IsDragging)
            Coast(seconds);
        else if (HasInertia && seconds > 0)
            Velocity = Vec2.Lerp(Velocity, (Content.LocalPosition - _lastPosition) / seconds, DragSmoothing);
        if (Content.LocalPosition == _lastPosition)
            return;
        _lastPosition = Content.LocalPosition;
        Scrolled.Invoke((HorizontalPosition, VerticalPosition));
    }

    private static float Share(float value, float from, float to) => from == to ? 0 : (value - from) / (to - from);

    private void Coast(float seconds)
    {
        var overshoot = Overshoot(Content.LocalPosition);
        if (overshoot == Vec2.Zero && Velocity == Vec2.Zero)
            return;
        var pull = overshoot.Length < 0.5f ? 1 : 1 - MathF.Exp(-Spring * seconds);
        Content.LocalPosition += Velocity * Axes * seconds - overshoot * pull;
        Velocity *= MathF.Exp(-(overshoot == Vec2.Zero ? Friction : 2 * Spring) * seconds);
        if (Velocity.Length < RestSpeed)
            Velocity = Vec2.Zero;
    }

    private Vec2 Overshoot(Vec2 position)
    {
        if (!KeepsInside)
            return Vec2.Zero;
        var (most, least) = Limits;
        var inside = new Vec2(Math.Clamp(position.X, least.X, most.X), Math.Clamp(position.Y, least.Y, most.Y));
        return (position - inside) * Axes;
    }
}
