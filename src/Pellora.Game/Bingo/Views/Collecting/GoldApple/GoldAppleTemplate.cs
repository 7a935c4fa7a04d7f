/*
 * Builds the orchard card: the tree's outline, one hidden group for each stage of growth, the
 * gauge of drops and two hidden cans. GoldApplePanelCtrl shows stages and drops by their child
 * index, and copies the cans into TempContaner. Stage, DropColumn, Can and Water each build one of
 * these parts for Build to place.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Collecting.GoldApple;

/// <summary>
/// The look of the orchard's card: a golden seed that grows into the outline of a tree, and a gauge of drops.
/// </summary>
internal static class GoldAppleTemplate
{
    private const string Drawings = "themes/GoldApple/";
    private const float TreeWidth = 154;
    private const float DropSide = 31;

    private static readonly TallScene Layout = TallScene.Above;
    /// <summary>
    /// The foot of the tree. The outline and the stages have their pivot at the bottom centre and
    /// stand here, so they line up and grow from the ground.
    /// </summary>
    private static readonly Vec2 Root = Layout.Area.Centre + (0, -76);

    /// <summary>
    /// Height and width move against each other, 0.88 high with 1.08 wide, then 1.1 high with 0.95
    /// wide, so the tree squashes and stretches before it settles at 1.
    /// </summary>
    private static readonly Clip Grow = new Clip("Grow", 0.6f)
        .ScaleY("Tree", (0, 1), (0.12f, 0.88f), (0.32f, 1.1f, Ease.OutQuad), (0.6f, 1))
        .ScaleX("Tree", (0, 1), (0.12f, 1.08f), (0.32f, 0.95f), (0.6f, 1))
        .Shown("Sparkles", from: 0);

    /// <summary>
    /// The empty path turns the can itself. The clip's 1 s matches the controller's PourSeconds,
    /// after which the water is hidden.
    /// </summary>
    private static readonly Clip Pour = new Clip("Pour", 1)
        .Rotation("", (0, 0), (0.2f, 38, Ease.OutQuad), (0.5f, 32), (0.8f, 40), (1, 20))
        .Shown("Water", from: 0.1f);

    public static Sprite Drop => Art.Picture("droplet");

    [Template(ZVPCD.PanelObjPath + "GoldApple")]
    private static Node Build() => CardKit.Card("GoldApple", Hue.Gold,
        Layout.Scene("GoldApple", focus: (0.5f, 0.6f), share: 0.9f),
        Kit.Drawing("Outline", Drawings + "tree-ghost", TreeWidth).Pivoted(0.5f, 0).At(Root),
        Kit.Drawing("Bed", Drawings + "bed", 120).At(Root + (0, 2)),
        Kit.Group("CollectPart", Enumerable.Range(0, ItemCounts.GoldApple + 1).Select(Stage)).At(Root),
        Kit.Image("Gauge", Shapes.Tile(21), (42, 166)).At(Layout.Area.Centre + (-182, 0)).Holding(
            DropColumn("Slots", slot => slot.Tinted(Hue.Wood.Main.WithAlpha(0.25f))),
            DropColumn("Drops", drop => drop.Playing(Motion.Appear).Hidden())),
        Layout.Header(),
        Layout.Grid(CardKit.Cell(CardKit.Daub(Hue.Green, Art.Drawing(Drawings + "apple")))),
        Kit.Group("TempContaner",
            Can("KettleWrok").At(Root + (84, 112)).Holding(Water()).WithClips(Pour),
            Can("KettlePrefab").Scaled(0.5f))).With<GoldApplePanelCtrl>();

    /// <summary>
    /// For a goal of five, stages 0 to 4 use tree-0 to tree-4 and stage 5 uses apple-tree. Only
    /// stage 0 starts visible. The CanvasGroup lets the controller fade a stage as a whole.
    /// </summary>
    private static Node Stage(int stage)
    {
        var isRipe = stage == ItemCounts.GoldApple;
        var tree = Kit.Drawing("Tree", Drawings + (isRipe ? "apple-tree" : $"tree-{stage}"), TreeWidth)
            .Pivoted(0.5f, 0);
        if (isRipe)
            tree.Holding(Kit.Twinkles("Twinkles", (150, 120)));
        else
            tree.Playing(Motion.Sway(1.5f, 3.5f));
        var node = Kit.Group($"Stage{stage}", tree, Kit.Sparkles("Sparkles", 90).At(0, 40 + 10 * stage).Hidden())
            .With<CanvasGroup>().WithClips(Grow);
        return stage == 0 ? node : node.Hidden();
    }

    /// <summary>
    /// Slots and Drops are built from the same places, so a shown drop covers its slot exactly.
    /// Five items stand at -62, -31, 0, 31 and 62, filling from the bottom; the 2 is the middle
    /// index of five, so another count would sit off centre.
    /// </summary>
    private static Node DropColumn(string name, Func<Node, Node> dress) => Kit.Group(name,
        Enumerable.Range(0, ItemCounts.GoldApple).Select(i =>
            dress(Kit.Icon("Drop", Drop, DropSide).At(0, (i - 2) * DropSide))));

    /// <summary>
    /// Both cans are models that stay hidden; the pouring one also marks where the flying one
    /// lands.
    /// </summary>
    private static Node Can(string name) => Kit.Drawing(name, Drawings + "watering-can", 104).Hidden();

    /// <summary>
    /// Emits towards the left, from a point on the can's left side. It is the can's only child, so
    /// hiding the can's children stops just the water.
    /// </summary>
    private static Node Water() => Kit.Group("Water").Sized(12).At(-42, 14).Hidden().With(new ParticleEmitter
    {
        Sprites = [Drop],
        Rate = 45,
        Life = (0.35f, 0.5f),
        Speed = (130, 210),
        Direction = (170, 215),
        Gravity = 380,
        Width = (9, 15),
    });
}
