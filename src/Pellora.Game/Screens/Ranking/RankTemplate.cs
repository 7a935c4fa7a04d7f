/*
 * Builds the node tree of the ranking screen in code and registers it under the path in the
 * Template attribute. Build places the tabs, the board, the two footer figures and the close
 * button, and attaches RankUICtrl; the other methods each make one of these parts. Node names and
 * the order of some children are a contract with RankUICtrl and its base class, which find nodes
 * by path and pick backgrounds and medals by index.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Profile;
using Pellora.Game.Shell.Widgets;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Screens.Ranking;

/// <summary>The look of the ranking screen: three tabs over a scrolling board, and the player's own standing.</summary>
internal static class RankTemplate
{
    /// <summary>
    /// Shared by the disc, the medals and the rank number, so that they lie on top of each other.
    /// </summary>
    private const float RankX = -322;
    private const float FooterY = -266;

    /// <summary>
    /// The well behind the board adds 8 and 16 to this, which makes it 760 by 416 around the same
    /// centre and leaves an even rim.
    /// </summary>
    private static readonly Vec2 BoardSize = new(752, 400);
    private static readonly Vec2 RowSize = new(736, 72);

    [Template("BingoTovali/Prefab/UI/RankUI")]
    private static Node Build() => Kit.Dialog("RankUI", "Top players", (840, 644),
        Kit.Row("Menus", 14, Tab(RankType.Daily), Tab(RankType.Weekly), Tab(RankType.Monthly)).At(0, 232),
        Kit.Well("Board", BoardSize + (8, 16)).At(0, -20),
        Board().At(0, -20),
        Figure("SelfRank", "Your rank").At(-110, FooterY),
        Figure("ResetTime", "Resets in").At(290, FooterY),
        Kit.CloseButton("CloseButton")).With<RankUICtrl>();

    /// <summary>
    /// Both the node name and the caption come from the enum member, so renaming a member also
    /// breaks the path by which the controller finds the tab.
    /// </summary>
    private static Node Tab(RankType board) => Kit.Button($"{board}", $"{board}", Hue.Blue, 216, 60);

    private static Node Board()
    {
        // Anchor and pivot at the top centre make the list grow downwards, and make an anchored
        // position of zero mean the top of the board.
        var list = Kit.Group("RankBodyList").Sized(BoardSize).Anchored(0.5f, 1).Pivoted(0.5f, 1);
        // The hidden row beside the list is the template that the controller hands to the scroll
        // view.
        return Kit.Group("RankBody", Kit.Layer("Viewport", Row().Anchored(0.5f, 1).Hidden(), list).Masked())
            .Sized(BoardSize)
            .With<ScrollView>(view => view.Content = list)
            .With<DynamicScrollRect>();
    }

    /// <summary>
    /// Children of Background and RankMark are chosen by position: Even is 0 and Odd is 1, and the
    /// medals run from First at 0 to Third at 2. Reordering them changes what a rank shows.
    /// </summary>
    private static Node Row() => Kit.Group("RankItem",
        Kit.Layer("Background",
            Kit.Image("Even", Shapes.Tile(18)).Stretched(3),
            Kit.Image("Odd", Shapes.Tile(Color.Hex(0xfff6df), Color.Hex(0xffe9bf), 18)).Stretched(3)),
        Kit.Image("Disc", Shapes.Sphere(Hue.Violet), (46, 46)).At(RankX, 2),
        Kit.Group("RankMark", Medal("First", Hue.Gold), Medal("Second", Hue.Slate), Medal("Third", Hue.Wood))
            .At(RankX, 2),
        Kit.Title("Rank", "", 28).Sized(76, 40).At(RankX, 2),
        Kit.Group("HeadPicBox", Kit.Image("HeadPicIcon", PCF.LoadLocalHeadPic(1)).Stretched())
            .Sized(52).Masked(cornerRadius: 26).At(-244, 2),
        Kit.Number("Name", "...", 30).Aligned(Align.Start).Sized(360, 40).At(-22, 2),
        Kit.Item("Balls", ItemType.Bingo, 46).At(206, 2),
        Kit.Number("BingoCount", "", 32).Aligned(Align.End).Sized(108, 40).At(292, 2)).Sized(RowSize);

    /// <summary>
    /// At 52 a medal is larger than the 46 of the disc in the same place, so it covers it.
    /// </summary>
    private static Node Medal(string name, Hue hue) => Kit.Image(name, Shapes.Sphere(hue), (52, 52))
        .Holding(Kit.Image("Rim", Shapes.Ring(hue.Light, 3)).Stretched(4));

    /// <summary>A number with its caption on its left, so that the two are hidden together.</summary>
    private static Node Figure(string name, string caption) =>
        Kit.Number(name, "", 32).Tinted(Hue.Violet.Main).Aligned(Align.Start).Sized(170, 42)
            .Holding(Kit.Body("Caption", caption, 26).Aligned(Align.End).Sized(160, 36).At(-178, 0));
}
