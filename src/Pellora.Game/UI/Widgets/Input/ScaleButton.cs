namespace Pellora.Game.UI.Widgets.Input;

/// <summary>A button that shrinks while it is pressed. It always returns to a scale of one.</summary>
public sealed class ScaleButton : Button
{
    private const float PressScale = 0.85f;
    private const float AniTime = 0.2f;

    private Tween? scaling;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (Interactable)
            ScaleTo(PressScale);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        ScaleTo(1);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        ScaleTo(1);
    }

    private void ScaleTo(float scale)
    {
        scaling?.Kill();
        scaling = Node.ScaleTo(scale, AniTime);
    }
}
