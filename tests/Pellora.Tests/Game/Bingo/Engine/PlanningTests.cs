/*
 * Checks what is settled before or during a round: which numbers are called and when, how cards
 * are numbered to reach their planned bingos, and how wins are spread over successive cards. The
 * number checks use LevelRound or a bare card, and the caller is timed through Driver.Wait. The
 * schedule checks go through NextCounts, and SavedSchedule reads back what was stored for the
 * current account.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Shell.Player;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Bingo.Engine;

public class PlanningTests
{
    [Fact]
    public void ThousandsOfCardsKeepToTheirPlan() => Fresh.Run(() =>
    {
        LevelRound.EnterLevel();
        for (var i = 0; i < 1500; i++)
        {
            // Even rounds plan no bingo; odd ones go through 1 to 4 in turn, so i = 1, 3, 5, 7, 9
            // plans 1, 2, 3, 4, 1.
            var planned = i % 2 == 0 ? 0 : i / 2 % 4 + 1;
            var round = new LevelRound(cards: 4, planned);
            var calls = round.GetWillCallNumbers();
            Assert.Equal(29, calls.Distinct().Count());
            // The 29 called and 46 uncalled numbers must together give 1 to 75, each once.
            Assert.Equal(Enumerable.Range(1, 75), calls.Concat(CallNumberManager.I.NoCallNubmers).Order());

            round.DoTest();

            foreach (var card in round.PanelDatas)
            {
                Assert.Equal(25, card.NumberToNodeMap.Count);
                // Each column owns 15 numbers: 15 gives 14 / 15 = 0 and 16 gives 15 / 15 = 1.
                Assert.All(card.AllNodes, node => Assert.Equal(node.HoriIndex, (node.Number - 1) / 15));
                // The plan is a minimum, as chance may complete more of the 13 patterns, but a
                // card planned for none must have none.
                Assert.InRange(card.BingoInfos.Count, planned, planned == 0 ? 0 : 13);
                if (planned == 0)
                    Assert.InRange(card.AllNodes.Count(node => calls.Contains(node.Number)), 10, 17);
            }
        }
    });

    [Fact]
    public void ANumberPlacedBeforehandIsKeptAndNotUsedAgain() => Fresh.Run(() =>
    {
        for (var i = 0; i < 100; i++)
        {
            var card = new BingoPanel(new BingoEngine(), new BingoShape(5, 5));
            card.CreateNodes();
            card.NodeTable[3, 0].Number = 9;

            var numbers = new PanelNumberCreater().CreatePanelNumbers(card, [9, 10, 20], isOnlySpecil: true);

            // The 9 stays at column 0, row 3 and appears once, while 10 and 20, the other numbers
            // passed in, are not dealt to the card.
            Assert.Equal((0, 3, 9), Assert.Single(numbers, cell => cell.Number is 9 or 10 or 20));
        }
    });

    [Fact]
    public void TheCallerKeepsItsPaceStopsAfterTheLastBallAndAddsOnlyNewNumbers() => Fresh.Run(() =>
    {
        var caller = CallNumberManager.I;
        caller.SetCallSpeed(5);
        caller.StartCallNumber([3, 1, 2], immediately: true);

        // The first ball comes at once and the others at 5 and 10 seconds, so at 4.5 there is one
        // and at 10.5 all three.
        Driver.Wait(4.5f);
        Assert.Equal([3], caller.AleryCallNumbers);
        Driver.Wait(6);
        Assert.Equal([3, 1, 2], caller.AleryCallNumbers);
        Assert.True(caller.IsStop);

        // The upper bound is excluded and 1 to 3 are already listed, so only 4 and 5 can be added.
        // Both are still waiting after 6 seconds: adding does not restart a stopped caller.
        caller.RandomAddCallNumber(1, 6, 2);
        Driver.Wait(6);
        Assert.Equal(2, caller.SurplusCount);
        Assert.Equal([1, 2, 3, 4, 5], caller.WillCallNumbers.Order());
    });

    [Fact]
    public void RunsSpaceTheirWinsByTheKindOfLevel() => Fresh.Run(() =>
    {
        LevelRound.EnterLevel();
        foreach (var (level, isThemed, gaps, counts) in new[] { (1, false, "2345", "1234"), (2, true, "123", "1") })
        {
            var runs = Enumerable.Range(0, 300)
                .Select(_ => string.Concat(new BingoRewardCtrl().GetCardBingoCount(level, 20, isThemed, true)))
                .ToList();

            // Each piece before a win is a run of losing cards; the last piece is dropped because
            // no win ends it. "00100030" gives gaps of 2 and 3.
            var zerosBeforeWins = runs.SelectMany(run => run.Split('1', '2', '3', '4').SkipLast(1));
            Assert.Equal(gaps, string.Concat(zerosBeforeWins.Select(zeros => zeros.Length).Distinct().Order()));
            Assert.Equal("0" + counts, string.Concat(string.Concat(runs).Distinct().Order()));
        }
    });

    [Fact]
    public void TheScheduleGoesOnAfterARestart()
    {
        using var folder = new ScratchFolder();
        var run = Fresh.Run(() =>
        {
            LevelRound.EnterLevel();
            NextCounts(3);
            // Gives the schedule time to be saved before this run ends.
            Driver.Wait(2);
            return SavedSchedule().data!;
        }, dataFolder: folder.Path);

        Fresh.Run(() =>
        {
            LevelRound.EnterLevel();
            // The other seed would draw another schedule, so matching the first run from its
            // fourth entry on shows that the saved one was resumed.
            Assert.Equal(run[3..], NextCounts(17));
        }, seed: 2, dataFolder: folder.Path);
    }

    [Fact]
    public void ABrokenScheduleIsLoggedAndAnotherAccountHasItsOwn() => Fresh.Run(() =>
    {
        LevelRound.EnterLevel();
        // The text breaks off in mid-object and cannot be decoded. Counts must still be handed
        // out, with one failure logged.
        AccountDataManager.SetString(BingoRewardCtrl.SAVEKEY, "{\"1\":{\"index\":");
        Assert.Equal(2, NextCounts(2).Count);
        Assert.Single(Driver.TakeFailures());
        Driver.Wait(1);

        PDM.ChangeAccount("Other");
        NextCounts(1);
        Driver.Wait(1);

        Assert.Equal((1, 11), (SavedSchedule().index, SavedSchedule().getTimes));
    });

    private static List<int> NextCounts(int cards) => new BingoRewardCtrl().GetCardBingoCount(1, cards, false, true);

    /// <summary>
    /// Reads the entry for level 1 and throws if nothing has been stored, so callers wait after
    /// NextCounts.
    /// </summary>
    private static CardBingoCountData SavedSchedule() =>
        JsonHelper.DecodeJosn<Dictionary<int, CardBingoCountData>>(AccountDataManager.GetString("BingoRewardCtrl"))![1];
}
