namespace Pellora.Game.Bingo.Engine.Presentation;

/// <summary>
/// Turns a press and a release close together into a click on the card under the pointer. Exactly one must be alive:
/// a second would make every tap count twice.
/// </summary>
public sealed class BingoPlaneEventManager : Component
{
    // Far more forgiving than a button, since a hurried tap slides.
    private const float _clickMissRange = Viewport.Width * 0.05f;

    /// <summary>Hands a click to the nearest receiver at or above the front-most node under a screen point.</summary>
    public void ExecuteClick(Vec2 screenPoint)
    {
        var point = Viewport.ScreenToWorld(screenPoint);
        InputRouter.TopHitAt(point)?.GetComponentInParent<IPlaneEventObj>()?.DoClick(point);
    }

    protected override void OnUpdate()
    {
        if (Mouse.WentUp && Vec2.Distance(Mouse.PressPosition, Mouse.Position) < _clickMissRange)
            ExecuteClick(Mouse.ScreenPosition);
    }
}
