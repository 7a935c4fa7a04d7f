/*
 * Builds the more-games dialog: a masked, scrolling grid laid over a well of the same size, with a
 * single sample cell that MoreGameUICtrl copies for each game.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.UI.Screens.MoreGames;

/// <summary>The look of the more-games screen: a shelf of icons.</summary>
internal static class MoreGameTemplate
{
    private static readonly Vec2 ShelfSize = new(700, 356);

    [Template("CommonAssets/Prefab/UI/MoreGameUI")]
    private static Node Build() => Kit.Dialog("MoreGameUI", "More Games", (780, 520),
        Kit.Body("Tip", "Pick a game to visit its page.").Sized(600, 40).At(0, 178),
        Kit.Well("Shelf", ShelfSize).At(0, -42),
        Kit.Group("IconList", Kit.Layer("Viewport", Games()).Masked()).Sized(ShelfSize).At(0, -42)
            .With<ScrollView>(view => view.Content = view.Node["Viewport/Content"]),
        Kit.CloseButton()).With<MoreGameUICtrl>();

    /// <summary>
    /// The Game cell must stay the first child, because the controller takes it by index 0. Four
    /// cells of 154 with three gaps of 14 take 658 of the shelf's 700 width.
    /// </summary>
    private static Node Games() => Kit.Group("Content",
        Kit.Group("Game", Kit.Image("Icon", null).Scaled(1.2f)).With<Button>().Playing(Motion.Appear))
        .Sized(ShelfSize)
        .With<GridLayoutGroup>(grid => (grid.Columns, grid.CellSize, grid.Spacing) = (4, (154, 154), (14, 14)));
}
