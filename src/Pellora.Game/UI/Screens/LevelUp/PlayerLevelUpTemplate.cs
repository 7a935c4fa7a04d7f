/*
 * Builds the level-up popup and attaches PlayerLevelUpUICtrl, which fills in the level, icons and
 * counts left blank here. The halos get their ripple clip here, but the controller starts them one
 * after another.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.UI.Screens.LevelUp;

/// <summary>The look of the level-up popup: the new level on a shining star, over its two rewards.</summary>
internal static class PlayerLevelUpTemplate
{
    /// <summary>
    /// A ring grows from 0.4 to full size in 1.1 seconds, and is fully faded by then. The other 0.7
    /// seconds of each loop are a pause in which nothing shows.
    /// </summary>
    private static readonly Clip Ripple = new Clip("Ripple", 1.8f)
        .Scale("", (0, 0.4f), (1.1f, 1, Ease.OutQuad))
        .Alpha("", (0, 0), (0.2f, 1), (1.1f, 0))
        .Looping();

    [Template("CommonAssets/Prefab/UI/PlayerLevelUpUI")]
    private static Node Build() => Kit.Popup("PlayerLevelUpUI",
        Kit.Window("Content", "LEVEL UP!", (620, 550),
            Kit.Group("LevelPart",
                Kit.Glow("Glow", Palette.Yellow, 250),
                Kit.Rays("Rays", 250, Hue.Gold.Main),
                Kit.Group("Light", Halo(), Halo(), Halo()),
                Kit.Item("Star", ItemType.Xp, 176).At(0, 4),
                Kit.Title("PlayerLevel", "", 62, Hue.Gold.Dark).Sized(104, 78).At(0, -5),
                Kit.Twinkles("Twinkles", (420, 170), perSecond: 7)).At(0, 126),
            Kit.Row("RewardPart", 22, Reward("CoinReward"), Reward("DiamonReward")).At(0, -58),
            Kit.Button("OkButton", "Collect", Hue.Green, 250).At(0, -194)).At(0, -42).With<CanvasGroup>(),
        Kit.Confetti("Confetti").At(0, 120)).With<PlayerLevelUpUICtrl>();

    /// <summary>
    /// The scale of 0 keeps a halo out of sight until its clip starts, which is later for each one.
    /// </summary>
    private static Node Halo() =>
        Kit.Image("Halo", Shapes.Ring(Palette.Yellow, 6), (210, 210)).Scaled(0).WithClips(Ripple);

    private static Node Reward(string name) => Kit.Well(name, (190, 148),
        Kit.Image("Icon", null).Scaled(0.68f).At(0, 22),
        Kit.Number("Count", "", 34).Sized(166, 42).At(0, -47));
}
