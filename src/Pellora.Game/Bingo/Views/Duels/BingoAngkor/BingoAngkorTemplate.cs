/*
 * Builds the temple card's node tree and its clips, and attaches BingoAngkorPanelCtrl. Door and
 * Ladder are hidden patterns that the panel copies onto cells, while Player and WhiteLotus are
 * single nodes that it moves and shows itself.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Duels.BingoAngkor;

/// <summary>
/// The look of the monk's card: the galleries of a temple, with a spire over each door of its top floor.
/// </summary>
internal static class BingoAngkorTemplate
{
    private const string Folder = "themes/BingoAngkor/";
    private const float MonkWidth = 60;

    private static readonly Hue Sandstone = new(0xf0b468, 0xb9683c, 0x6e3a2a);

    /// <summary>
    /// The flower overshoots as it opens, swells slightly and settles. The panel takes the moment
    /// of closing from this clip's length, so a longer bloom also keeps the lotus open longer.
    /// </summary>
    private static readonly Clip Bloom = new Clip("Bloom", 3.5f)
        .Scale("Flower", (0, 0.2f), (1.1f, 1, Ease.OutBack), (2.2f, 1.08f), (3.5f, 1))
        .Scale("Rays", (0.4f, 0), (1.2f, 1, Ease.OutQuad))
        .Shown("Sparkles", from: 0.9f);

    /// <summary>
    /// The two keys a thousandth of a second apart make the mirroring a sudden flip; with wider
    /// spacing the monk would visibly flatten as he turned.
    /// </summary>
    private static readonly Clip Clamber = new Clip("Clamber", 0.5f)
        .ScaleX("", (0, 1), (0.249f, 1), (0.25f, -1), (0.5f, -1))
        .Looping();

    /// <summary>
    /// Moves Body and not the group itself, whose x scale the panel uses for direction. One loop of
    /// two hops lasts 0.5 seconds, the same as one step of the walk.
    /// </summary>
    private static readonly Clip Stride = new Clip("Stride", 0.5f)
        .Y("Body", (0, 0), (0.125f, 4), (0.25f, 0), (0.375f, 4), (0.5f, 0))
        .Rotation("Body", (0, -6), (0.25f, 3), (0.5f, -6))
        .Looping();

    public static Sprite MonkBadge => Art.Drawing(Folder + "monk-badge");

    public static Sprite LadderBadge => Art.Drawing(Folder + "ladder-badge");

    /// <summary>
    /// Light has to remain the door's first child, because the panel lights a door by index 0. The
    /// lotus's position here is the resting place that the panel reads before each rise.
    /// </summary>
    [Template(ZVPCD.PanelObjPath + "BingoAngkor")]
    private static Node Build() => CardKit.Card("BingoAngkor", Sandstone,
        CardKit.Scene("Scene", "BingoAngkor", focus: (0.5f, 0.68f), area: DuelKit.ExitArea),
        DuelKit.TopHeader(),
        Kit.Group("Spires", CardGeometry.Lines.Select(column =>
            Kit.Drawing("Spire", Folder + "spire", 82).Pivoted(0.5f, 0).At(CardKit.ColumnX(column), 107))),
        DuelKit.GroundGrid(Folder + "gallery"),
        Kit.Drawing("Door", Folder + "door", 76).Playing(Motion.Appear).Hidden().Holding(
            Kit.Glow("Light", Color.Hex(0xfff6c0), 130).Hidden()),
        Kit.Drawing("Ladder", Folder + "ladder", 60).Playing(Motion.Appear).Hidden(),
        Kit.Group("Player",
            Kit.Glow("Halo", Color.White, 104).At(0, 12),
            Kit.Drawing("Stand", Folder + "monk", MonkWidth).At(0, 10).Playing(Motion.Bob(2)),
            Kit.Group("Move", Kit.Drawing("Body", Folder + "monk-walking", MonkWidth).At(0, 10))
                .Playing(Stride).Hidden(),
            Kit.Drawing("Climb", Folder + "monk-climbing", MonkWidth).At(0, 10).Playing(Clamber).Hidden())
            .Playing(Motion.Appear).Hidden(),
        Kit.Group("WhiteLotus",
            Kit.Rays("Rays", 230, Color.White),
            Kit.Drawing("Flower", Folder + "lotus", 160),
            Kit.Sparkles("Sparkles", 120).Hidden()).At(0, 182).WithClips(Bloom).Hidden()).With<BingoAngkorPanelCtrl>();
}
