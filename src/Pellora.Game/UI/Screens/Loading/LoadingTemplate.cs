/*
 * Builds the loading screen and connects its bar to LoadUICtrl. The With callback fills the
 * controller's three public progress fields, which its base class does not look up; ShowProgress
 * skips those that are null. The balls, twinkles and drawings around the bar need nothing from the
 * controller.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.UI.Screens.Loading;

/// <summary>The look of the loading screen: the logo among floating balls, over a bar with a travelling star.</summary>
internal static class LoadingTemplate
{
    [Template("CommonAssets/Prefab/UI/LoadingUI")]
    private static Node Build() => Kit.Screen("LoadingUI",
        Kit.Backdrop("Background", Art.Drawing("ui/map-backdrop")),
        Kit.Layer("Content",
            Kit.Glow("Glow", Hue.Pink.Light.WithAlpha(0.55f), 860).At(0, 96),
            FloatingBall(7, side: 132, seconds: 2.6f).At(-452, 196),
            FloatingBall(24, side: 92, seconds: 2.1f).At(-478, -22),
            FloatingBall(68, side: 112, seconds: 2.9f).At(462, 226),
            FloatingBall(52, side: 140, seconds: 2.4f).At(452, 10),
            Kit.Drawing("Coins", "ui/coins-5", 250).At(-436, -252),
            Kit.Drawing("Gems", "ui/gems-5", 250).At(436, -252),
            Kit.Drawing("Logo", "ui/logo", 720).At(0, 96),
            Kit.Twinkles("Twinkles", (860, 420), perSecond: 9).At(0, 96),
            Kit.Group("LoadPart",
                Kit.Title("Caption", "Shuffling the balls...", 30).Sized(500, 44).At(0, 56),
                Bar(),
                Kit.Title("Percent", "0%", 30).At(0, -54)).At(0, -226)))
        .With<LoadUICtrl>(loading =>
        {
            loading.handleSlider = loading.Node.Get<Slider>("Content/LoadPart/Bar");
            // The fill belongs to the slider, so the slider has to be found first.
            loading.ProgressSlider = loading.handleSlider.Fill;
            loading.ProgressText = loading.Node.Get<Label>("Content/LoadPart/Percent");
        });

    /// <summary>
    /// Each ball gets its own period, from 2.1 to 2.9 seconds, so they drift out of step instead of
    /// bobbing together.
    /// </summary>
    private static Node FloatingBall(int number, float side, float seconds) =>
        Kit.Ball("Ball", number, side).Playing(Motion.Bob(height: 14, seconds));

    /// <summary>
    /// The star is made a child of the bar under the name Handle, by which the callback finds it
    /// and gives it to the slider. Without that link the slider would have no handle to move.
    /// </summary>
    private static Node Bar() => Kit.ProgressBar("Bar", (540, 38))
        .Holding(Kit.Item("Handle", ItemType.Xp, 62))
        .With<Slider>(bar => bar.Handle = bar.Node["Handle"]);
}
