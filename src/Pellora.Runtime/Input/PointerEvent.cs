namespace Pellora.Runtime.Input;

/// <summary>What the pointer did, in world space. <c>Delta</c> is the move since the previous drag event.</summary>
public readonly record struct PointerEvent(Vec2 Position, Vec2 PressPosition, Vec2 Delta)
{
    public Vec2 ScreenPosition => Viewport.WorldToScreen(Position);
}

/// <summary>Hears of a press on its node or below it, and of that press's release wherever it happens.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a press and release on its node or below it, with no drag between them.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears when the pointer comes over its node or anything below it, and when it leaves.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears of drags that begin on its node or below it.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears of the wheel while the pointer is over its node or below it.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
