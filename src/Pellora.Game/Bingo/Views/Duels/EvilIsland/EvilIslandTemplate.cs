/*
 * Builds the imp's card and the clips that its controller relies on. Build lays out the scene, the
 * floor grid, the cages and the power meter, and adds hidden nodes that the controller shows or
 * copies during play. Imp makes the roaming figure, whose own row of flames repeats the meter's at
 * a smaller size.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Duels.EvilIsland;

/// <summary>The look of the imp's card: a dungeon floor under five cages, and the stormy island beyond them.</summary>
internal static class EvilIslandTemplate
{
    public const string CheerClip = "Cheer";

    private const string Folder = "themes/EvilIsland/";

    private static readonly Hue Dungeon = new(0x6f9a78, 0x3a3566, 0x1d1840);

    /// <summary>
    /// An empty path means the imp's own node. Its life bar fades out within 0.2 s, as the
    /// controller hides the meter on arrival.
    /// </summary>
    private static readonly Clip Cheer = new Clip(CheerClip, 0.8f)
        .Scale("", (0, 1), (0.4f, 1.3f, Ease.OutBack))
        .Rotation("", (0, 0), (0.2f, 14), (0.5f, -14), (0.8f, 0))
        .Alpha("LifeBar", (0, 1), (0.2f, 0))
        .Shown("Sparkles", from: 0.1f);

    /// <summary>
    /// The arcs hold still until 0.11 s and then snap to 45 in a hundredth of a second, just as the
    /// glow is dimmest, so they flicker instead of turning.
    /// </summary>
    private static readonly Clip Crackle = new Clip("Crackle", 0.24f)
        .Alpha("", (0, 1), (0.12f, 0.35f), (0.24f, 1))
        .Rotation("Arcs", (0, 0), (0.11f, 0), (0.12f, 45), (0.24f, 45))
        .Looping();

    public static Sprite Face => Art.Drawing(Folder + "imp-badge");

    private static Sprite Bolt => Art.Picture("high-voltage-sign");

    private static Sprite Power => Art.Drawing(Folder + "flame");

    /// <summary>
    /// EvilContaner has to share the card's origin and scale: the imp's walk mixes points in the
    /// card's space with an exit point in the container's. Cages and exits are made in column order
    /// because the controller indexes them by column.
    /// </summary>
    [Template(ZVPCD.PanelObjPath + "EvilIsland")]
    private static Node Build() => CardKit.Card("EvilIsland", Dungeon,
        CardKit.Scene("Scene", "EvilIsland", focus: (0.5f, 0.72f), area: DuelKit.ExitArea),
        DuelKit.TopHeader(),
        DuelKit.GroundGrid(Folder + "floor"),
        Kit.Group("Cages", CardGeometry.Lines.Select(column =>
            Kit.Drawing("Cage", Folder + "bars", 84).At(CardKit.ColumnX(column), CardKit.RowY(0) + 21))),
        Kit.Image("Meter", Shapes.Flat(Color.Hex(0xd8f5c8)), (128, 38)).At(-137, 209).Holding(
            DuelKit.Sockets(Power, 28).At(15, 0),
            DuelKit.Lives("LifeBar", Power, 28).At(15, 0),
            Kit.Icon("Face", Face, 44).At(-47, 0)),
        Kit.Drawing("Power", Folder + "trap", 70).Playing(Motion.Appear).Hidden().Holding(Kit.Icon("Bolt", Bolt, 42)),
        Kit.Group("EvilContaner",
            Kit.Group("EvilRunAwayPos", CardGeometry.Lines.Select(column =>
                Kit.Group("Exit").At(CardKit.ColumnX(column) * 0.9f, 180))),
            Imp().Hidden()),
        Kit.Glow("FlashEffect", Palette.Yellow, 96).Holding(Kit.Icon("Bolt", Bolt, 50)).Hidden())
        .With<EvilIslandPanelCtrl>();

    private static Node Imp() => Kit.Group("Evil",
        Kit.Glow("Aura", Hue.Green.Light, 104),
        Kit.Drawing("Icon", Folder + "imp", 76).At(0, 3).Playing(Motion.Bob(4, 1.4f)),
        Kit.Glow("Light", Palette.Yellow.WithAlpha(0.8f), 130).Holding(Kit.Drawing("Arcs", Folder + "arcs", 120))
            .Playing(Crackle).Hidden(),
        DuelKit.Lives("LifeBar", Power, 19).At(0, -33),
        Kit.Sparkles("Sparkles", 90, Hue.Green.Light).Hidden()).Playing(Motion.Appear, Cheer);
}
