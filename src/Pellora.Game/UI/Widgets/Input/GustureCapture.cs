namespace Pellora.Game.UI.Widgets.Input;

/// <summary>Recognises swipes. It polls the pointer, so it also sees those that begin on a child button.</summary>
public sealed class GustureCapture : Component
{
    private Vec2? pressPosition;
    private float lastSwipeTime;

    public GustureDir dir { get; set; }

    /// <summary>Told the length of a swipe: positive to the right, or upwards.</summary>
    public Action<float>? onGustureEnd { get; set; }

    /// <summary>The share of the screen that a move must exceed to be a swipe.</summary>
    public float missRate { get; set; } = 0.05f;

    /// <summary>The seconds after a swipe during which the pointer is ignored.</summary>
    public float oprationRate { get; set; } = 0.3f;

    protected override void OnUpdate()
    {
        if (Clock.Time - lastSwipeTime < oprationRate)
            return;

        if (Mouse.WentDown)
            pressPosition = IsCaptured(Mouse.PressPosition) ? Mouse.PressPosition : null;
        if (Mouse.WentUp && pressPosition is { } start)
            Release(Along(Mouse.Position - start));
    }

    private static bool IsCaptured(Vec2 point) =>
        InputRouter.TopHitAt(point)?.GetComponentInParent<GustureCapture>() is not null;

    private float Along(Vec2 vector) => dir == GustureDir.Hori ? vector.X : vector.Y;

    private void Release(float distance)
    {
        pressPosition = null;
        if (Math.Abs(distance) <= Along(Viewport.Size) * missRate)
            return;

        lastSwipeTime = Clock.Time;
        onGustureEnd?.Invoke(distance);
    }
}
