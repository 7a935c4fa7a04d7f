using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Chains.Blackout;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Chains.FireCannon;

/// <summary>
/// The look of the cannon's card: a cannon on the ramparts, three flames for its charge, and a pile of shells.
/// </summary>
internal static class FireCannonTemplate
{
    private const string Folder = "themes/FireCannon/";
    private const float ShellSide = 32;

    private static readonly Hue Iron = new(0xb4bce4, 0x474a80, 0x171230);

    /// <summary>
    /// The pile from its top down. A shot takes three daubs and burns a fourth cell, so six are enough.
    /// </summary>
    private static readonly Vec2[] Pile = [(0, 52), (-15, 26), (15, 26), (-30, 0), (0, 0), (30, 0)];

    private static readonly Clip Fire = new Clip("Fire", 0.8f)
        .ScaleX("Gun", (0, 1), (0.22f, 0.86f), (0.3f, 1.08f), (0.5f, 1))
        .X("Gun", (0.25f, 0), (0.35f, -14, Ease.OutQuad), (0.8f, 0))
        .Shown("ShellPos/Blaze", from: 0.25f, until: 0.5f)
        .Scale("ShellPos/Blaze", (0.25f, 0.4f), (0.5f, 1.1f, Ease.OutQuad));

    private static Sprite Flame => Art.Picture("fire");

    [Template(ZVPCD.PanelObjPath + "FireCannon")]
    private static Node Build() => CardKit.Card("FireCannon", Hue.Red,
        CardKit.Scene("Scene", "FireCannon", focus: (0.5f, 0.37f), share: 0.6f),
        BlackoutKit.Meter(BlackoutKit.Progress(), BlackoutKit.Counter(Hue.Orange, 138)).At(14, 171),
        CardKit.Header(),
        CardKit.Grid(CardKit.Cell(CardKit.Daub(Hue.Blue, Flame))),
        Kit.Group("CollectPart", Cannon().At(-138, 5), ShellStage()).At(CardKit.SceneArea.Centre),
        Kit.Group("TempContaner",
            BlackoutKit.Blast("ExplodeEffect", Flame),
            Kit.Image("Trace", Art.Drawing(Folder + "scorch")).Hidden(),
            Kit.Drawing("Aim", Folder + "aim", 80).Playing(Motion.Pulse(1.15f, 0.35f)).Hidden()))
        .With<FireCannonPanelCtrl>();

    private static Node Cannon() => Kit.Group("Cannon",
        Kit.Image("Shadow", Shapes.GroundShadow, (130, 20)).At(-12, -58),
        Kit.Drawing("Gun", Folder + "cannon", 132),
        Kit.Group("ShellPos", Kit.Drawing("Blaze", "themes/BingoBomb/blast", 80).At(14, 6).Hidden()).At(47, 21))
        .WithClips(Fire);

    private static Node ShellStage() => Kit.Group("ShellStage",
        Kit.Group("Sockets", Pips(() => Kit.Image("Socket", Shapes.Flat(Iron.Dark), (44, 44)).Holding(
            Kit.Image("Rim", Shapes.Ring(Hue.Gold.Main, 3)).Stretched(),
            Kit.Icon("Ghost", Flame, 30).With<Image>(ghost => ghost.IsGrey = true).Faded(0.35f)))),
        Kit.Group("Power", Pips(() => Kit.Icon("Pip", Flame, 46).Pivoted(0.5f, 0.4f).Playing(Motion.Appear))),
        Kit.Image("Plank", Shapes.Slab(Hue.Wood, radius: 6, lip: 3), (104, 14)).At(149, -52),
        Kit.Group("Shells", Pile.Select(Shell)).At(149, -31));

    private static IEnumerable<Node> Pips(Func<Node> build) =>
        Enumerable.Range(0, BingoTovliPanel.DaubsPerCharge).Select(index => build().At(-33 + 47 * index, 4));

    private static Node Shell(Vec2 place) => Kit.Group("Shell",
        Kit.Image("Ball", Shapes.Sphere(Iron), (ShellSide, ShellSide)),
        Kit.Drawing("Flames", Folder + "fireball", 92).Rotated(-105).At(-4, 18).Hidden()).At(place);
}
