namespace Pellora.Game.UI.Widgets.Input;

/// <summary>Signals presses and releases. A press also counts as entering whatever lies under the pointer.</summary>
public sealed class PointerDonwUpListener : Component, IPressHandler
{
    public bool interactable { get; set; } = true;

    public Signal onPointerDown { get; } = new();

    public Signal onPoinerUp { get; } = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!interactable)
            return;

        onPointerDown.Invoke();
        InputRouter.TopHitAt(pointer.Position)?.GetComponent<PointerInOutListener>()?.OnPointerEnter(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (interactable)
            onPoinerUp.Invoke();
    }
}
