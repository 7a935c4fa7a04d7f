/*
 * Builds the VIP dialog with two alternative views in the same place: TopLevel for a player at the
 * highest level, and NoTopObj with two badges and a progress bar for everyone else. GameVipUICtrl
 * activates one of them and supplies the level pictures, which are left empty here. Two fixed
 * notes on earning points and on perks stand below either view.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.UI.Screens.Vip;

/// <summary>The look of the VIP screen.</summary>
internal static class GameVipTemplate
{
    /// <summary>
    /// Shared by both views, so that the middle of the dialog stays put whichever one shows.
    /// </summary>
    private const float BadgesY = 84;

    [Template("CommonAssets/Prefab/UI/GameVipUI")]
    private static Node Build() => Kit.Dialog("GameVipUI", "VIP Club", (820, 500),
        Kit.Group("TopLevel",
            Kit.Rays("Rays", 250, Hue.Gold.Main).At(-190, 20),
            Emblem("TopLevelIcon").At(-190, 20),
            LevelPlate("TopLevelText").At(-190, -84),
            Kit.Number("Heading", "Top of the club!", 44).Sized(400, 56).At(130, 36),
            Kit.Body("Tip", "You have reached the highest level.\nThank you for playing!", 24)
                .Sized(420, 76).At(130, -34))
            .At(0, BadgesY),
        Kit.Group("NoTopObj",
            Badge("NowLevel").At(-276, 0),
            Badge("NextLevel").At(276, 0),
            Kit.Number("Heading", "VIP points", 34).At(0, 58),
            Kit.ProgressBar("LevelProgress", (350, 44), Hue.Gold)
                .Holding(Kit.Title("ProgressText", "", 26).Stretched(4)),
            Kit.Body("Tip", "Fill the bar to move up a level.", 22).Tinted(Palette.SoftInk).Sized(350, 36).At(0, -52))
            .At(0, BadgesY),
        Fact("Earn", Art.Drawing("items/Xp"), "Earn points", "Level-ups and purchases both count.").At(-188, -132),
        Fact("Perks", Art.Drawing("ui/gems-4"), "Get more", "Every level makes store packs bigger.").At(188, -132),
        Kit.CloseButton()).With<GameVipUICtrl>();

    /// <summary>
    /// Child names are built from the badge's name: NowLevel gives NowLevelIcon and NowLevelText,
    /// the names that GameVipUICtrl_Base looks up.
    /// </summary>
    private static Node Badge(string name) => Kit.Group(name,
        Kit.Glow("Glow", Palette.Yellow, 200).At(0, 20),
        Emblem($"{name}Icon").At(0, 20),
        LevelPlate($"{name}Text").At(0, -84));

    private static Node Emblem(string name) => Kit.Icon(name, null, 160);

    /// <summary>
    /// Despite the Text in its nodes' names this is an image: the level is shown by a sprite, not a
    /// label.
    /// </summary>
    private static Node LevelPlate(string name) => Kit.Image(name, null, (140, 56));

    private static Node Fact(string name, Sprite icon, string heading, string text) => Kit.Well(name, (360, 140),
        Kit.Icon("Icon", icon, 92).At(-120, 0),
        Kit.Number("Heading", heading, 28).Aligned(Align.Start).Sized(226, 36).At(52, 34),
        Kit.Body("Text", text, 21).Aligned(Align.Start).Sized(226, 64).At(52, -20));
}
