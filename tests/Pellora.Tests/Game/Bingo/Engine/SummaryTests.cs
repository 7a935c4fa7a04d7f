/*
 * Checks what a finished round pays: coins, gems, XP, level-up gifts, box rewards and puzzle
 * pieces. The payout tests enter a level, hand a LevelRound a tally of collected items, call
 * Summary and then read SummaryInfos, which Summary fills. Bet, player and puzzle are reached
 * through static members, so a value set earlier in a run also applies to the rounds after it.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Shell.Player;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Bingo.Engine;

public class SummaryTests
{
    [Fact]
    public void ThePayoutScalesWithTheBetAndTheDoublersComeLast() => Fresh.Run(() =>
    {
        LevelRound.EnterLevel();
        (int Bet, (ItemType, int)[] Tally, (int Coins, int Gems, int Xp) Paid)[] cases =
        [
            (5, [(ItemType.CoinTool, 2), (ItemType.DiamondTool, 3), (ItemType.Bingo, 2)], (500, 16, 0)),
            (1, [(ItemType.DiamondTool, 3)], (0, 3, 0)),
            (2, [(ItemType.XpTool, 1), (ItemType.DoubleXp, 2), (ItemType.DoubleAllWin, 1)], (0, 0, 40)),
            (2, [(ItemType.Bingo, 1), (ItemType.DoubleAllWin, 1)], (0, 4, 0)),
        ];
        foreach (var (bet, tally, paid) in cases)
        {
            // The bet is static, so it has to be set before this case's round is summed up.
            BingoEngine.PerCardBet = bet;
            var round = new LevelRound().Collected(tally);

            round.Summary();

            var payout = round.SummaryInfos[BingoPCD.SummaryRewardToPlayer];
            // Coins and gems are measured as the change in balance from before to after, while XP
            // is read as the reward itself.
            int Gain(ItemType type) => payout.GetAfterValue(type) - payout.GetBeforeValue(type);
            Assert.Equal(paid, (Gain(ItemType.Coin), Gain(ItemType.Diamond), payout.GetRewardValue(ItemType.Xp)));
        }
    });

    [Fact]
    public void HoweverMuchXpARoundRaisesTheLevelOnceAndGivesItsGifts() => Fresh.Run(() =>
    {
        LevelRound.EnterLevel();
        PlayerGD.w.LevelUpPalyTimes = 100;
        var round = new LevelRound().Collected((ItemType.XpTool, 100_000));

        round.Summary();

        var payout = round.SummaryInfos[BingoPCD.SummaryRewardToPlayer];
        var gifts = payout.GetData<SummaryInfo>(BingoPCD.PlayerLevelUpInfo)!;
        Assert.Equal(2, PlayerGD.r.PlayerLevel);
        Assert.Equal(104, PlayerGD.r.DiamonCount);
        Assert.InRange(gifts.GetRewardValue(ItemType.Coin), 100, 499);
    });

    [Fact]
    public void EveryBetsBoxGivesOneRewardAndNoPiecesForAFinishedPuzzle() => Fresh.Run(() =>
    {
        LevelRound.EnterLevel();
        BingoOrvoEngine.PuzzleDeatil!.IsFinish = true;
        for (var i = 0; i < 100; i++)
        {
            // The index runs from 1 to 5 and starts again, so a hundred rounds try five bets
            // twenty times each and leave out entry 0.
            BingoEngine.PerCardBet = BingoEngine.PerCardBetValues[1 + i % 5];
            var round = new LevelRound().Collected((ItemType.Box, 2));

            round.Summary();

            // Two boxes were collected, yet Assert.Single demands exactly one reward and hands it
            // on for the type check.
            Assert.NotEqual(ItemType.Puzzle, Assert.Single(round.SummaryInfos[BingoPCD.SummaryBox].Rewards).Type);
        }
    });

    [Fact]
    public void PiecesCarryOverStagesAndSurviveARestart()
    {
        using var folder = new ScratchFolder();
        Fresh.Run(() =>
        {
            LevelRound.EnterLevel();

            var stages = Collect(pieces: 3);

            // Two of the three pieces finish the first stage, and the third is carried into the
            // next, which stays open.
            Assert.Equal([(2, true), (1, false)], stages.Select(stage => (stage.UseIndexs.Count, stage.IsUpLevel)));
            Assert.Equal(107, PlayerGD.r.DiamonCount);
            Driver.Wait(2);
        }, dataFolder: folder.Path);

        Fresh.Run(() =>
        {
            LevelRound.EnterLevel();
            var puzzle = BingoOrvoEngine.PuzzleDeatil = BingoPuzzleManager.I.GetPuzzleDetail(1)!;
            var bonuses = PlayerGD.r.HouriBounsCount;
            Assert.Equal((2, 1), (puzzle.NowLevel, puzzle.GetCount));
            // The slots are sorted first because the test does not fix which of the three holds
            // the carried piece.
            Assert.Equal<byte>([0, 0, 1], puzzle.Detail.Order());

            Assert.True(Collect(pieces: 50)[^1].IsComplish);
            // A finished puzzle takes no more pieces, and the result is then an empty list, not
            // null.
            Assert.Empty(Collect(pieces: 1));
            Assert.Equal(bonuses + 2, PlayerGD.r.HouriBounsCount);
        }, dataFolder: folder.Path);
    }

    [Fact]
    public void AGuestHasNoPuzzleBackup() => Fresh.Run(() =>
    {
        LevelRound.EnterLevel();
        Collect(pieces: 1);
        List<bool> answers = [];

        BingoPuzzleManager.I.CheckSyncPuzzleDatail(answers.Add);
        BingoPuzzleManager.I.DownloadPuzzleDeatil(answers.Add);

        // Nothing waits between the requests and this check, so both callbacks must have answered
        // by now.
        Assert.Equal([false, false], answers);
    });

    private static List<RewardPuzzleInfo> Collect(int pieces)
    {
        var round = new LevelRound().Collected((ItemType.Puzzle, pieces));
        round.Summary();
        return round.SummaryInfos[BingoPCD.SummaryPuzzle].GetData<List<RewardPuzzleInfo>>(BingoPCD.SummaryPuzzleInfo)!;
    }
}
