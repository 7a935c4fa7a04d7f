/*
 * Builds the crossing that AmazonRiverPanelCtrl drives. Gaps and Bridges are laid out by the same
 * method, so the piece with a given index covers the gap with that index. Two cars stand on the
 * near bank: one idles until the win, the other is hidden and carries the Cross clip.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Collecting.Shared;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Collecting.AmazonRiver;

/// <summary>The look of the jungle crossing's card: a truck before six gaps in a bridge, over a crocodile.</summary>
internal static class AmazonRiverTemplate
{
    private const float PieceWidth = 45;

    /// <summary>
    /// Must stay above Cross, which reads it: static fields are initialised in the order they are
    /// written.
    /// </summary>
    private static readonly Vec2 NearBank = (-171, 19);

    /// <summary>
    /// Movement is relative to the near bank: the car rolls back 4, then drives to 342, which puts
    /// it at -171 + 342 = 171 on the far side at 2.6 seconds. The rest lets the body settle.
    /// </summary>
    private static readonly Clip Cross = new Clip("Cross", AmazonRiverPanelCtrl.CrossingSeconds)
        .X("", (0, 0), (0.35f, -4), (2.6f, -2 * NearBank.X, Ease.InOutSine))
        .Rotation("Body",
            (0, 0), (0.5f, 6), (0.9f, -2), (1.2f, 3), (1.5f, -3), (1.8f, 3), (2.1f, -2), (2.6f, -5), (2.9f, 0))
        .Shown("Sparkles", from: 2.5f);

    private static readonly Clip Lurk = new Clip("Lurk", 7).X("", (0, -40), (3.5f, 40), (7, -40)).Looping();

    public static Sprite Planks => Art.Drawing("themes/AmazonRiver/planks");

    private static Sprite Span => Art.Drawing("themes/AmazonRiver/span");

    [Template(ZVPCD.PanelObjPath + "AmazonRiver")]
    private static Node Build() => CardKit.Card("AmazonRiver", Hue.Teal,
        Panorama.Scene("Scene", "AmazonRiver/scene"),
        Kit.Group("CollectPart",
            Kit.Drawing("Crocodile", "themes/AmazonRiver/crocodile", 124).At(0, -55).Playing(Lurk),
            Kit.Picture("Parrot", "parrot", 50).At(184, 52).Playing(Motion.Sway(4)),
            Pieces("Gaps", () => Kit.Drawing("Gap", "themes/AmazonRiver/gap", PieceWidth)),
            Pieces("Bridges", Piece),
            Car("WaitingCar").Playing(Motion.Bob(height: 1.5f, seconds: 0.5f)),
            Car("Car").Holding(Kit.Sparkles("Sparkles").Hidden()).WithClips(Cross).Hidden())
            .At(Panorama.SceneArea.Centre),
        Panorama.Tally(Planks, ItemCounts.AmazonRiver),
        Panorama.Header(),
        Panorama.Grid(Hue.Green, Art.Picture("hibiscus")),
        Panorama.BigIcon(Span, 110, Palette.Yellow).At(0, 120)).With<AmazonRiverPanelCtrl>();

    /// <summary>
    /// Centres the row on the group: six pieces of 45 stand at -112.5, -67.5 and so on to 112.5.
    /// The function is called once per place, so each gets a node of its own.
    /// </summary>
    private static Node Pieces(string name, Func<Node> piece) =>
        Kit.Group(name, Enumerable.Range(0, ItemCounts.AmazonRiver).Select(index =>
            piece().At((index + 0.5f - ItemCounts.AmazonRiver / 2f) * PieceWidth, -4)));

    private static Node Piece() =>
        Kit.Icon("Piece", Span, PieceWidth).Holding(Kit.Sparkles("Sparkles", 50)).Playing(Motion.Bump);

    /// <summary>
    /// Body is a separate child so that Cross can tilt the truck while it moves the whole group.
    /// </summary>
    private static Node Car(string name) =>
        Kit.Group(name, Kit.Group("Body", Kit.Picture("Truck", "pickup-truck", 76).Mirrored())).At(NearBank);
}
