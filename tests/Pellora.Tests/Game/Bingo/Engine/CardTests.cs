/*
 * Exercises the parts of a bingo card without a screen: the typed data container, the shape with
 * its patterns, neighbours and paths, the rules for accepting a daub, swapped cells and the
 * dealing of items. Most checks build a card with UnnumberedCard, mark cells through Daub, and
 * compare cells as text made by Places. Those that touch the game's shared managers or its random
 * choices run inside Fresh.Run. Coordinates are written column first, but NodeTable is indexed row
 * first.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Bingo.Engine;

public class CardTests
{
    [Fact]
    public void ContainersKeepTypedValuesAndRejectTheWrongType()
    {
        var bag = new DataContanerBase();

        // Reading an absent key returns the default without storing it, and an empty key stores
        // nothing even when isAddDefault is set, so the bag stays empty.
        Assert.Equal(5, bag.GetData("n", 5));
        Assert.Equal(5, bag.GetData("", 5, isAddDefault: true));
        Assert.Empty(bag);

        // The first update starts from 0, the default of int, so two updates give 2. The value
        // lies under the key read below, which GetDataA shares; asking it for a string therefore
        // meets an int and throws.
        bag.UpdateDateA<int>(count => count + 1);
        bag.UpdateDateA<int>(count => count + 1);
        Assert.Equal(2, bag.GetData("c_d_c_k_a_231", 0));
        Assert.Throws<InvalidCastException>(() => bag.GetDataA<string>());

        // A stored null counts as a value, so it comes back in place of the default, and it cannot
        // be read as a bool.
        bag.AddDataB<string?>(null);
        Assert.Null(bag.GetDataB("default"));
        Assert.Throws<InvalidCastException>(() => bag.GetDataB<bool>());
    }

    [Fact]
    public void KeyCellsMeetEveryPatternAndSpareTheCentre() => Fresh.Run(() =>
    {
        foreach (var (width, height, patterns) in new[] { (5, 5, 13), (4, 4, 9), (5, 3, 9), (3, 3, 9) })
            Assert.Equal(patterns, new BingoShape(width, height).BingoShapes.Count);

        // One shape shows only one choice of key cells, hence the many rounds. The 6 key cells and
        // 19 others make up the 25 cells, and each pattern must contain a key cell.
        for (var i = 0; i < 500; i++)
        {
            var shape = new BingoShape(5, 5);
            Assert.Equal(6, shape.KeyNodes.Distinct().Count());
            Assert.Equal(19, shape.DontkeyNodes.Count);
            Assert.False(shape.Shape[2, 2].IsClassKeyNode);
            Assert.All(shape.BingoShapes, pattern => Assert.Contains(pattern.Nodes, node => node.IsClassKeyNode));
        }
    });

    [Fact]
    public void NeighboursAndPathsComeInOrder() => Fresh.Run(() =>
    {
        var shape = new BingoShape(5, 5);
        // Neighbours come row by row, from left to right. A corner has only three of the eight,
        // and a circle of radius 2 holds just the cells whose larger offset is exactly 2; radius 3
        // around the centre falls outside the card.
        Assert.Equal("21 12 32 23", Places(shape.Get4DirectionNodes(shape[2, 2])));
        Assert.Equal("10 01 11", Places(shape.Get8DirectionNodes(shape[0, 0])));
        Assert.Equal("20 21 02 12 22", Places(shape.GetCircleNodes(shape[0, 0], 2)));
        Assert.Empty(shape.GetCircleNodes(shape[2, 2], 3));

        // The straight way ends at the gap in the top row, so the path has to go round it.
        foreach (var (hori, vert) in new[] { (0, 0), (1, 0), (3, 0), (4, 0), (1, 1), (3, 1) })
            shape.SetShapeState(hori, vert, true);
        // With (2,0) and (2,1) both closed, the left and right parts do not touch, and an
        // unreachable goal gives an empty path.
        Assert.Empty(shape.GetPath(shape[0, 0], shape[4, 0]));
        shape.SetShapeState(2, 1, true);
        // The path leaves out its starting cell and includes its goal.
        Assert.Equal("10 11 21 31 30 40", Places(shape.GetPath(shape[0, 0], shape[4, 0])));
    });

    [Fact]
    public void ADaubRecordsItsToolBingoThenEachNewPatternOnce() => Fresh.Run(() =>
    {
        var card = UnnumberedCard();
        // These six daubs leave the main diagonal and the four corners each short of (0,0) alone,
        // so the next daub completes two patterns at once.
        Daub(card, (1, 1), (2, 2), (3, 3), (4, 4), (0, 4), (4, 0));
        card.NodeTable[0, 0].ChangeItemType(ToolsItem.Get(ItemType.BingoTool));

        Daub(card, (0, 0));

        Assert.Equal(
            [(BingoType.ToolsBingo, 0), (BingoType.ShapeBingo, 0), (BingoType.ShapeBingo, 1)],
            card.BingoInfos.Select(info => (info.BingoType, info.ShapeId)));
        // Both patterns are already recorded, so asking again for the same cell finds nothing new.
        Assert.Empty(card.GetNewShapeNodes(card.NodeTable[0, 0]));
    });

    [Fact]
    public void TheSourceAndTheCardsStateDecideWhetherADaubIsRight() => Fresh.Run(() =>
    {
        // Only 7 has been called; 8 is still waiting. A player needs a called number, while the
        // automatic source does not, yet even that one is refused on a card that has already won.
        CallNumberManager.I.StartCallNumber([7, 8], immediately: true);
        (PanelSate State, int Number, int Source, bool IsRight)[] cases =
        [
            (PanelSate.Operation, 7, BCCDAF.Nst_Player, true),
            (PanelSate.Operation, 8, BCCDAF.Nst_Player, false),
            (PanelSate.Operation, 8, BCCDAF.Nst_Auto, true),
            (PanelSate.CantOpration, 7, BCCDAF.Nst_Player, false),
            (PanelSate.BingoRight, 7, BCCDAF.Nst_Auto, false),
            (PanelSate.StartInit, 8, BCCDAF.Nst_StartFree, true),
        ];
        foreach (var (state, number, source, isRight) in cases)
        {
            var card = UnnumberedCard();
            var node = card.AllNodes[0];
            card.UpdatePanelState(state);
            node.Number = number;

            Assert.Equal(isRight, card.Engine.DoSelectNode(card, node, source).IsSelectRight);
            // The second daub must have the opposite outcome: a tool marks the cell whatever the
            // number and card state if the first try failed, and is refused if the cell is already
            // daubed.
            Assert.Equal(!isRight, card.Engine.DoSelectNode(card, node, BCCDAF.Nst_Tools).IsSelectRight);
        }
    });

    [Fact]
    public void ASwappedCellTakesItsDaubAlongAndTheRocketAimsAtTheNearlyFullRow() => Fresh.Run(() =>
    {
        var card = UnnumberedCard();
        Daub(card, (0, 1), (1, 1), (2, 1), (4, 4));
        var daubed = card.NodeTable[4, 4];

        card.SwapNodePos(daubed, card.NodeTable[1, 3]);

        // NodeTable[1, 3] is row 1, column 3, so the swapped cell is found at (3,1) and in the
        // list at 1 * 5 + 3 = 8.
        Assert.Same(daubed, card.GetNode(3, 1));
        Assert.Same(daubed, card.AllNodes[8]);
        Assert.Equal("01 11 21 31", Places(card.ShapeManager.AllNodes.Where(node => node.IsSelect)));
        // Row 1 now lacks only (4,1), which makes it the rocket's choice.
        Assert.Equal("01 11 21 31 41", Places(card.GetUseRoketSelectShape(1).Single().Nodes));
    });

    [Fact]
    public void ToolsAreDealtEvenlyOverFreeCellsUntilNoneIsLeft() => Fresh.Run(() =>
    {
        var engine = new BingoEngine();
        engine.Init(2);

        var first = engine.RandomCrateToolItem([new(ItemType.Puzzle, 4)]);
        var rest = engine.RandomCrateToolItem([new(ItemType.CoinTool, 40), new(ItemType.XpTool, 40)]);

        Assert.Equal([2, 2], first.CountBy(node => node.Panel.PanelId).Select(share => share.Value));
        // Of 2 * 25 cells, the 2 centres and the 4 puzzle cells are taken, so 44 of the 80 items
        // asked for find a place.
        Assert.Equal(44, rest.Count);
        Assert.All(first, node => Assert.Equal(ItemType.Puzzle, node.ItemType.Type));
        Assert.All(engine.GetAllPanelCenterNodes(), centre => Assert.False(centre!.HasItem));
    });

    private static BingoPanel UnnumberedCard()
    {
        var engine = new BingoEngine();
        engine.Init(1);
        return engine.PanelDatas[0];
    }

    /// <summary>
    /// The tool source is used because it needs neither a called number nor a card open to the
    /// player.
    /// </summary>
    private static void Daub(BingoPanel card, params (int Hori, int Vert)[] places)
    {
        foreach (var (hori, vert) in places)
            card.Engine.DoSelectNode(card, card.NodeTable[vert, hori], BCCDAF.Nst_Tools);
    }

    /// <summary>
    /// Each cell becomes its column digit followed by its row digit, so (3,1) reads "31" and one
    /// comparison checks both the cells and their order.
    /// </summary>
    private static string Places(IEnumerable<BingoShapeNode> nodes) =>
        string.Join(' ', nodes.Select(node => $"{node.Hori}{node.Vert}"));
}
