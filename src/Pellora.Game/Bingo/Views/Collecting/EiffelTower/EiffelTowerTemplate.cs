/*
 * Builds the card's node tree, with the tower on the left and the grid moved right to make room.
 * Everything that climbs is placed inside CollectPart, which stands at TowerX, so an x of 0 there
 * is the middle of the tower. FloorY and Standing set all heights, which keeps signs, stops,
 * monkey and banana on the same floors.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Collecting.Shared;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Collecting.EiffelTower;

/// <summary>The look of the Paris climb's card: the tower runs up its left side, above the city's roofs.</summary>
internal static class EiffelTowerTemplate
{
    private const float TowerX = -167;
    private const float GroundY = -262;
    private const float FloorHeight = 108;
    private const float MonkeySide = 70;

    /// <summary>
    /// Centre and size of the grid. The board behind it is 6 wider and 41 taller and sits 17
    /// higher, which leaves about 3 at the sides and below but 37.5 above, where the header goes.
    /// </summary>
    private static readonly Rect GridArea = Rect.Around((44, -81), (335, 390));

    [Template(ZVPCD.PanelObjPath + "EiffelTower")]
    private static Node Build() => CardKit.Card("EiffelTower", Hue.Pink,
        CardKit.Window("Scene", Art.Drawing("themes/EiffelTower/scene"), Rect.Around(Vec2.Zero, CardKit.Inside)),
        Kit.Drawing("Tower", "themes/EiffelTower/ladder", 88).At(TowerX, 0),
        Kit.Image("Board", Shapes.Gradient(Hue.Pink.Light, Hue.Pink.Main, 14), (341, 431))
            .At(GridArea.Centre + (0, 17)),
        Panorama.Header(GridArea),
        Panorama.Grid(Hue.Blue, Art.Picture("croissant"), GridArea),
        Kit.Group("CollectPart",
            Kit.Group("Signs", Enumerable.Range(1, BingoTovliPanel.ClimbGoal).Select(Sign)),
            Kit.Group("MovePoss", Enumerable.Range(0, BingoTovliPanel.ClimbGoal + 1).Select(floor =>
                Kit.Group("Floor").At(Standing(floor)))),
            Kit.Group("Banana",
                Kit.Image("Halo", Shapes.Sphere(Hue.Violet), (70, 70)),
                Kit.Picture("Fruit", "banana", 54).Playing(Motion.Sway(8))).At(Standing(BingoTovliPanel.ClimbGoal)),
            Monkey().At(Standing(0)),
            Arrow("UpIcon", ClimbPanelCtrl.UpArrow),
            Arrow("DownIcon", ClimbPanelCtrl.DownArrow)).At(TowerX, 0),
        Panorama.Tally(Art.Picture("banana"), BingoTovliPanel.ClimbGoal).At(159, 252)).With<EiffelTowerPanelCtrl>();

    /// <summary>
    /// Floor 0 is the ground at -262, floor 1 is at -154 and floor 4 at 170. The stops include
    /// floor 0, so there is one more of them than signs and a floor number is directly its index.
    /// </summary>
    private static float FloorY(int floor) => GroundY + floor * FloorHeight;

    /// <summary>
    /// Gives the centre of a figure, not its feet: 70 * 0.54 = 37.8 above the floor line, just over
    /// half the monkey's height. The banana uses it too, so it hangs exactly where the monkey's
    /// last stop is.
    /// </summary>
    private static Vec2 Standing(int floor) => (0, FloorY(floor) + MonkeySide * 0.54f);

    private static Node Sign(int floor) =>
        Kit.Image("Sign", Shapes.Sphere(Hue.Violet), (26, 26)).At(0, FloorY(floor) - 16)
            .Holding(Kit.Number("Text", $"{floor}", 19).Tinted(Color.White).Stretched());

    /// <summary>
    /// The feast is part of the monkey but hidden until the controller has put the banana on the
    /// tower away.
    /// </summary>
    private static Node Monkey() => Kit.Group("Monkey",
        Kit.Image("Halo", Shapes.Gradient(Palette.CreamTop, Palette.Yellow, Coat.Round), (80, 80)).Holding(
            Kit.Image("Rim", Shapes.Ring(Color.White, 3)).Stretched()),
        Kit.Picture("Body", "monkey", MonkeySide).Mirrored().Playing(Motion.Bob(2, seconds: 1.2f)),
        Kit.Group("Feast",
            Kit.Picture("Fruit", "banana", 44).At(40, 4).Playing(Motion.Sway(12, seconds: 0.8f)),
            Kit.Burst("Bananas", Art.Picture("banana"), count: 12, reach: 110, gravity: 500),
            Kit.Twinkles("Twinkles", (80, 80))).Hidden());

    private static Node Arrow(string name, Sprite picture) =>
        Kit.Icon(name, picture, 64).Playing(Motion.Appear).Hidden();
}
