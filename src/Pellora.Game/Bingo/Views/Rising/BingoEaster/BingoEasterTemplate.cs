using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Collecting.Shared;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Rising.BingoEaster;

/// <summary>
/// The look of the stone men's card: five stone men waiting in the grass of an island under the card, and its
/// meadow behind the cells.
/// </summary>
internal static class BingoEasterTemplate
{
    private const string Folder = "themes/BingoEaster/";

    // A man fits a cell once he is on the card; in the grass he stands taller.
    private const float ManWidth = 36;
    private const float GrassScale = 1.5f;
    private const float GroundY = -252;

    private static readonly TallScene Layout = TallScene.Below;
    private static readonly Hue Moss = new(0xc8f08a, 0x5fae3c, 0x2c6a22);

    private static readonly Clip Puff = new Clip("Puff", 1)
        .Scale("", (0, 0.4f), (0.4f, 1.1f, Ease.OutQuad), (1, 1.3f))
        .Y("", (0, 0), (1, 24))
        .Alpha("", (0, 0.95f), (0.5f, 0.85f), (1, 0));

    private static Sprite Man => Art.Drawing(Folder + "stone-man");

    [Template(ZVPCD.PanelObjPath + "BingoEaster")]
    private static Node Build() => CardKit.Card("BingoEaster", Moss,
    [
        .. Layout.OverBackdrop("BingoEaster", focus: (0.5f, 0.14f), share: 0.7f,
            "Meadow", new Rect((0.35f, 0), (0.3f, 0.37f)), CardKit.Daub(Moss, Art.Picture("egg"))),
        Kit.Group("StoneMainConter",
            Kit.Group("StoneMain", CardGeometry.Lines.Select(column =>
                Kit.Drawing("StoneMan", Folder + "stone-man", ManWidth)
                    .Scaled(GrassScale).At(CardKit.ColumnX(column, Layout.GridArea), GroundY + 44))),
            Kit.Group("Grass", CardGeometry.Lines.Select(column => Kit.Drawing("Tuft", Folder + "grass", 78)
                .At(CardKit.ColumnX(column, Layout.GridArea), GroundY)))),
        Panorama.Tally(Man, BingoTovliPanel.ColumnPair, Layout.Area),
        Kit.Drawing("Smoke", Folder + "smoke", 90).Playing(Puff).Hidden(),
    ]).With<BingoEasterPanelCtrl>();
}
