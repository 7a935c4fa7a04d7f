using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Chrome;

/// <summary>Fades the veil under a popup in whenever it is shown, and out when its screen begins to close.</summary>
public sealed class DimFade : Component
{
    private const float FadeSeconds = 0.25f;

    private Graphic _veil = null!;
    private float _alpha;

    protected override void OnCreate()
    {
        _veil = Node.Get<Graphic>();
        _alpha = _veil.Alpha;
        Node.GetComponentInParent<UISoundCtrl>()?.Node.AddWillCloseCallback(_ => FadeTo(0));
    }

    protected override void OnEnable()
    {
        _veil.Alpha = 0;
        FadeTo(_alpha);
    }

    private void FadeTo(float alpha)
    {
        _veil.KillTweens();
        _veil.FadeTo(alpha, FadeSeconds);
    }
}
