namespace Pellora.Game.UI.Widgets.Input;

/// <summary>Signals when the pointer comes over its node and when it leaves.</summary>
public sealed class PointerInOutListener : Component, IHoverHandler
{
    public bool interactable { get; set; } = true;

    public Signal onPointerIn { get; } = new();

    public Signal onPoinerOut { get; } = new();

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (interactable)
            onPointerIn.Invoke();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (interactable)
            onPoinerOut.Invoke();
    }
}
