using Pellora.Game.Shell.Helpers;

namespace Pellora.Game.UI.Overlay;

// Short texts that fade in at a world position, rise and fade out. No container or template means the layer's own.
public sealed partial class TipUIManagerCtrl
{
    private const float RiseHeight = 50;
    private const float RiseSeconds = 1.5f;
    private const float TextFadeSeconds = 0.3f;

    /// <summary>The type size of a rising text at its own scale, so that a caller can fit it before it rises.</summary>
    public float FlyTextSize => _flyTipText.GetComponentInChildren<Label>(includeInactive: true)?.Style.Size ?? 0;

    public void ShowFlyText(Vec2 pos, string text, Node? contaner = null) =>
        ShowFlyText(pos, text, RiseHeight, contaner, null);

    /// <returns>The text, which destroys itself when it has risen.</returns>
    public Node ShowFlyText(Vec2 pos, string text, float moveheight, Node? contaner, Node? template)
    {
        var copy = PCF.CreateObj(template ?? _flyTipText, contaner ?? _tempObj, pos);
        foreach (var label in copy.GetComponentsInChildren<Label>())
            label.Text = text;
        Rise(copy, moveheight);
        return copy;
    }

    public void ShowFlyIconText(Vec2 pos, Sprite? sprite, string text, IconValueCtrl? template) =>
        ShowFlyIconText(pos, sprite, text, RiseHeight, template);

    public void ShowFlyIconText(
        Vec2 pos,
        Sprite? sprite,
        string text,
        float moveheight = RiseHeight,
        IconValueCtrl? template = null,
        Node? contaner = null)
    {
        var copy = PCF.CreateLocalObj(template?.Node ?? _flyIconText, contaner ?? _tempObj, Node.ToLocal(pos));
        IconValueCtrl.SetActiveIcon(copy, sprite is not null);
        IconValueCtrl.SetIcon(copy, sprite);
        IconValueCtrl.SetValue(copy, text);
        Rise(copy, moveheight);
    }

    private static void Rise(Node copy, float height)
    {
        if (copy.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = 0;
            copy.FadeTo(1, TextFadeSeconds);
            copy.FadeTo(0, TextFadeSeconds).After(RiseSeconds - TextFadeSeconds);
        }

        copy.MoveLocalYTo(copy.LocalY + height, RiseSeconds).Eased(Ease.OutCirc).Then(copy.Destroy);
    }
}
