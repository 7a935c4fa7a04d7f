using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Chains.Blackout;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Chains.WorldTree;

/// <summary>
/// The look of the great tree's card: the grid stands on a meadow, and daubed cells turn into foliage. The tiles are
/// part of the background, so that the tree grows over them but under the numbers.
/// </summary>
internal static class WorldTreeTemplate
{
    private const string Folder = "themes/WorldTree/";
    private const float MeadowY = -232;

    private static readonly Rect GridArea = Rect.Around((0, 29), (420, 418));
    private static readonly Rect SkyArea = Rect.Around((0, -18), (420, 512));

    /// <summary>The trunk slides up out of its roots, and whatever of it is still underground is cut off.</summary>
    private static readonly Rect TrunkArea = Rect.Around((0, 20), (120, 480));

    private static readonly Clip Stir = new Clip("Stir", 1.6f)
        .Rotation("TreeBodyIcon/Shoot", (0, 0), (0.4f, 8), (1.2f, -8), (1.6f, 0))
        .Looping();

    private static readonly Clip Spread = new Clip("Spread", 0.5f)
        .ScaleX("", (0, 0), (0.5f, 1, Ease.OutCubic))
        .ScaleY("", (0, 0.4f), (0.5f, 1, Ease.OutBack));

    [Template(ZVPCD.PanelObjPath + "WorldTree")]
    private static Node Build() => CardKit.Card("WorldTree", Hue.Green,
        Kit.Group("Background",
            CardKit.Window("Meadow", Art.Drawing(Folder + "meadow"), SkyArea),
            Kit.Group("Tiles",
                CardGeometry.Lines.SelectMany(row => CardGeometry.Lines.Select(column => Tile(column, row))))),
        Kit.Group("CollectPart",
            Kit.Drawing("TreeBranch", Folder + "branch", 416).WithClips(Spread).Hidden(),
            TreeBody(),
            Kit.Drawing("Roots", Folder + "roots", 150).At(0, MeadowY + 6)),
        CardKit.Header(GridArea),
        BlackoutKit.Meter(BlackoutKit.Progress(), BlackoutKit.Counter(Hue.Gold, 104).At(146, -12),
            Acorn(80).At(-156, 2),
            Acorn(56).At(-96, -10).Mirrored()).At(0, MeadowY),
        CardKit.Grid(CardKit.BareCell(Leaves()), GridArea)).With<WorldTreePanelCtrl>();

    private static Node Tile(int column, int row) =>
        Kit.Image("Tile", CardKit.Tile(Palette.CreamTop, Palette.CreamBottom), GridArea.Size / 5)
            .At(CardKit.ColumnX(column, GridArea), CardKit.RowY(row, GridArea));

    private static Node Leaves() => Kit.Drawing("Leaves", Folder + "leaves", 92).Playing(Motion.Appear);

    private static Node TreeBody() => Kit.Group("TreeBody",
            Kit.Group("TreeBodyIcon",
                Kit.Drawing("Trunk", Folder + "trunk", 48).Pivoted(0.5f, 1),
                Kit.Drawing("Shoot", Folder + "shoot", 72)).At(0, GridArea.Min.Y - TrunkArea.Centre.Y))
        .In(TrunkArea).Masked().Playing(Stir);

    private static Node Acorn(float side) => Kit.Group("Acorn",
        Kit.Image("Shadow", Shapes.GroundShadow, (side * 0.8f, side * 0.2f)).At(0, -side * 0.46f),
        Kit.Drawing("Body", Folder + "acorn", side).Playing(Motion.Bob(height: 4, seconds: side / 50)));
}
