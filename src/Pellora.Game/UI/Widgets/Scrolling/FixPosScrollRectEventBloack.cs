namespace Pellora.Game.UI.Widgets.Scrolling;

/// <summary>Sits on what would catch the drags inside a snapping list, and hands them to its controller.</summary>
public sealed class FixPosScrollRectEventBloack : Component, IDragHandler
{
    public FixPosScrollRectCtrl? fixPosScrollRectCtrl { get; set; }

    public void OnBeginDrag(PointerEvent pointer) => fixPosScrollRectCtrl?.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => fixPosScrollRectCtrl?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => fixPosScrollRectCtrl?.OnEndDrag(pointer);
}
