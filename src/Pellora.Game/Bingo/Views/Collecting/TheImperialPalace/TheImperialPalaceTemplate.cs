/*
 * Builds the palace card's node tree, whose names the panel's base class looks up. The four
 * buildings are named in the order they rise: two towers, then the lower and the upper storey of
 * the hall, which Storey cuts from a single drawing. Tower and Storey both go through Building,
 * which stands a picture on the common ground line.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Collecting.TheImperialPalace;

/// <summary>
/// The look of the palace's card: an empty courtyard, with the shadow of two towers and a hall to come.
/// </summary>
internal static class TheImperialPalaceTemplate
{
    private const string Drawings = "themes/TheImperialPalace/";
    private const float GroundY = -78;
    private const float TowerX = 159;

    /// <summary>The share of the hall's height below its upper storey.</summary>
    private const float LowerShare = 0.605f;

    private static readonly TallScene Layout = TallScene.Above;
    private static readonly Vec2 HallSize = (240, 152);

    public static Sprite Coin => Art.Drawing(Drawings + "lucky-coin");

    /// <summary>
    /// The buildings' layer is masked, so a building that starts below its place is clipped at the
    /// layer's edge as it rises. The coin is hidden because it only serves as the model for those
    /// the panel spawns.
    /// </summary>
    [Template(ZVPCD.PanelObjPath + "TheImperialPalace")]
    private static Node Build() => CardKit.Card("TheImperialPalace", Hue.Red,
        CardKit.Window("Scene", Art.Drawing(Drawings + "site"), Layout.Area),
        Kit.Group("Builds",
            Kit.Image("Plan", Art.Drawing(Drawings + "plan")),
            Kit.Layer("BuildsPart",
                Tower("1", -TowerX),
                Tower("2", TowerX),
                Storey("4", LowerShare, 1),
                Storey("3", 0, LowerShare)).Masked(),
            Lights().Hidden()).In(Layout.Area),
        Kit.Pill("Counter", Coin, "", 100).Scaled(0.8f).At(Layout.Area.Centre + (-152, 66)),
        Layout.Header(),
        Layout.Grid(CardKit.Cell(CardKit.Daub(Hue.Teal, Art.Picture("izakaya-lantern")))),
        Kit.Group("Coin", CoinSpin.Build("Face", Coin, Coin, 64), Kit.Sparkles("Sparkles"))
            .Playing(Motion.Appear).Hidden()).With<TheImperialPalacePanelCtrl>();

    private static Node Tower(string name, float x) =>
        Building(Kit.Image(name, Art.Drawing(Drawings + "tower")), (x, 0));

    /// <summary>
    /// Takes the shares of the hall's height at which the storey starts and ends, from the ground
    /// up. The lower one, 0 to 0.605, is about 92 of the 152 high; the upper one gets the other 60
    /// and its foot at 92, so the two meet without a gap.
    /// </summary>
    private static Node Storey(string name, float from, float to)
    {
        var part = new Rect((0, from), (1, to - from));
        return Building(Kit.Image(name, Art.Drawing(Drawings + "palace").Cropped(part), HallSize * part.Size),
            HallSize * part.Min);
    }

    /// <summary>
    /// With the pivot at the middle of the bottom edge, the position is that of the foot, whatever
    /// the picture's height.
    /// </summary>
    private static Node Building(Node picture, Vec2 foot) =>
        picture.Pivoted(0.5f, 0).At(foot + (0, GroundY)).Holding(Kit.Sparkles("Sparkles", 90));

    private static Node Lights() => Kit.Group("Lights",
        Lantern(-108, -12), Lantern(108, -12), Lantern(-82, 30), Lantern(82, 30),
        Lantern(-194, -42), Lantern(194, -42),
        Kit.Twinkles("Twinkles", (380, 140)),
        Kit.Confetti("Confetti", 40, 600));

    /// <summary>
    /// The lantern is a child of its glow, so the glow's appearing motion carries both.
    /// </summary>
    private static Node Lantern(float x, float y) =>
        Kit.Glow("Glow", Palette.Yellow, 70).At(x, y).Playing(Motion.Appear)
            .Holding(Kit.Picture("Lantern", "izakaya-lantern", 30));
}
