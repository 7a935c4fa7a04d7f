/*
 * Builds the node tree of the Pirate card and defines the clips for digging, opening the chest and
 * reaching the goal. Build places the scene, tally, goal, header and grid, then a hidden shovel
 * and chest for the controller to copy. A chest copy starts inside a shovel's masked pit and moves
 * to TempContaner before it lands on the cell. The clips find their targets by node name, so a
 * renamed child must be renamed in its clip as well.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Collecting.Shared;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Collecting.Pirate;

/// <summary>
/// The look of the cove's card: a night beach with a galleon, X marks on the dig spots, and a chest still to be found.
/// </summary>
internal static class PirateTemplate
{
    private const string Drawings = "themes/Pirate/";
    private const float ChestWidth = 100;
    private const float HoleWidth = 74;
    /// <summary>
    /// Shared by the hole, the masked pit and the dirt, so that they stay lined up.
    /// </summary>
    private const float PitY = -12;

    private static readonly Hue Sea = new(0x7fe0f0, 0x1a8aa8, 0x0b4a66);

    /// <summary>
    /// The spade strikes at 0.15 s and 0.5 s, and the hole widens to 0.45 and 0.8 at those moments.
    /// All is still by 0.9 s, before the controller raises a chest at 1.5 s.
    /// </summary>
    private static readonly Clip Dig = new Clip("Dig", 0.9f)
        .Y("Spade", (0, 34), (0.15f, 4, Ease.InQuad), (0.35f, 22), (0.5f, 4, Ease.InQuad), (0.7f, 14), (0.9f, 8))
        .Rotation("Spade", (0, -10), (0.15f, 0), (0.35f, 24), (0.5f, 6), (0.7f, 26), (0.9f, 22))
        .Scale("Hole", (0, 0), (0.15f, 0.45f), (0.5f, 0.8f, Ease.OutQuad), (0.7f, 1.08f), (0.9f, 1))
        .Shown("Dirt", from: 0.15f);

    private static readonly Clip Open = new Clip("Open", 0.7f)
        .Shown("Shut", from: 0, until: 0.2f)
        .Shown("Open", from: 0.2f)
        .ScaleY("Open", (0.2f, 0.85f), (0.4f, 1.12f, Ease.OutQuad), (0.7f, 1, Ease.OutBack))
        .Shown("Shine", from: 0.2f);

    /// <summary>
    /// Shown from 0 until 0 gives the silhouette no time on view, so it goes as the chest starts to
    /// grow.
    /// </summary>
    private static readonly Clip Found = new Clip("Found", 0.5f)
        .Shown("Silhouette", from: 0, until: 0)
        .Shown("Chest", from: 0)
        .Scale("Chest", (0, 0.3f), (0.5f, 1, Ease.OutBack));

    /// <summary>The mark of a dig spot, which tells nothing of what it hides.</summary>
    public static Sprite Spot => Art.Drawing(Drawings + "x-mark");

    /// <summary>
    /// The goal's centre lies 50 in from the scene's right edge; its plate is 84 wide, which leaves
    /// 50 - 42 = 8 free.
    /// </summary>
    [Template(ZVPCD.PanelObjPath + "Pirate")]
    private static Node Build() => CardKit.Card("Pirate", Sea,
        CardKit.Scene("Scene", "Pirate", focus: (0.62f, 0.55f), share: 0.85f),
        Panorama.Tally(Spot, 0, CardKit.SceneArea),
        Goal().At(CardKit.SceneArea.PointAt((1, 0.5f)) + (-50, -4)),
        CardKit.Header(),
        CardKit.Grid(CardKit.Cell(CardKit.Daub(Sea, Art.Picture("coin")))),
        Kit.Group("CollectPart", Shovel().Hidden(), Box().Hidden()),
        Kit.Group("TempContaner")).With<PiratePanelCtrl>();

    private static Node Goal() => Kit.Group("Goal",
        Kit.Image("Plate", Shapes.Flat(Palette.Ink.WithAlpha(0.45f)), (84, 84)),
        Panorama.Silhouette(Art.Drawing(Drawings + "chest-shut"), 66),
        Kit.Group("Chest",
            Kit.Glow("Glow", Palette.Yellow, 120),
            Kit.Drawing("Open", Drawings + "chest", 76),
            Kit.Sparkles("Sparkles", 70)).Hidden()).WithClips(Found);

    /// <summary>
    /// The mask hides what lies outside the pit, so a chest comes into view only as it rises. The
    /// pit is 74 wide: the chest fits at the controller's scales of 0.3 and 0.7, being 30 and then
    /// 70 wide.
    /// </summary>
    private static Node Shovel() => Kit.Group("Shovel",
        Kit.Drawing("Hole", Drawings + "hole", HoleWidth).At(0, PitY),
        Kit.Group("Back", Kit.Group("BoxContaner")).Sized(HoleWidth, 160).Pivoted(0.5f, 0).At(0, PitY).Masked(),
        Kit.Drawing("Spade", Drawings + "shovel", 16).Pivoted(0.5f, 0.12f).At(20, -8),
        Kit.Burst("Dirt", Shapes.Flat(Color.Hex(0xe2a95a)), count: 9, reach: 40, gravity: 500).At(0, PitY).Hidden())
        .WithClips(Dig);

    /// <summary>
    /// Open and Shut share width, pivot and position, so the chest does not jump at the swap, and
    /// the pivot near the base keeps it on the ground while it stretches.
    /// </summary>
    private static Node Box() => Kit.Group("Box",
        Kit.Group("Shine", Kit.Glow("Glow", Palette.Yellow, 150), Kit.Sparkles("Sparkles", 90)).At(0, 20).Hidden(),
        Kit.Drawing("Open", Drawings + "chest", ChestWidth).Pivoted(0.5f, 0.05f).At(0, -40).Hidden(),
        Kit.Drawing("Shut", Drawings + "chest-shut", ChestWidth).Pivoted(0.5f, 0.05f).At(0, -40))
        .Sized(ChestWidth).WithClips(Open);
}
