/*
 * Builds the button with a reward badge, a swinging icon and the WatchVideoAdCtrl that runs it.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Effects.Colour;

namespace Pellora.Game.Services.Ads.Widgets;

/// <summary>The look of the rewarded-video button, for any screen to include.</summary>
internal static class WatchVideoTemplate
{
    /// <summary>
    /// The icon swings for 0.75 s and then rests for 1.65 s before the loop repeats.
    /// </summary>
    private static readonly Clip Beckon = new Clip("Beckon", 2.4f)
        .Rotation("Icon", (0, 0), (0.15f, 12), (0.35f, -10), (0.55f, 7), (0.75f, 0))
        .Looping();

    public static Node Build(string name)
    {
        var button = Kit.IconButton(name, Art.Picture("clapper-board"), "Watch", Hue.Pink, 230);
        var reward = Kit.Pill("Reward", Art.Drawing("items/Diamond"), $"+{WatchVideoAdCtrl.RewardGems}", 92);
        // WatchVideoAdCtrl tints the button through the ColorGroup and starts or stops the clip,
        // so it needs both.
        return button.Holding(reward.Scaled(0.8f).At(76, 44))
            .WithClips(Beckon)
            .With<ColorGroup>()
            .With<WatchVideoAdCtrl>(widget => widget.WatchButton = button.Get<Button>());
    }
}
