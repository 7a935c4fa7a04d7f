using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Collecting.WildSwan;

/// <summary>
/// The look of the lagoon's card: eleven empty places on a lake at dawn, and lily ponds where the net has been.
/// </summary>
internal static class WildSwanTemplate
{
    private const string Drawings = "themes/WildSwan/";
    private const int BackRowPlaces = 6;
    private const float PlaceSpacing = 67;

    // One swan is seen at two sizes: small in the pond of its cell, and at half its own scale in the flock.
    private const float SwanSide = 180;
    private const float PondScale = 0.3f;
    private const float FlockScale = 0.76f;

    private static readonly TallScene Layout = TallScene.Below;
    private static readonly Hue Lavender = new(0xdcc4ff, 0x9a78e8, 0x54389c);

    private static readonly Clip Swim = new Clip("Swim", 1)
        .Y("", (0, 0), (0.5f, 8), (1, 0))
        .Rotation("", (0, 0), (0.25f, 4), (0.75f, -4), (1, 0))
        .Looping();

    /// <summary>A white swan needs some water behind it to be seen on a cream cell.</summary>
    public static Sprite Badge { get; } = new Collage("SwanBadge", (36, 36),
        new Cutout(Shapes.Sphere(Hue.Blue), Vec2.Zero, (32, 32)),
        new Cutout(Art.Picture("swan"), (0, 1), (25, 25)));

    [Template(ZVPCD.PanelObjPath + "WildSwan")]
    private static Node Build() => CardKit.Card("WildSwan", Lavender,
        Layout.Header(),
        Layout.Grid(CardKit.Cell(CardKit.Daub(Lavender))),
        CardKit.Window("Scene", Art.Drawing(Drawings + "lake"), Layout.Area),
        Kit.Group("CollectPart",
            Kit.Group("SwanPoss", Enumerable.Range(0, ItemCounts.WildSwan).Select(Place)),
            Kit.Group("Swans").Scaled(FlockScale),
            Kit.Group("SwansStartPos").At(176, -50),
            Kit.Pill("Counter", Badge, "", 126).Scaled(0.8f).At(-142, 62),
            Pond().Hidden(),
            Kit.Image("Fishnet", Art.Drawing(Drawings + "net")).Hidden(),
            Kit.Sparkles("Splash", 55, Hue.Blue.Light).Hidden(),
            Kit.Group("SwanPrefab", Kit.Drawing("Swan", Drawings + "swan", SwanSide).WithClips(Swim)).Hidden())
            .At(Layout.Area.Centre),
        Kit.Group("TempContaner")).With<WildSwanPanelCtrl>();

    private static Node Place(int index)
    {
        var place = index < BackRowPlaces
            ? new Vec2((index - 2.5f) * PlaceSpacing, -2)
            : new Vec2((index - BackRowPlaces - 2) * PlaceSpacing, -50);
        return Kit.Drawing("Place", Drawings + "swan-ghost", SwanSide * FlockScale / 2).At(place);
    }

    private static Node Pond() =>
        Kit.Image("SelectPrefab", CardKit.Tile(Hue.Blue.Light, Color.Hex(0x6c8cf0)), Layout.GridArea.Size / 5).Holding(
            Kit.Picture("Lily", "lotus", 46).At(0, 2).Playing(Motion.Appear),
            Kit.Group("Pond").Scaled(PondScale).At(15, 3)).With<CanvasGroup>();
}
