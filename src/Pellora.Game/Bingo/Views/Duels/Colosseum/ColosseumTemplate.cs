/*
 * Builds the arena card as a tree of named nodes and defines the clips that move its two fighters.
 * Fighter makes a figure with its hearts, and KnockOut turns one description of a fall into both
 * the win and the loss clip by swapping roles and side. The entrance and knock-out clips hang on
 * the AttackPart group and reach nodes by paths such as Mask/Man, so a renamed or moved node needs
 * its clip paths changed too.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Duels.Colosseum;

/// <summary>
/// The look of the arena's card: a gladiator and a bear face each other, three hearts each, above a low grid.
/// </summary>
internal static class ColosseumTemplate
{
    public const string EntranceClip = "StartShow";
    /// <summary>
    /// KnockOut makes this with the bear as loser on side 1: its Icons turn to -84 by 0.45 s,
    /// bounce back to -76 and settle at 0.7 s, while the man hops twice.
    /// </summary>
    public const string WinClip = "Win";
    public const string LossClip = "Loss";

    private const string Folder = "themes/Colosseum/";
    private const float FeetY = -66;

    private static readonly Hue Imperial = new(0xd0608a, 0x7a2058, 0x4a1038);
    private static readonly Rect GridArea = Rect.Around((0, -104), (420, 345));
    /// <summary>
    /// The ring's lower edge is at 189 - 85 = 104 and the grid's upper edge at -104 + 172.5 = 68.5,
    /// which leaves 35.5 for the header of height 30.
    /// </summary>
    private static readonly Rect RingArea = Rect.Around((0, 189), (418, 170));

    /// <summary>
    /// The X values are offsets from where a fighter stands: the man starts at -74 - 230 = -304,
    /// beyond the masked ring's edge at -209, and so slides into view. "VS" pops up only once the
    /// bear has arrived at 1.1 s.
    /// </summary>
    private static readonly Clip Entrance = new Clip(EntranceClip, 1.5f)
        .X("Mask/Man", (0, -230), (0.9f, 0, Ease.OutBack))
        .X("Mask/Bear", (0.2f, 230), (1.1f, 0, Ease.OutBack))
        .Scale("Mask/Versus", (1.1f, 0), (1.5f, 1, Ease.OutBack));

    /// <summary>
    /// Starts and ends at full height, so the loop has no jump. Only the Icon picture is squashed,
    /// not its dazed or red twin.
    /// </summary>
    private static readonly Clip Breathe = new Clip("Breathe", 1.4f)
        .ScaleY("Icons/Icon", (0, 1), (0.7f, 0.96f), (1.4f, 1))
        .Looping();

    private static readonly Clip Impact = new Clip("Impact", 0.7f)
        .Scale("Star", (0, 0.3f), (0.2f, 1.1f, Ease.OutBack))
        .Alpha("Star", (0.3f, 1), (0.7f, 0));

    public static Sprite ManMark => Art.Drawing(Folder + "sword-mark");

    private static Sprite Heart => Art.Drawing(Folder + "heart");

    [Template(ZVPCD.PanelObjPath + "Colosseum")]
    private static Node Build() => CardKit.Card("Colosseum", Imperial,
        CardKit.Scene("Scene", "Colosseum", focus: (0.5f, 0.45f), share: 0.85f, RingArea).Holding(
            CardKit.Veil("Dusk", 0.62f, 0.2f),
            Kit.Glow("Spotlight", Hue.Gold.Light, 0).Sized(400, 64).At(0, -54)),
        CardKit.Header(GridArea, height: 30),
        CardKit.Grid(CardKit.Cell(CardKit.Daub(Hue.Red, Art.Drawing(Folder + "laurel"))), GridArea),
        Kit.Group("AttackPart",
            Kit.Layer("Mask",
                Kit.Title("Versus", "VS", 38, Hue.Red.Dark).Tinted(Palette.Yellow).Sized(70, 50).At(0, 56),
                Fighter("Bear", "bear", width: 116, side: 1),
                Fighter("Man", "gladiator", width: 104, side: -1)).Masked(),
            Kit.Confetti("Confetti", count: 30, speed: 520).Hidden()).In(RingArea).WithClips(
            Entrance,
            KnockOut(WinClip, winner: "Man", loser: "Bear", side: 1).Shown("Confetti", from: 0.3f),
            KnockOut(LossClip, winner: "Bear", loser: "Man", side: -1)),
        Kit.Group("TempContaner",
            Kit.Drawing("BearMark", Folder + "paw-mark", 76).Hidden(),
            Kit.Icon("ManMark", ManMark, 76).Hidden(),
            Kit.Group("AttackEffect", Kit.Picture("Star", "collision-symbol", 96), Kit.Sparkles("Sparks"))
                .Playing(Impact).Hidden())).With<ColosseumPanelCtrl>();

    /// <summary>A fighter on the left (side -1) or the right (1), with its hearts in the corner behind it.</summary>
    private static Node Fighter(string name, string drawing, float width, int side)
    {
        // Measured from the fighter, who stands at side * 74, so the hearts centre on 158 and
        // their 92 wide backing ends at 204, just inside the ring's 209.
        Vec2 hearts = (side * 84, 70);
        return Kit.Group(name,
            DuelKit.Shadow(120, FeetY + 3),
            Kit.Glass("HpBack", (92, 34), Coat.Round).Faded(0.7f).At(hearts),
            DuelKit.Sockets(Heart, 27).At(hearts),
            DuelKit.Lives("Hp", Heart, 27).At(hearts),
            Kit.Group("Icons",
                Standing("Icon", drawing),
                Standing("LossIcon", drawing + "-dazed").Hidden(),
                Standing("Light", drawing).Tinted(Hue.Red.Main).Hidden()),
            Kit.Group("AttckPos").At(-side * 62, 0)).At(side * 74, -10).WithClips(Breathe);

        // Pivots at the bottom centre, so breathing keeps the feet on the ground.
        Node Standing(string part, string path) =>
            Kit.Drawing(part, Folder + path, width).Pivoted(0.5f, 0).At(0, FeetY);
    }

    /// <summary>The loser, who stands on that side, keels over outwards while the winner leaps for joy.</summary>
    private static Clip KnockOut(string name, string winner, string loser, int side) => new Clip(name, 1.4f)
        .Rotation($"Mask/{loser}/Icons", (0, 0), (0.45f, -side * 84, Ease.InQuad), (0.55f, -side * 76),
            (0.7f, -side * 84))
        .X($"Mask/{loser}/Icons", (0, 0), (0.45f, side * 40))
        .Y($"Mask/{loser}/Icons", (0, 0), (0.45f, -32, Ease.InQuad))
        .Y($"Mask/{winner}/Icons", (0.3f, 0), (0.55f, 16, Ease.OutQuad), (0.8f, 0, Ease.InQuad),
            (1.05f, 16, Ease.OutQuad), (1.3f, 0, Ease.InQuad))
        .Scale("Mask/Versus", (0, 1), (0.3f, 0));
}
