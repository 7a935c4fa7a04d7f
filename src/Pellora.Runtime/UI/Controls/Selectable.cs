namespace Pellora.Runtime.UI.Controls;

/// <summary>
/// The base of the controls. It takes hits, swells under the pointer, dips when pressed and greys when off.
/// </summary>
public abstract class Selectable : Component, IPressHandler, IHoverHandler
{
    private const float HoverGrowth = 6;
    private const float MostHoverZoom = 0.05f;
    private const float ZoomPerSecond = 0.9f;

    private bool _hovered;
    private bool _pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Off for controls that should not change their look, such as a whole screen that can be tapped.
    /// </summary>
    public bool ShowsFeedback { get; set; } = true;

    /// <summary>Interactable itself, and in no canvas group that says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Group is { Interactable: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }

    /// <summary>A scale for drawing only, so that the feedback never fights a tween or moves the hit area.</summary>
    internal float Zoom { get; private set; } = 1;

    public virtual void OnPointerDown(PointerEvent pointer) => _pressed = true;

    public virtual void OnPointerUp(PointerEvent pointer) => _pressed = false;

    public virtual void OnPointerEnter(PointerEvent pointer) => _hovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => _hovered = false;

    protected override void OnCreate() => Node.TakingHits();

    protected override void OnDisable() => (_hovered, _pressed, Zoom) = (false, false, 1);

    protected override void OnUpdate()
    {
        var target = 1f;
        if (_hovered && ShowsFeedback && IsUsable)
            target += Math.Min(MostHoverZoom, HoverGrowth / Math.Max(Node.Width, 1)) * (_pressed ? -1.4f : 1);
        var step = ZoomPerSecond * Clock.DeltaTime;
        Zoom = Math.Abs(target - Zoom) <= step ? target : Zoom + MathF.CopySign(step, target - Zoom);
    }
}
