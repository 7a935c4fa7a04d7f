namespace Pellora.Game.UI.Widgets.Scrolling;

/// <summary>A scroll view that hands its drags to others, who may hand them back through the Real methods.</summary>
public sealed class ExecuteParentScroll : ScrollView
{
    public IDragHandler? beginHandler { get; set; }

    public IDragHandler? dragHandler { get; set; }

    public IDragHandler? endDragHander { get; set; }

    public override void OnBeginDrag(PointerEvent pointer) => beginHandler?.OnBeginDrag(pointer);

    public override void OnDrag(PointerEvent pointer) => dragHandler?.OnDrag(pointer);

    public override void OnEndDrag(PointerEvent pointer) => endDragHander?.OnEndDrag(pointer);

    public void RealDragBegin(PointerEvent eventData) => base.OnBeginDrag(eventData);

    public void RealDrag(PointerEvent eventData) => base.OnDrag(eventData);

    public void RealDragEnd(PointerEvent eventData) => base.OnEndDrag(eventData);
}
