/*
 * Builds the rate-us dialog: an arch of stars, the coin reward and the two answers. The reward's
 * figure is read from GameConfig when the dialog is built, the same value RateGameUICtrl pays out.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Shell.Config;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Screens.RateUs;

/// <summary>The look of the rate-us screen: an arch of five stars over the reward.</summary>
internal static class RateGameTemplate
{
    [Template("CommonAssets/Prefab/UI/RateGameUI")]
    private static Node Build() => Kit.Dialog("RateGameUI", "Having fun?", (660, 490),
        Kit.Group("Stars", Enumerable.Range(-2, 5).Select(Star)).At(0, 134),
        Kit.Twinkles("Twinkles", (520, 120)).At(0, 126),
        Kit.Body("Tip", "Tell us what you think of the game\nand get a thank-you gift!").Sized(560, 76).At(0, 26),
        Kit.Well("Reward", (280, 80),
            Kit.Item("Icon", ItemType.Coin, 64).At(-84, 0),
            Kit.Number("Count", $"+{GameConfig.RateGameReward.ToMoneyStr()}", 42).Sized(170, 54).At(36, 0)).At(0, -62),
        Kit.Button("No", "No, thanks", Hue.Slate, 240).At(-136, -166),
        Kit.Button("Yes", "Rate now", Hue.Green, 240).At(136, -166)).With<RateGameUICtrl>();

    /// <summary>
    /// The index runs from -2 to 2, and its square bends the row into an arch. The middle star has
    /// size 112 at (0, 0); the last one has size 88, sits at (204, -24) and is rotated by -16.
    /// </summary>
    private static Node Star(int fromMiddle) =>
        Kit.Item("Star", ItemType.Xp, 112 - 12 * Math.Abs(fromMiddle))
            .At(102 * fromMiddle, -6 * fromMiddle * fromMiddle).Rotated(-8 * fromMiddle);
}
