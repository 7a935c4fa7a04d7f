/*
 * Shows a banner that slides in, rests and slides out. ShowRestAdsUICtrl instantiates the template
 * and hands over the callbacks; the clip Sweep then calls OnAnimWillEnd and OnAnimEnd by name.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Lib;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Services.Ads.Widgets;

/// <summary>A hint that an advert break is coming. Its clip times two callbacks and its removal.</summary>
public sealed class GapHintUI : Component
{
    private const string TemplatePath = "Kelvaro/GapHintUI";

    /// <summary>
    /// The banner arrives at 0.4 s, rests until 1.6 s, when the first event fires, and is out at 2
    /// s.
    /// </summary>
    private static readonly Clip Sweep = new Clip("Sweep", 2)
        .X("Banner", (0, -900), (0.4f, 0, Ease.OutBack), (1.6f, 0), (2, 900, Ease.InQuad))
        .Event(1.6f, nameof(OnAnimWillEnd))
        .Event(2, nameof(OnAnimEnd));

    private Action? onWillOverShow;
    private Action? onOverShow;

    public static void ShowRestAdsUICtrl(Node? parent, Action? onWillOverShow, Action? onOverShow)
    {
        // If the template does not load, nothing appears and neither callback runs.
        if (AssetStore.Load<Template>(TemplatePath)?.Instantiate(parent).Get<GapHintUI>() is { } hint)
            (hint.onWillOverShow, hint.onOverShow) = (onWillOverShow, onOverShow);
    }

    public void OnAnimWillEnd() => onWillOverShow?.Invoke();

    public void OnAnimEnd()
    {
        // An exception in the callback is logged, so the node is still destroyed.
        onOverShow.SafeInvoke(Util.LogException);
        Node.Destroy();
    }

    [Template(TemplatePath)]
    private static Node Build() => Kit.Layer(nameof(GapHintUI),
            Kit.Dim(),
            Kit.Ribbon("Banner", "Time for a short break", 560, Hue.Violet)
                .Holding(Kit.Picture("Icon", "television", 130).At(0, 108)))
        .With<GapHintUI>()
        .Playing(Sweep);
}
