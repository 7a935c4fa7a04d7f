/*
 * Pins down the rules by which themes win, lose, chain daubs and move their tokens. Most tests
 * take a Blank round, which has no set-up of its own, place roles on chosen cells, daub by
 * position and read the NodeSelectResult of the last daub or the state of the card. Positions are
 * written column first, then row, and their order matters, because routes, runs and chains depend
 * on what is daubed already. A few tests use a dealt round instead, to check the set-up or the
 * random payouts.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Playtest.Driving;
using static Pellora.Tests.Game.Bingo.Themes.ThemedRound;

namespace Pellora.Tests.Game.Bingo.Themes;

public class RuleTests
{
    [Fact]
    public void OnlyTheRuleOrABingoToolWinsAndTheLastCardEndsTheRound() => Fresh.Run(() =>
    {
        var blank = Blank("Pirate");
        // A full row is no win in this theme, as it would be on a line card; the bingo tool daubed
        // on the centre afterwards is what decides it.
        var line = blank.Daub("00 10 20 30 40");
        Assert.Empty(line.BingoInfos);
        Assert.False(line.ContainsKey(BingoPCD.BingoEffectAutoHidden));
        blank.Card.Centre.ChangeItemType(ToolsItem.Get(ItemType.BingoTool));
        blank.Daub("22");
        Assert.True(blank.IsWon);

        var round = new ThemedRound("MoleAttack", isPlannedToWin: true, cards: 2);
        var wins = round.PanelDatas.ConvertAll(
            card => round.DoSelectNode(card, card.AllNodes.Single(cell => cell.HasRole), BCCDAF.Nst_Auto));
        // ConvertAll plays the cards in order. The first win leaves another card open, so only the
        // second ends the round.
        Assert.Equal([false, true], wins.Select(win => win.IsGameOver));
        Assert.False(wins[0].GetData(BingoPCD.BingoEffectAutoHidden, true));

        // A bingo tool in a tower's column decides the card: that chained daub ends the round, once it has been shown.
        var pyramid = Blank("Pyramid", (Roles.Special, "01"));
        pyramid.Card.At(0, 3).ChangeItemType(ToolsItem.Get(ItemType.BingoTool));
        var tower = pyramid.Daub("01", BCCDAF.Nst_Auto);
        // The tower's own result is put in front of its chain 00, 02, 03, 04, so the single true
        // at index 3 belongs to 03, where the tool lies.
        var ends = tower.ChainedDaubs.Select(daub => daub.IsGameOver).Prepend(tower.IsGameOver);
        Assert.Equal([false, false, false, true, false], ends);
        // The round has ended once already, so a later daub must not report the end again.
        Assert.False(pyramid.Daub("11").IsGameOver);
    });

    [Theory]
    [InlineData("MoleAttack", "11", "11")]
    [InlineData("Pirate", "11", "11")]
    [InlineData("GoldApple", "00 10 20 30 40", "40")]
    [InlineData("SlotsBingo", "00 10 20 30 40", "40")]
    public void ABingoToolOnTheWinningCellPaysOneBingoAndLaterToolsNone(string theme, string roles, string winning)
    {
        Fresh.Run(() =>
        {
            var round = Blank(theme, (theme == "Pirate" ? Roles.Pirate.Treasure : Roles.Special, roles));
            // The tool lies on the cell that also completes the theme's rule, so one daub has two
            // reasons to win but may record only one bingo.
            round.Cells(winning)[0].ChangeItemType(ToolsItem.Get(ItemType.BingoTool));
            round.Daub(roles);
            Assert.True(round.IsWon);
            Assert.Single(round.Card.BingoInfos);

            // A power-up goes on daubing the won card.
            round.Card.At(3, 3).ChangeItemType(ToolsItem.Get(ItemType.BingoTool));
            Assert.Empty(round.Daub("33").BingoInfos);
            Assert.Single(round.Card.BingoInfos);
        });
    }

    [Fact]
    public void ABingoToolWinsTheCardThatItsDaubWouldLoseAndALostCardIsPaidNothing() => Fresh.Run(() =>
    {
        var (enemy, hole) = ((Roles.PacMan.Enemy, "00"), (Roles.PacMan.Hole, "20"));
        var saved = Blank("PacMan", enemy, hole);
        saved.Card.At(2, 0).ChangeItemType(ToolsItem.Get(ItemType.BingoTool));
        // Daubing 20 would open the enemy's way from 00 to the hole. The tool on that cell is
        // settled first, so the card is won and no enemy route is reported.
        var last = saved.Daub("00 10 20");
        Assert.True(saved.IsWon);
        Assert.Null(last.EnemyRoute);
        Assert.Single(saved.Card.BingoInfos);

        var lost = Blank("PacMan", enemy, hole);
        lost.Daub("00 10 20");
        Assert.True(lost.IsLost);
        lost.Card.At(3, 3).ChangeItemType(ToolsItem.Get(ItemType.BingoTool));
        // The same daubs without the tool lose the card, and a tool daubed afterwards neither pays
        // nor turns the loss around.
        Assert.Empty(lost.Daub("33").BingoInfos);
        Assert.True(lost.IsLost);
        Assert.Empty(lost.Card.BingoInfos);
    });

    [Fact]
    public void APowerUpAfterGameOverWinsNoCard() => Fresh.Run(() =>
    {
        var round = Blank("Pirate");
        round.UpdateGameState(BingoGameState.GameOver);
        round.DoGameOver(BCCDAF.GO_TimeOver);
        round.Card.Centre.ChangeItemType(ToolsItem.Get(ItemType.BingoTool));

        Assert.False(round.Daub("22").IsGameOver);
        // Game over has closed the undecided card, and the tool must leave it in that state
        // instead of making it a win.
        Assert.Equal(PanelSate.CantOpration, round.Card.PanelSate);
    });

    [Fact]
    public void OnlyTheDeepestDaubOfAChainThatDecidesTheLastCardEndsTheRound() => Fresh.Run(() =>
    {
        // The firefly on 00 lights 20, whose firefly lights 24, where a bingo tool lies.
        var fireflies = Blank("TheFirefly", (Roles.Special, "00 20"));
        fireflies.Card.At(2, 4).ChangeItemType(ToolsItem.Get(ItemType.BingoTool));
        var first = fireflies.Daub("00", BCCDAF.Nst_Auto);

        // The end of the round may be nested several chains down, so the whole tree is searched,
        // and exactly one daub in it may carry the flag.
        var ending = Assert.Single(Tree(first), daub => daub.IsGameOver);
        Assert.Equal("24", Positions([ending.Node]));
        Assert.Single(fireflies.Card.BingoInfos);

        static IEnumerable<NodeSelectResult> Tree(NodeSelectResult daub) =>
            daub.ChainedDaubs.SelectMany(Tree).Prepend(daub);
    });

    [Fact]
    public void ChainsListTheirDaubsAndLeaveTheWinToTheDaubThatBeganThem() => Fresh.Run(() =>
    {
        var fireflies = Blank("TheFirefly", (Roles.Special, "00 20")).Daub("00");
        Assert.Equal("10 20 30 40 01 02 03 04", Chained(fireflies));
        // Index 1 is the daub of 20, a firefly itself. Its chain holds only its column, because
        // the other cells of row 0 are listed under the first firefly.
        Assert.Equal("21 22 23 24", Chained(fireflies.ChainedDaubs[1]));

        var bombs = Blank("BingoBomb", (Roles.Special, "00 10 11")).Daub("00");
        Assert.Equal("10 01", Chained(bombs));
        // The chain is followed depth first: 10 sets off 11, which blows up 01 before the first
        // bomb gets to it. The first bomb still lists 01, but as a refused daub.
        Assert.Equal([true, false], bombs.ChainedDaubs.Select(daub => daub.IsSelectRight));

        var lastLamp = Blank("Aladdin", (Roles.Special, "00 01 02 03 04")).Daub("00 01 02 03 04");
        Assert.Single(lastLamp.BingoInfos);
        // The fifth lamp wins the card, and the bingo stays on that daub; the daubs it sets off
        // must not carry it a second time.
        Assert.All(lastLamp.ChainedDaubs, daub => Assert.Empty(daub.BingoInfos));

        // The third daub completes the charge, and the shot takes the marked cell 33 first and
        // then its four neighbours.
        Assert.Equal("33 32 23 43 34", Chained(Blank("FireCannon", (1, "33")).Daub("00 10 20")));
        // Here the third daub fills up the rest of row 4, where 14 was daubed; 14 itself is not
        // listed again.
        Assert.Equal("04 24 34 44", Chained(Blank("WorldTree").Daub("00 14 20")));

        var pyramid = Blank("Pyramid", (Roles.Special, "01 10"));
        Assert.Equal("00 02 03 04", Chained(pyramid.Daub("01")));
        pyramid.SwitchAutoDaubOff();
        // With auto daub off, the tower on 10 is daubed alone and its column is left for later.
        Assert.Empty(pyramid.Daub("10").ChainedDaubs);

        pyramid = Blank("Pyramid", (Roles.Special, "01"));
        pyramid.Card.UpdatePanelState(PanelSate.BingoRight);
        // A card that is already won does not stop a tower from daubing its column.
        Assert.Equal("00 02 03 04", Chained(pyramid.Daub("01")));

        static string Chained(NodeSelectResult daub) => Positions(daub.ChainedDaubs.Select(chained => chained.Node));
    });

    [Theory]
    [InlineData("GoldApple", "00 01 02 03", "04", false)]
    [InlineData("WildSwan", "00 01 02 03 04 10 11 12 13 14", "20", false)]
    [InlineData("YSPark", "00 01 02 03", "04", true)]
    public void CollectThemesCountTheKindsThatTheirRuleNames(string theme, string items, string other, bool countsAny)
        => Fresh.Run(() =>
        {
            // The odd cell is tagged with a second kind: only themes that collect every kind count it.
            var round = Blank(theme, (Roles.Special, items), (2, other));
            round.Daub(items);
            Assert.False(round.IsWon);
            round.Daub(other);
            // GoldApple needs five of its own kind: after four, the odd fifth cell adds nothing
            // and Collected stays at 4. YSPark counts it, reaches 5 and wins.
            Assert.Equal(countsAny, round.IsWon);
            Assert.Equal(round.Cells(items).Count + (countsAny ? 1 : 0), round.Card.Collected);
        });

    [Fact]
    public void ColumnThemesFollowTheDaubedRuns() => Fresh.Run(() =>
    {
        var fireworks = Blank("Fireworks");
        Assert.Null(fireworks.Daub("04").MatchMove);
        var third = fireworks.Daub("02 03");
        Assert.Equal(new RowMove(0, 1, 2), third.MatchMove);
        // Rows 2 to 4 of column 0 are now a run of three. When they go, the cell in row 1 falls to
        // row 4 and the one in row 0 to row 3.
        Assert.Equal([new RowMove(0, 1, 4), new RowMove(0, 0, 3)], third.CellDrops);
        // The engine only reports the drops, so the test moves the cells itself. Position 04 then
        // holds the cell that began in row 1, and daubing it leaves a single cell to fall, from
        // row 3 to row 4.
        third.CellDrops.ForEach(drop =>
            fireworks.Card.SwapNodePos(fireworks.Card.At(0, drop.FromRow), fireworks.Card.At(0, drop.ToRow)));
        Assert.Equal([new RowMove(0, 3, 4)], fireworks.Daub("04").CellDrops);

        var gorge = Blank("BigGorge");
        gorge.Daub("10 11 13");
        // The fish goes as far as the unbroken run from row 0. Row 3 is daubed but cut off by the
        // gap at row 2, so it stops at 1; filling the gap takes it straight to 3.
        Assert.Equal(1, gorge.Card.GorgeFishes.Single().Step);
        gorge.Daub("12");
        Assert.Equal(3, gorge.Card.GorgeFishes.Single().Step);

        var easter = Blank("BingoEaster");
        easter.Daub("00 01 02 03 04 14 13 11");
        // Stone men climb from the bottom row. Column 0 is complete, so its man is at row 0; in
        // column 1 the gap at row 2 holds the man at row 3, although 11 is daubed.
        Assert.Equal([0, 3], easter.Card.StoneMen.Select(man => man.Row));
        Assert.False(easter.IsWon);

        var sky = Blank("FlyToBlueSky");
        sky.Daub("00 10 20 01 02 03 04");
        Assert.Equal("03 02 01 00", Positions(sky.Card.BalloonRoute));
    });

    [Fact]
    public void TokensReportEachMoveOnce() => Fresh.Run(() =>
    {
        var island = Blank("EvilIsland", (Roles.EvilIsland.Start, "12"), (Roles.EvilIsland.Power, "44"));
        island.Daub("44");
        Assert.Equal(3, island.Card.Token.Power);
        Assert.Equal("11", Positions(island.Daub("12 11").TokenMove?.Path));
        island.Card.Token.CanRamdomMove = false;
        Assert.Null(island.Daub("34").TokenMove);
        // The path of the earlier move has to be cleared, or the step to 11 would be reported
        // again.
        Assert.Empty(island.Card.Token.MovePath);
        Assert.Equal(2, island.Card.Token.Power);
        Assert.Equal("10", Positions(island.Daub("10").TokenMove?.Path));
        Assert.True(island.IsWon);

        var drained = Blank("EvilIsland", (Roles.EvilIsland.Start, "01"), (Roles.EvilIsland.Power, "44 34 00"));
        drained.Daub("01 44 34 00");
        Assert.True(drained.IsLost);

        var temple = Blank("BingoAngkor", (Roles.Angkor.Monk, "44"), (Roles.Angkor.Ladder, "24 23 02 01"));
        // The ladder on 24 is daubed, but 34 lies between it and the monk, so there is no move
        // until that gap is closed.
        Assert.Null(temple.Daub("44 24").TokenMove);
        Assert.Equal("34 24", Positions(temple.Daub("34").TokenMove?.Path));
        // The route is daubed from its far end, so nothing connects until 23, and that last daub
        // reports the whole walk.
        Assert.Equal("23 22 12 02 01 00", Positions(temple.Daub("00 01 02 12 22 23").TokenMove?.Path));
        Assert.True(temple.IsWon);
    });

    [Fact]
    public void DuelsSettleTiesAndObstacles() => Fresh.Run(() =>
    {
        // The last daub, 24, joins a column to row 0 and so opens the ways to 00 and 40 together.
        // That tie goes to the matador; without 40, as in the next case, he is gored.
        Assert.Equal("40", Positions([Bullfight("00 10 20 30 40 21 22 23 24").MatadorRun!.Goal]));
        var gored = Bullfight("00 10 20 30 21 22 23 24");
        Assert.True(gored.IsGameFail);
        Assert.Equal(PanelSate.BingoError, gored.Panel.PanelSate);

        var race = Blank("PacMan", (Roles.PacMan.Enemy, "00"), (Roles.PacMan.Boat, "44"), (Roles.PacMan.Hole, "40"));
        // Cell 40 completes both routes to the hole at once. Here the tie goes to the enemy, so no
        // boat route is given and the card is lost.
        var tie = race.Daub("00 10 20 30 44 43 42 41 40");
        Assert.Equal("10 20 30 40", Positions(tie.EnemyRoute));
        Assert.Null(tie.BoatRoute);
        Assert.True(race.IsLost);

        var hotel = Blank("Hotel", (Roles.Hotel.Man, "00"), (Roles.Hotel.Door, "20"), (Roles.Hotel.Stone, "10"));
        // The stone on 10 blocks the straight way even when daubed, so the man has to go round
        // through row 1.
        Assert.Null(hotel.Daub("00 10 20").HotelRoute);
        Assert.Equal("01 11 21 20", Positions(hotel.Daub("01 11 21").HotelRoute));

        var arena = Blank("Colosseum", (Roles.Colosseum.Bear, "00 10 20"));
        arena.Daub("00 10 20");
        Assert.True(arena.IsLost);

        var virus = Blank("Virus", (Roles.Special, "00"));
        virus.Daub("00", ZVPCD.Nst_CommonSpecil);
        // The cell with the role is daubed, but a daub from this source does not count as the win.
        Assert.False(virus.IsWon);

        static NodeSelectResult Bullfight(string daubs)
        {
            var round = Blank("BingoMatador");
            round.Card.Bullring = new Bullring(round.Card.At(2, 4), round.Card.At(4, 0), round.Card.At(0, 0));
            return round.Daub(daubs);
        }
    });

    [Fact]
    public void PokerKeepsTheFiveHighestRanksAndMustBeatTheSystem() => Fresh.Run(() =>
    {
        // The playing cards in the order they are daubed, and the hand slot that each takes.
        (int Card, int Slot)[] deal = [(51, 0), (11, 1), (12, 2), (52, 3), (53, 4), (13, -1), (41, 1), (21, 2)];
        var round = Blank("PokerBingo");
        round.Card.SystemHand = new SystemHand([], RankSum: 20);
        foreach (var ((card, slot), cell) in deal.Zip(round.Card.AllNodes))
        {
            Assert.False(round.IsWon);
            cell.Role = card;
            Assert.Equal(slot, round.DoSelectNode(round.Card, cell, BCCDAF.Nst_Auto).HandSlot);
        }
        Assert.True(round.IsWon);

        foreach (var isPlannedToWin in new[] { true, false })
        {
            var dealt = new ThemedRound("PokerBingo", isPlannedToWin).Card;
            var cards = dealt.AllNodes.Where(BingoNode.NoCenter).Select(cell => cell.Role);
            Assert.False(dealt.Centre.HasRole);
            // Union drops duplicates, so 24 cells and the system's five cards make 29 only if no
            // card is dealt twice.
            Assert.Equal(29, cards.Union(dealt.SystemHand!.Cards).Count(card => card is >= 11 and <= 134));
        }
    });

    [Fact]
    public void SlotSpinsPayWhatTheReelsShowAndTheFifthIsTheBingo() => Fresh.Run(() =>
    {
        for (var i = 0; i < 50; i++)
        {
            var round = new ThemedRound("SlotsBingo", isPlannedToWin: true);
            var spins = round.Card.AllNodes.FindAll(cell => cell.HasRole)
                .ConvertAll(cell => round.DoSelectNode(round.Card, cell, BCCDAF.Nst_Auto).SlotSpin!);

            // Index 4 is the fifth spin, so no earlier spin may show the bingo.
            Assert.Equal(4, spins.FindIndex(spin => spin.Kind == ItemType.Bingo));
            // Equal reels and a prize must go together: three alike without a prize fails, and so
            // does a prize with mixed reels.
            Assert.All(spins, spin => Assert.Equal(spin.Kind != ItemType.None, spin.Reels.Distinct().Count() == 1));
            foreach (var kind in new[] { ItemType.Coin, ItemType.Diamond })
                Assert.Equal(spins.Where(spin => spin.Kind == kind).Sum(spin => spin.Count), round.GetNRR(kind));
        }
    });
}
