/*
 * Turns each stage of a drag into a DragEventParm with this node and the pointer's screen
 * position, and passes it to the callback set for that stage.
 */
namespace Pellora.Game.UI.Widgets.Input;

/// <summary>Hands the drags on its node to callbacks.</summary>
public sealed class DragEventListener : Component, IDragHandler
{
    public Action<DragEventParm>? onBeginDrag { get; set; }

    public Action<DragEventParm>? onDrag { get; set; }

    public Action<DragEventParm>? onEndDrag { get; set; }

    public void OnBeginDrag(PointerEvent pointer) => Tell(onBeginDrag, pointer);

    public void OnDrag(PointerEvent pointer) => Tell(onDrag, pointer);

    public void OnEndDrag(PointerEvent pointer) => Tell(onEndDrag, pointer);

    /// <summary>
    /// With no callback set, the event is dropped and no DragEventParm is created.
    /// </summary>
    private void Tell(Action<DragEventParm>? callback, PointerEvent pointer) =>
        callback?.Invoke(new DragEventParm(Node, pointer.ScreenPosition));
}
