namespace Pellora.Game.UI.Widgets.Input;

/// <summary>A signal that carries the pointer's place in the world.</summary>
public sealed class MyPoinerMoveEvent : Signal<Vec2>;

/// <summary>Signals every move of a drag that began on its node.</summary>
public sealed class PointerMoveListener : Component, IDragHandler
{
    public bool interactable { get; set; } = true;

    public MyPoinerMoveEvent onPointerMove { get; } = new();

    public void OnDrag(PointerEvent pointer)
    {
        if (interactable)
            onPointerMove.Invoke(pointer.Position);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
    }
}
