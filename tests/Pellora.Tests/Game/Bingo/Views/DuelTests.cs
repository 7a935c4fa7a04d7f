/*
 * Stages rare meetings of daubs, calls, power-ups and rockets on cards whose figures walk, bite or
 * fight. OpenCard gives the first card of a two-card round with the caller stopped, and Daub feeds
 * chosen cells through the engine and then the view without letting time pass. The engine settles
 * the outcome at once while the view still animates it, so the tests steer with waits and then
 * compare figures and banners with the engine's data. Some helpers are shared with other test
 * classes, so their timing matters beyond this one.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;

namespace Pellora.Tests.Game.Bingo.Views;

/// <summary>The turns of the cards with figures on them that an ordinary round seldom takes.</summary>
public sealed class DuelTests
{
    [Fact]
    public void TheImpAppearsOnItsOwnCellAndEndsWhereTheRuleHasIt() => Fresh.Run(() =>
    {
        var card = OpenCard("EvilIsland");
        var start = CellWith(card, Roles.EvilIsland.Start);
        var imp = card.Node["EvilContaner/Evil"];
        // The top row is left out, so the imp cannot leave by it. The query does not look at
        // daubs, so Take(12) and Skip(12) split the same sequence in two even after the first
        // twelve are daubed.
        var yard = card.PanelData.AllNodes.Where(cell => cell.VertIndex > CardGeometry.TopRow && !cell.HasRole);
        Daub(card, BCCDAF.Nst_Auto, yard.Take(12));
        Daub(card, BCCDAF.Nst_Auto, start);
        AssertOn(imp, start);

        Daub(card, BCCDAF.Nst_Tools, yard.Skip(12));
        Driver.Wait(12);
        // The first check comes straight after the start cell's daub, with no wait, so the imp
        // must be placed there at once. This one compares its resting place with the token that
        // the engine has moved.
        AssertOn(imp, card.PanelData.Token.Player!);
    });

    [Fact]
    public void TheMonkTakesHisWalksInOrderWhenADaubOvertakesAPowerUp() => Fresh.Run(() =>
    {
        var card = OpenCard("BingoAngkor");
        var monk = CellWith(card, Roles.Angkor.Monk);
        // The power-up's daubs on the bottom row go in first, and plain daubs on the row above
        // follow at once, so the later walk may be ready to show before the earlier one.
        Daub(card, BCCDAF.Nst_Tools, card.PanelData.Row(CardGeometry.BottomRow));
        Daub(card, BCCDAF.Nst_Auto, card.PanelData.Row(CardGeometry.BottomRow - 1));
        Driver.Wait(8);
        // Makes sure that the engine moved the monk at all; otherwise a figure that never left its
        // cell would pass the next check.
        Assert.NotSame(monk, card.PanelData.Token.Player);
        AssertOn(card.Node["Player"], card.PanelData.Token.Player!);
    });

    [Theory]
    [InlineData("EvilIsland")]
    [InlineData("BingoAngkor")]
    public void AWinOnAPowerUpsBingoCellIsAnnouncedOnce(string theme) => Fresh.Run(() =>
    {
        var card = OpenCard(theme);
        var exit = card.PanelData.Row(CardGeometry.TopRow).First(cell => !cell.HasRole);
        var below = card.PanelData.AllNodes.Where(cell => cell.VertIndex > CardGeometry.TopRow);
        // The item sits on a top cell that is daubed last, so the item's bingo and the figure's
        // own win can fall together. On EvilIsland that cell alone is enough; on BingoAngkor the
        // whole top row is daubed, which includes the one above the ladder.
        exit.ItemType.Type = ItemType.BingoTool;
        Daub(card, BCCDAF.Nst_Auto, below);
        Driver.Wait(15);
        Daub(card, BCCDAF.Nst_Auto, theme == "EvilIsland" ? [exit] : card.PanelData.Row(CardGeometry.TopRow));
        Driver.Wait(10);
        Assert.Single(card.Node.Children, child => child.Name == "BingoEffect");
    });

    [Theory]
    [InlineData("EvilIsland")]
    [InlineData("BingoAngkor")]
    public void EveryDaubOfAWonCardEndsItsPresentationAndTheWinIsAnnouncedOnce(string theme) => Fresh.Run(() =>
    {
        var card = OpenCard(theme);
        var top = card.PanelData.Row(CardGeometry.TopRow);
        // Only BingoAngkor uses the ladder: its exit is the top cell in the ladder's column. For
        // EvilIsland a null here does no harm, since any top cell without a role serves.
        var ladder = card.PanelData.Row(CardGeometry.TopRow + 1).Find(cell => cell.Role == Roles.Angkor.Ladder);
        var exit = theme == "EvilIsland" ? top.First(cell => !cell.HasRole) : top[ladder!.HoriIndex];
        Daub(card, BCCDAF.Nst_Auto, card.PanelData.AllNodes.Where(cell => cell.VertIndex > CardGeometry.TopRow));
        Driver.Wait(15);
        Daub(card, BCCDAF.Nst_Auto, exit);
        Driver.Until(() => card.Node.Children.Any(Bot.IsBingoBanner));

        // A later daub that brings a bingo of its own, as a power-up's tool would on a card still in play.
        var late = Bot.Round!.Engine.DoSelectNode(card.PanelData, top.First(cell => !cell.IsDaubed), BCCDAF.Nst_Tools);
        late.BingoInfos.Add(new PanelBingoInfo(BingoType.ToolsBingo, [late.Node]));
        card.DoSelectRightNode(late);
        Driver.Wait(5);

        // The late daub must end its presentation without starting a second announcement, or the
        // view would still count as showing an outcome.
        Assert.False(card.IsShowingOutcome);
        Assert.Single(card.Node.Children, Bot.IsBingoBanner);
    });

    [Fact]
    public void APowerUpsBingoLeavesTheMatadorWhereHeStands() => Fresh.Run(() =>
    {
        var card = OpenCard("BingoMatador");
        var matador = CellWith(card, Roles.Matador.Man);
        // The win comes from the item on a cell in the top row and not from the matador's walk, so
        // he must still stand on his own cell when the banner is up.
        var far = card.PanelData.AllNodes.First(cell => !cell.HasRole && cell.VertIndex == CardGeometry.TopRow);
        far.ItemType.Type = ItemType.BingoTool;
        Daub(card, BCCDAF.Nst_Auto, matador, far);
        Driver.Wait(6);

        AssertOn(card.Node["CollectPart/Man"], matador);
        Assert.Single(card.Node.Children, Bot.IsBingoBanner);
    });

    [Fact]
    public void TheThirdBiteLosesTheCard() => Fresh.Run(() =>
    {
        var card = OpenCard("PacMan");
        var (shark, boat) = (CellWith(card, Roles.PacMan.Enemy), CellWith(card, Roles.PacMan.Boat));
        // The daubed route runs from the shark to the boat and keeps off the whirlpool, so that
        // the shark can reach the boat but cannot dive.
        Daub(card, BCCDAF.Nst_Auto, [shark, .. shark.RouteTo(boat, cell => cell.Role != Roles.PacMan.Hole)]);

        // One call brings the shark alongside, and each of the next three is a bite.
        for (var call = 0; call < 4; call++)
        {
            // Checked before each of the four calls, so the card must survive the first two bites,
            // and only the last call may lose it.
            Assert.True(card.PanelData.IsActive());
            card.DoCallNumberThing(1);
            Driver.Wait(3);
        }

        Assert.Equal(PanelSate.BingoError, card.PanelData.PanelSate);
        Assert.Single(card.Node.Children, child => child.Name == "BingoLose");
    });

    [Theory]
    [InlineData(Roles.PacMan.Boat, true, ItemType.None)]
    [InlineData(Roles.PacMan.Boat, false, ItemType.None)]
    [InlineData(Roles.PacMan.Boat, true, ItemType.CoinTool)]
    [InlineData(Roles.PacMan.Boat, false, ItemType.CoinTool)]
    [InlineData(Roles.PacMan.Enemy, true, ItemType.None)]
    [InlineData(Roles.PacMan.Enemy, false, ItemType.None)]
    public void TheWinnerDivesIntoTheWhirlpoolBeforeTheEndIsShownWhenACallMeetsTheDecidingDaub(
        int winner, bool callFirst, ItemType item) => Fresh.Run(() =>
    {
        var card = OpenCard("PacMan");
        var (racer, hole) = (CellWith(card, winner), CellWith(card, Roles.PacMan.Hole));
        // The other racer's cell stays undaubed, and the route avoids it. It avoids the centre
        // too, which may be daubed from the start: Daub skips such cells, so a deciding daub there
        // would do nothing.
        var hidden = CellWith(card, winner == Roles.PacMan.Boat ? Roles.PacMan.Enemy : Roles.PacMan.Boat);
        var route = racer.RouteTo(hole, cell => cell != hidden && cell != card.PanelData.Centre);
        // The route ends on the whirlpool, so the cell before it decides. Of five cells, the first
        // three are daubed now, the fourth is kept back, and the fifth is the whirlpool, daubed
        // separately.
        var last = route[^2];
        // The second card is put out of play, so that the round can end as soon as this one is
        // decided, which the last wait relies on.
        Bot.Round!.Engine.PanelDatas[1].UpdatePanelState(PanelSate.BingoError);
        Daub(card, BCCDAF.Nst_Auto, [racer, hole, .. route.SkipLast(2)]);
        Driver.Wait(3);

        // The call sends the racer towards the whirlpool, and the daub opens the rest of its way.
        last.ItemType.Type = item;
        if (callFirst)
            card.DoCallNumberThing(1);
        Daub(card, BCCDAF.Nst_Auto, last);
        if (!callFirst)
            card.DoCallNumberThing(1);

        var racerNode = card.Node[winner == Roles.PacMan.Boat ? "TempContaner/Board" : "TempContaner/PacMan"];
        var sign = winner == Roles.PacMan.Boat ? "BingoEffect" : "BingoLose";
        // The smallest scale seen on any check is kept, because the racer shrinks into the
        // whirlpool and is back at full size by the time the sign appears. Reading the scale only
        // at the end would miss the dive.
        var smallest = 1f;
        Driver.Until(() =>
        {
            smallest = Math.Min(smallest, racerNode.Scale.X);
            return card.Node.Children.Any(child => child.Name == sign);
        }, seconds: 10);
        Assert.True(smallest < 0.01f, $"the racer shrank to {smallest} before the end was shown");
        Assert.Equal(1, racerNode.Scale.X, precision: 2);

        Driver.Until(() => Bot.Round.IsGameOver, seconds: 5);
        // Looked at once more after the game is over, so that a sign added late by the call or the
        // daub is caught.
        Assert.Single(card.Node.Children, child => child.Name == sign);
    });

    [Theory]
    [InlineData("PacMan", 0.5f)]
    [InlineData("Colosseum", 3.5f)]
    public void ACardThatTheRocketWinsWhileItsLossIsShownStaysWon(string theme, float rocketAfter) => Fresh.Run(() =>
    {
        var card = OpenCard(theme);
        var (prepare, decide) = Loss(card, theme);
        Daub(card, BCCDAF.Nst_Auto, prepare);
        // Lets the preparing daubs finish, so that the rocket delay counts from the deciding daub.
        // The engine records the loss at once, and the rocket then strikes while the view is still
        // showing it.
        Driver.Wait(4);
        Daub(card, BCCDAF.Nst_Auto, decide);
        Assert.Equal(PanelSate.BingoError, card.PanelData.PanelSate);

        Driver.Wait(rocketAfter);
        Bot.Round!.UseRocket();
        var data = card.PanelData;
        // Gathered over every check until the summary, so that a loss shown only for a moment
        // counts as well. The win must already be in the data at the first check.
        var isLost = false;
        Driver.Until(() =>
        {
            isLost |= data.PanelSate != PanelSate.BingoRight
                || card.Node.Children.Any(child => child.Name == "BingoLose");
            return Bot.IsShowing(UITypeDefine.SummaryUI);
        });
        Assert.False(isLost, "the card that the rocket won is lost again");
    });

    [Fact]
    public void ASalmonWaitsForItsTopCellToShowAndEndsInThePool() => Fresh.Run(() =>
    {
        var card = OpenCard("BigGorge");
        // In this column, index 0 is the top cell. Its fish ends at the pool place of the same
        // index, 1.
        var column = card.PanelData.Column(1);
        var fishes = card.Node["FishItemContaner"].Children;

        // The power-up's star is still falling on the top cell when the daubs below it are shown.
        Daub(card, BCCDAF.Nst_Tools, column[0]);
        Daub(card, BCCDAF.Nst_Auto, column.Skip(1));
        Driver.Wait(0.2f);
        Assert.DoesNotContain(fishes, fish => fish.Active);

        Driver.Wait(8);
        var salmon = Assert.Single(fishes, fish => fish.Active);
        Assert.InRange(Vec2.Distance(salmon.Position, card.Node["FishItemPos"][1].Position), 0, 1);
        Assert.Single(card.Node.Children, Bot.IsBingoBanner);
    });

    [Fact]
    public void TheTravellerWalksPastTheStonesIntoTheHotel() => Fresh.Run(() =>
    {
        var card = OpenCard("Hotel");
        var (man, door) = (CellWith(card, Roles.Hotel.Man), CellWith(card, Roles.Hotel.Door));
        // Listed before any daub, so that the count to compare with is fixed. The man's route
        // avoids these cells, and all the stones must still be shown after he has passed.
        var stones = card.PanelData.AllNodes.Where(cell => cell.Role == Roles.Hotel.Stone).ToList();
        Daub(card, BCCDAF.Nst_Auto, stones);
        Daub(card, BCCDAF.Nst_Auto, [man, .. man.RouteTo(door, cell => cell.Role != Roles.Hotel.Stone)]);
        Driver.Wait(12);

        var shownStones = card.Node["TempContaner"].Children.Count(child => child is { Name: "Stone", Active: true });
        Assert.Equal(stones.Count, shownStones);
        Assert.NotNull(card.Node.Find("CollectPart/PlayerMoveRect/Player"));
        Assert.Single(card.Node.Children, Bot.IsBingoBanner);
    });

    /// <summary>The first card of a round whose caller has stopped.</summary>
    internal static BingoPanelBaseCtrl OpenCard(string theme)
    {
        // The cards are planned and the items stocked before the round opens, as the round is
        // dealt from them. The caller is stopped once play has begun, and two seconds let a call
        // already made run its course.
        Sitting.StartGame(Shortcuts.NoTutorial);
        Shortcuts.Season();
        Shortcuts.PlanCards(1, 1);
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        Shortcuts.Stock();
        Shortcuts.OpenRound(Shortcuts.Level(theme), cards: 2);
        Driver.Until(() => Bot.Round?.Engine.GameState == BingoGameState.PlayIng);
        CallNumberManager.I.Stop();
        Driver.Wait(2);
        return Bot.Round!.PanelCtrls[0];
    }

    /// <summary>
    /// The daubs that lose a duel: the shark's way to the whirlpool or the bear's first blows, and the daub that ends
    /// it, whose loss takes the view a while to show.
    /// </summary>
    internal static (List<BingoNode> Prepare, BingoNode Decide) Loss(BingoPanelBaseCtrl card, string theme)
    {
        // On Colosseum each bear cell is a blow: with three of them, two prepare the loss and the
        // third decides it.
        if (theme == "Colosseum")
        {
            var blows = card.PanelData.AllNodes.Where(cell => cell.Role == Roles.Colosseum.Bear).ToList();
            return (blows[..^1], blows[^1]);
        }

        var (shark, hole) = (CellWith(card, Roles.PacMan.Enemy), CellWith(card, Roles.PacMan.Hole));
        var boat = CellWith(card, Roles.PacMan.Boat);
        // Kept off the boat and the centre for the same reasons as the racer's route above. The
        // path needs at least two cells, as the one before the whirlpool is the deciding daub.
        var dive = shark.RouteTo(hole, cell => cell != boat && cell != card.PanelData.Centre);
        return ([shark, hole, .. dive.SkipLast(2)], dive[^2]);
    }

    /// <summary>
    /// Takes the first match and throws if the card has no such role, so a wrong theme fails at
    /// once.
    /// </summary>
    private static BingoNode CellWith(BingoPanelBaseCtrl card, int role) =>
        card.PanelData.AllNodes.First(cell => cell.Role == role);

    /// <summary>
    /// Cells already daubed are skipped, so callers may pass whole rows. Each cell is decided and
    /// handed to the view in turn with no time between them, which is what makes presentations
    /// overlap; a caller that needs them finished must wait itself.
    /// </summary>
    internal static void Daub(BingoPanelBaseCtrl card, int source, params IEnumerable<BingoNode> cells)
    {
        foreach (var cell in cells.Undaubed())
            card.DoSelectRightNode(Bot.Round!.Engine.DoSelectNode(card.PanelData, cell, source));
    }

    /// <summary>
    /// Allows one unit of distance, for rounding at the end of a movement. A figure still on its
    /// way to another cell fails.
    /// </summary>
    internal static void AssertOn(Node figure, BingoNode cell) =>
        Assert.InRange(Vec2.Distance(figure.Position, cell.ToGridNode()!.NodeObj.Position), 0, 1);
}
