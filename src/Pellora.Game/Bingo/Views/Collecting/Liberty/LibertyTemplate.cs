/*
 * Builds the node tree of the Liberty card and registers it under the panel path, with
 * LibertyPanelCtrl on the root. Build takes the scene, header, statue and grid from the shared
 * layout and adds the collect group, whose balance, counters and flying coins come from the
 * helpers below it. That group sits at the centre of the layout's area, so the positions inside it
 * are offsets from that centre.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Collecting.Liberty;

/// <summary>
/// The look of the harbour's card: a golden balance before the skyline, and the statue behind the cells.
/// </summary>
internal static class LibertyTemplate
{
    private const string Drawings = "themes/Liberty/";
    /// <summary>
    /// Distance from the middle of the beam to each tray, which gives trays at -100 and 100.
    /// </summary>
    private const float ArmLength = 100;

    private static readonly TallScene Layout = TallScene.Above;

    /// <summary>
    /// Tests for the first side only: every other number, not just SecondSide, gets the blue coin.
    /// </summary>
    public static Sprite CoinOf(int side) =>
        Art.Drawing(Drawings + (side == Roles.Liberty.FirstSide ? "coin-red" : "coin-blue"));

    [Template(ZVPCD.PanelObjPath + "Liberty")]
    private static Node Build() => CardKit.Card("Liberty", Hue.Blue,
        Layout.Scene("Liberty", focus: (0.7f, 0.64f), share: 0.56f).Holding(
            CardKit.Veil("Haze", 0.1f, 0.55f)),
        Layout.Header(),
        CardKit.Scene("Statue", "Liberty", focus: (0.3f, 0.66f), share: 0.52f, Layout.GridArea),
        Layout.Grid(CardKit.CoveredCell(Stamp())),
        Kit.Group("CollectPart",
            Balance(),
            Counter("Left", Roles.Liberty.FirstSide).At(-177, 0),
            Counter("Right", Roles.Liberty.SecondSide).At(177, 0),
            FlyingCoin("LeftIcon", Roles.Liberty.FirstSide),
            FlyingCoin("RigthIcon", Roles.Liberty.SecondSide),
            Kit.Group("Cheer", Kit.Twinkles("Twinkles", (300, 140)), Kit.Confetti("Confetti", 40, 600)).Hidden())
            .At(Layout.Area.Centre),
        Kit.Group("TempContaner")).With<LibertyPanelCtrl>();

    /// <summary>A mark light enough to leave the statue in view.</summary>
    private static Node Stamp() =>
        Kit.Image("Selectd", Shapes.Ring(Color.White.WithAlpha(0.45f), 2, radius: 13)).Stretched(2).Holding(
            Kit.Picture("Star", "star", 22).Anchored(1, 0).At(-15, 15));

    /// <summary>
    /// The trays are children of Axis, so a turn of the beam carries them along, while the shadow
    /// and stand stay still.
    /// </summary>
    private static Node Balance() => Kit.Group("Balance",
        Kit.Image("Shadow", Shapes.GroundShadow, (140, 18)).At(0, -78),
        Kit.Image("Stand", Art.Drawing(Drawings + "stand")).At(0, 2),
        Kit.Image("Axis", Art.Drawing(Drawings + "beam")).At(0, 52).Holding(
            Tray("TrayLeft", "tray-red").At(-ArmLength, 0),
            Tray("TrayRight", "tray-blue").At(ArmLength, 0)),
        CoinSpin.Build("Coin", Art.Drawing(Drawings + "coin-flat"), Art.Drawing(Drawings + "coin"), 50).Hidden());

    /// <summary>
    /// Coins starts empty, 74 below the tray's origin.
    /// </summary>
    private static Node Tray(string name, string drawing) => Kit.Group(name,
        Kit.Group("Coins").At(0, -74),
        Kit.Image("Dish", Art.Drawing(Drawings + drawing)).Pivoted(0.5f, 1).At(0, 3));

    /// <summary>
    /// The name becomes a prefix: "Left" gives LeftCollect, LeftCollectIcon and LeftCollectValue.
    /// The value has no text until one is set.
    /// </summary>
    private static Node Counter(string name, int side) => Kit.Glass($"{name}Collect", (52, 84), 26).Holding(
        Kit.Icon($"{name}CollectIcon", CoinOf(side), 46).At(0, 17).WithClips(Motion.Bump),
        Kit.Number($"{name}CollectValue", "", 25).Tinted(Color.White).Sized(46, 30).At(0, -21));

    private static Node FlyingCoin(string name, int side) =>
        Kit.Icon(name, CoinOf(side), 80).Holding(Kit.Sparkles("Sparkles")).Hidden();
}
