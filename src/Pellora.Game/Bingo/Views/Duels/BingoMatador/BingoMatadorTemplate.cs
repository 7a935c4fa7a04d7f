/*
 * Builds the bullring card and attaches BingoMatadorPanelCtrl. The gate, bull and matador inside
 * Scene are scenery; the figures that appear on cells and run are separate nodes under
 * CollectPart. Those are looked up by path in BingoMatadorCtrl_Base, so names such as Crow, Noraml
 * and SmokeEffct must keep their spelling in both places.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Duels.BingoMatador;

/// <summary>
/// The look of the matador's card: the sand of a bullring, with the bull over one corner and the gate over the other.
/// </summary>
internal static class BingoMatadorTemplate
{
    private const string Folder = "themes/BingoMatador/";

    /// <summary>
    /// The puffs grow and drift apart while the whole group fades to nothing by 0.4 seconds, which
    /// hides the jump back to the start of the loop. The loop is as long as one of the runner's
    /// strides, 2 / 5 = 0.4 seconds.
    /// </summary>
    private static readonly Clip KickUp = new Clip("KickUp", 0.4f)
        .Scale("Left", (0, 0.3f), (0.4f, 1.1f, Ease.OutQuad))
        .Scale("Right", (0, 0.3f), (0.4f, 0.9f, Ease.OutQuad))
        .X("Left", (0, 0), (0.4f, -24, Ease.OutQuad))
        .X("Right", (0, 0), (0.4f, 24, Ease.OutQuad))
        .Alpha("", (0.15f, 1), (0.4f, 0))
        .Looping();

    /// <summary>
    /// The cloud is gone at 0.8 seconds, before the panel's 0.9 seconds of smoke are over, so it
    /// isn't cut off while visible.
    /// </summary>
    private static readonly Clip Billow = new Clip("Billow", 0.9f)
        .Scale("Cloud", (0, 0.5f), (0.5f, 1.2f, Ease.OutQuad))
        .Y("Cloud", (0, 0), (0.9f, 18))
        .Alpha("Cloud", (0.25f, 1), (0.8f, 0));

    public static Sprite MatadorBadge => Art.Drawing(Folder + "matador-badge");

    public static Sprite GateBadge => Art.Drawing(Folder + "gate-badge");

    public static Sprite BullBadge => Art.Drawing(Folder + "bull-badge");

    private static Sprite Gate => Art.Drawing(Folder + "gate");

    private static Sprite Bull => Art.Drawing(Folder + "bull");

    private static Sprite Puff => Art.Drawing(Folder + "puff");

    /// <summary>
    /// The three figures, the smoke and the ovation start hidden and wait for the panel to show
    /// them. Door takes an open gate as its part for the deciding run, where Crow and Man take
    /// dust.
    /// </summary>
    [Template(ZVPCD.PanelObjPath + "BingoMatador")]
    private static Node Build() => CardKit.Card("BingoMatador", Hue.Red,
        CardKit.Window("Scene", Art.Drawing(Folder + "ring"), CardKit.SceneArea).Holding(
            Kit.Icon("Gate", Gate, 104).At(152, 6),
            Kit.Group("Bull", DuelKit.Shadow(130, -44),
                Kit.Icon("Body", Bull, 122).Mirrored().Playing(Motion.Bob(3, 1.1f))).At(-140, -8),
            Kit.Group("Matador", DuelKit.Shadow(90, -52),
                Kit.Drawing("Body", Folder + "matador", 102).Mirrored().Pivoted(0.4f, 0).At(0, -56)
                    .Playing(Motion.Sway(3))).At(30, -2)),
        CardKit.Header(),
        DuelKit.GroundGrid(Folder + "sand"),
        Kit.Group("CollectPart",
            Figure("Door", Kit.Icon("Noraml", Gate, 80),
                Kit.Drawing("Win", Folder + "gate-open", 80).Holding(Kit.Twinkles("Twinkles", (80, 80), 9))),
            Figure("Crow", Kit.Icon("Noraml", Bull, 90).Mirrored().Playing(Motion.Pulse(1.04f)), Dust()),
            Figure("Man", Kit.Drawing("Noraml", Folder + "matador", 78).At(4, 7).Playing(Motion.Bob(2)), Dust()),
            Kit.Group("SmokeEffct", Kit.Icon("Cloud", Puff, 100), Kit.Burst("Wisps", Puff, count: 8, reach: 70))
                .Playing(Billow).Hidden()),
        Kit.Group("Ovation",
            Kit.Confetti("Confetti", count: 30, speed: 520),
            Kit.Burst("Roses", Art.Picture("rose"), count: 12, reach: 190, gravity: 400)).At(60, 190).Hidden())
        .With<BingoMatadorPanelCtrl>();

    /// <summary>
    /// Hides on two levels: the figure until its cell is daubed, and the added part until the
    /// deciding run. Showing the figure alone leaves that part hidden. The nodes passed in must be
    /// named Noraml and Win, as CollectItem_IC looks them up by those names.
    /// </summary>
    private static Node Figure(string name, Node picture, Node inAction) =>
        Kit.Group(name, DuelKit.Shadow(74, -32), picture, inAction.Hidden()).Hidden();

    /// <summary>
    /// Left and Right are the names that KickUp animates, so renaming a puff here would detach it
    /// from the clip.
    /// </summary>
    private static Node Dust() => Kit.Group("Win",
        Kit.Icon("Left", Puff, 36).At(-14, -28),
        Kit.Icon("Right", Puff, 36).At(14, -28)).Playing(KickUp);
}
