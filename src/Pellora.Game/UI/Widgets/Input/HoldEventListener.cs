namespace Pellora.Game.UI.Widgets.Input;

/// <summary>A control that tells a long press from a short one. A press signals one of the two, never both.</summary>
public sealed class HoldEventListener : Selectable
{
    private bool isHolding;
    private float heldSeconds;

    /// <summary>The seconds after which a press becomes a hold.</summary>
    public float holdTimes { get; set; } = 2;

    public Signal onClick { get; } = new();

    public Signal onHold { get; } = new();

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (Interactable)
            (isHolding, heldSeconds) = (true, 0);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        isHolding = false;
        base.OnPointerUp(pointer);
        if (Interactable && heldSeconds < holdTimes)
            onClick.Invoke();
    }

    // A hidden control never hears the release, and must not go on counting when it is shown again.
    protected override void OnDisable()
    {
        base.OnDisable();
        isHolding = false;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!isHolding)
            return;

        heldSeconds += Clock.DeltaTime;
        isHolding = heldSeconds < holdTimes;
        if (!isHolding)
            onHold.Invoke();
    }
}
