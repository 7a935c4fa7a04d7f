/*
 * Builds the node tree of the daily bonus popup: three reward wells in a row, a strip for the
 * total below them, and the collect button, with the controller attached at the end. The node
 * names are a contract with DailyBounsUICtrl_Base, which looks its children up by path, so a
 * rename here needs the same rename there. Amounts start as empty texts because the controller
 * fills them when it starts.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Screens.DailyBonus;

/// <summary>The look of the daily bonus popup: its parts side by side over their total.</summary>
internal static class DailyBonusTemplate
{
    [Template("CommonAssets/Prefab/UI/DailyBounsUI")]
    private static Node Build() => Kit.Dialog("DailyBounsUI", "Daily bonus", (780, 560),
        Kit.Row("RewardBouns", 18,
            Part("BaseBouns", "Every day", Hue.Blue, "ui/coins-3"),
            Part("LevelUpBouns", "Your level", Hue.Green, "items/PlayerLevel"),
            Part("VipBouns", "VIP extra", Hue.Violet, "vip/Icon3")).At(0, 80),
        Kit.Glass("TotalRewards", (380, 68), Coat.Round).At(0, -98).Holding(
            Kit.Title("Caption", "TOTAL", 30).Sized(110, 40).At(-112, 0),
            Kit.Item("TotalRewardsIcon", ItemType.Coin, 58).At(-18, 0),
            Kit.Title("TotalRewardsValue", "", 46).Tinted(Palette.Yellow).Sized(150, 58).At(94, 1)),
        Kit.Button("CollectButton", "Collect", Hue.Green, 280).At(0, -196)).With<DailyBounsUICtrl>();

    /// <summary>
    /// The controller reads Reward/Value under each part, so the three parts share this one shape.
    /// </summary>
    private static Node Part(string name, string caption, Hue hue, string drawing) => Kit.Well(name, (214, 236),
        Kit.Glow("Glow", Color.White, 190).At(0, 6),
        Kit.Icon("Icon", Art.Drawing(drawing), 126).At(0, 8),
        Kit.Plate("Caption", caption, hue, (184, 50)).At(0, 106),
        Kit.Group("Reward",
            Kit.Item("Coin", ItemType.Coin, 42).At(-52, 0),
            Kit.Number("Value", "", 38).Sized(104, 46).At(26, 1)).At(0, -84));
}
