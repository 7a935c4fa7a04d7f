/*
 * Lays out the profile popup and attaches its controllers. Build puts the head, the name field,
 * the VIP strip and a row of statistics into one dialog, with small helpers for the parts that
 * recur. Texts and pictures that depend on the player start empty and are filled by ProfileUICtrl
 * and PlayerHeadPicCtrl. The node names are the contract with the code that binds them by path.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.TopBar;

namespace Pellora.Game.Screens.Profile;

/// <summary>The look of the profile popup: the player beside their progress, and statistics below.</summary>
internal static class ProfileTemplate
{
    /// <summary>
    /// The picture column is centred here, and both bars are centred on BarX.
    /// </summary>
    private const float HeadX = -262;
    private const float BarX = 190;

    /// <summary>
    /// With BarX at 190, a bar this wide runs from 10 to 370.
    /// </summary>
    private static readonly Vec2 BarSize = new(360, 38);

    /// <summary>
    /// LevelProgressText is a child of the dialog, not of the head, since the popup's controller
    /// binds it there. It comes after Head so that it lies over the level bar at the same position.
    /// </summary>
    [Template("BingoTovali/Prefab/UI/ProfileUI")]
    private static Node Build() => Kit.Dialog("ProfileUI", "Profile", (840, 590),
        Head(),
        Kit.Button("ChangeHeadPic", Art.Picture("camera"), Hue.Blue, 62).At(HeadX + 76, 62),
        BarText("LevelProgressText").At(BarX, 98),
        NameField().At(HeadX + 14, -22),
        Vip().At(0, 2),
        Kit.Row("InfoList", 12,
            Statistic("TotalBingo", "TotalBingoCount", "Bingos", Art.Drawing("items/Bingo")),
            Statistic("CardPlay", "CardPlayCount", "Rounds played", Art.Drawing("ui/mini-card")),
            Statistic("DailyBouns", "DailyBounsCount", "Free bonus", Art.Drawing("items/Diamond")),
            Statistic("FirstLogin", "FirstLoginTime", "Playing since", Art.Picture("tear-off-calendar"))).At(0, -166),
        Kit.CloseButton()).With<ProfileUICtrl>();

    /// <summary>
    /// The mask's corner radius of 84 is half of the 168 window, which cuts the picture to a
    /// circle. The 192 frame leaves a rim of 12 around it.
    /// </summary>
    private static Node Head() => Kit.Group("PlayerHeadPic",
        Kit.Image("Frame", Shapes.Frame(Hue.Gold, Coat.Round), (192, 192)).At(HeadX, 128),
        Kit.Group("Window", Kit.Image("Picture", null).Stretched()).Sized(168).Masked(cornerRadius: 84).At(HeadX, 128),
        Kit.Number("Name", "", 48).Aligned(Align.Start).Sized(430, 60).At(BarX - 44, 180),
        Kit.Glass("Track", BarSize, Coat.Round).At(BarX, 98),
        BarFill("Fill", Hue.Green).At(BarX, 98),
        Kit.Item("Star", ItemType.Xp, 92).At(-28, 102),
        Kit.Title("Level", "", 34, Hue.Gold.Dark).Sized(54, 44).At(-28, 97)).With<PlayerHeadPicCtrl>(head =>
        {
            // The head's controller gets its parts handed over here instead of looking them up, so
            // renaming one of these nodes means changing this block as well.
            head.HeadImage = head.Node.Get<Image>("Window/Picture");
            head.NameText = head.Node.Get<Label>("Name");
            head.LevelText = head.Node.Get<Label>("Level");
            head.LevelSlider = head.Node.Get<Image>("Fill");
        });

    /// <summary>
    /// The hint takes its number from the same constant that the controller checks against, so the
    /// two cannot drift apart.
    /// </summary>
    private static Node NameField() => Kit.InputField("ChangeName", "Type a new name", 244).Holding(
        Kit.Body("Limit", $"up to {ProfileUICtrl.LongestName} letters", 17)
            .Tinted(Palette.SoftInk).Sized(220, 22).At(0, -42));

    /// <summary>
    /// The texts and the fill have the names that VipPart_IC looks up. Both icons start without a
    /// sprite, and the controller loads them by VIP level.
    /// </summary>
    private static Node Vip() => Kit.Group("VipPart",
        Kit.Glass("Track", BarSize, Coat.Round).At(BarX, 0),
        BarFill("VipProgress", Hue.Gold).At(BarX, 0),
        BarText("ProgressText").At(BarX, 0),
        Kit.Icon("VipIcon", null, 88).At(-28, 6),
        Kit.Icon("VipLevel", null, 88).At(-28, -42));

    /// <summary>
    /// The fill is 8 smaller than its track each way, 352 by 30, which leaves a margin of 4 on
    /// every side.
    /// </summary>
    private static Node BarFill(string name, Hue hue) => Kit.Image(name, Shapes.Bar(hue), BarSize - (8, 8));

    private static Node BarText(string name) => Kit.Title(name, "", 24).Sized(280, 32);

    /// <summary>
    /// Four wells of 180 with gaps of 12 take 756 of the dialog's 840, so a fifth would not fit at
    /// this size.
    /// </summary>
    private static Node Statistic(string name, string valueName, string caption, Sprite icon) =>
        Kit.Well(name, (180, 164),
            Kit.Icon("Icon", icon, 70).At(0, 36),
            Kit.Number(valueName, "", 32).Sized(160, 40).At(0, -24),
            Kit.Body("Caption", caption, 20).Tinted(Palette.SoftInk).Sized(164, 26).At(0, -57));
}
