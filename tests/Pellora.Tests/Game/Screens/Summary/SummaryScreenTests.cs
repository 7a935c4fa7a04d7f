/*
 * Plays the round summary through the game's own screens and checks what it shows, what it pays
 * and which screen follows. Each test starts a fresh game, opens a chosen round through
 * FinishedRound and then lets time pass in WatchUntil, which also clears the prize and advert
 * windows that would cover the summary. Tests with several rounds keep one player unless they call
 * NewPlayer, so saved puzzles, gifts and advert turns carry over from round to round.
 */
using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Screens.Quests;
using Pellora.Game.Screens.Summary.Puzzle;
using Pellora.Game.Services.Ads;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Quests;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Tables;
using Pellora.Game.UI.TopBar;
using Pellora.Game.UI.Widgets.Images;
using Pellora.Playtest.Driving;
using static Pellora.Tests.Game.Screens.Summary.FinishedRound;

namespace Pellora.Tests.Game.Screens.Summary;

public class SummaryScreenTests
{
    private const string Skip = "SummaryUI/Content/SkipButton";
    private const string Continue = "SummaryUI/Content/ContiuneButton";
    private const string Progress = "PuzzlePart/CollectProgress/ProgressValue";

    /// <summary>
    /// WatchUntil taps the first of these that can be reached, so the order decides when several
    /// are open.
    /// </summary>
    private static readonly string[] Dismissals =
        ["RewadTip/Content/Ok", "PlayerLevelUpUI/Content/OkButton", "AdPlacard/Continue"];

    private static readonly (ItemType, int)[] RichRound =
    [
        (ItemType.CoinTool, 2), (ItemType.Bingo, 3), (ItemType.MarkNumber, 11), (ItemType.Puzzle, 5),
        (ItemType.DoubleAllWin, 1),
    ];

    /// <summary>
    /// The first viewing runs undisturbed and measures how long the summary takes. Forty new
    /// players then leave it at forty moments within that length, and each must end with the same
    /// coins, gems, experience and puzzle stage.
    /// </summary>
    [Fact]
    public void WatchingSkippingAtAnyMomentAndGoingBackAllPayTheSameOnce() => Fresh.Run(() =>
    {
        StartGame();
        Open(1, RichRound);
        var started = Clock.Time;
        Assert.Equal(("2,000", "100"), Balances());
        WatchUntil(() => IsShown(Continue));
        var length = Clock.Time - started;

        Assert.Equal(("44", "400", "12"), (Counter("Xp"), Counter("Coin"), Counter("Diamon")));
        // Gems rise by 18 although their counter shows 12, so six of them are paid outside that
        // row.
        Assert.Equal(("2,400", "118"), Balances());
        Driver.Tap(Continue);
        AssertPaidOnce("BetSelectUI");

        // Moments run from 0 to 39/40 of the measured length. Steps 0, 3, 6 up to 39 leave by the
        // back button, 14 in all, and the other 26 skip.
        foreach (var (index, moment) in Enumerable.Range(0, 40).Select(step => step * length / 40).Index())
        {
            NewPlayer();
            Open(1, RichRound);
            var leaveAt = Clock.Time + moment;
            var goesBack = index % 3 == 0;
            var button = goesBack ? TopBarCtrl.I!.BackButton!.Node : Driver.Find(Skip);
            // Both conditions are needed: a prize window may cover the button when the moment
            // comes, and WatchUntil closes it first.
            WatchUntil(() => Clock.Time >= leaveAt && Driver.CanReach(button));

            Driver.Tap(button);

            AssertPaidOnce(goesBack ? "LevelMapUI" : "BetSelectUI");
        }

        static void AssertPaidOnce(string nextScreen)
        {
            // Five more seconds of game time give a second payment the chance to show before the
            // totals are compared.
            var settled = Clock.Time + 5;
            WatchUntil(() => Clock.Time >= settled);
            var (player, puzzle) = (PlayerGD.r, BingoPuzzleManager.I.GetPuzzleDetail(1)!);
            Assert.True(IsShown(nextScreen) && !IsShown("SummaryUI"));
            Assert.Equal((2400, 118, 44), (player.CoinCount, player.DiamonCount, player.NowXpCount));
            Assert.Equal((2, 1, 1), (puzzle.NowLevel, puzzle.GetCount, PlayerGOD.r.PlayVelmoras));
        }
    });

    [Fact]
    public void ThePuzzleStartsAsItStoodAndEndsAsItIsSaved() => Fresh.Run(() =>
    {
        StartGame();
        (int Pieces, string Before, string After)[] rounds =
            [(3, "0/6", "3/6"), (5, "3/6", "2/9"), (30, "2/9", "12/12"), (1, "12/12", "12/12")];
        // The expected texts need stages of 6, 9 and 12 pieces. Three pieces give 3/6; five more
        // fill that stage and carry 2 into the next, hence 2/9; thirty overshoot and stop at
        // 12/12, where one more changes nothing.
        var level = TableDataMannager.Rows<GameLevelConfig>().First(row => row.Puzzle3Count == 12).Level;
        foreach (var (pieces, before, after) in rounds)
        {
            var puzzle = BingoPuzzleManager.I.GetPuzzleDetail(level)!;
            // Taken before Open as a separate list, so it keeps the old gaps when the same puzzle
            // object is read again at the end.
            var gaps = Gaps(puzzle);

            Open(level, (ItemType.Puzzle, pieces));

            Assert.Equal(before, TextOf(Progress));
            Assert.Equal(gaps, Covers());
            WatchUntil(() => IsShown(Continue));
            Assert.Equal(after, TextOf(Progress));
            Assert.Equal(Gaps(puzzle), Covers());
            Assert.Equal(puzzle.IsFinish, IsShown("PuzzlePart/FinishFlag"));
        }

        static List<bool> Gaps(PuzzleDeatil puzzle) => puzzle.Detail.ConvertAll(filled => filled == 0);

        // The last child of the puzzle node holds the covers, and an active cover stands for a
        // piece still missing. The board is looked up on each call, since a finished stage brings
        // one of another size.
        static IEnumerable<bool> Covers() =>
            Driver.Find("PuzzlePart/Puzzle").Children[^1].Children.Select(cover => cover.Active);
    });

    [Fact]
    public void ThePuzzleIsTheMiddleOfTheLevelsBackgroundAndTheLastRewardStaysOnStage() => Fresh.Run(() =>
    {
        StartGame();
        Open(2, (ItemType.CoinTool, 1), (ItemType.Puzzle, 2));

        var picture = Driver.Find("SummaryUI/Content/PuzzlePart/Puzzle/PuzzleImage").Get<RoundedCornerImage>().Sprite!;
        Assert.Equal(ZVPCD.LoadBackground(2)!.Name, picture.Name);
        Assert.Equal(Jigsaw.Size.X / Jigsaw.Size.Y, picture.Size.X / picture.Size.Y, tolerance: 0.01f);
        WatchUntil(() => IsShown(Continue));
        // Rows that have had their turn are inactive, so the filter leaves the one still on stage.
        var rows = Driver.Find("SummaryUI/Content/RewardInfoPart/RewardInfoItems").Children.Where(row => row.Active);
        Assert.Equal("PuzzleReward", Assert.Single(rows).Name);
    });

    [Fact]
    public void EveryStageOfEveryLevelHasABoardOfItsSize() => Fresh.Run(() =>
    {
        StartGame();
        var counts = TableDataMannager.Rows<GameLevelConfig>()
            .SelectMany(level => new[] { level.Puzzle1Count, level.Puzzle2Count, level.Puzzle3Count });

        // A size without a board gives null here, which differs from the count and fails the test.
        Assert.All(counts.Distinct(), count =>
            Assert.Equal(count, ZVPCD.LoadPuzzle(count, UIManager.UIRoot)?.ChildCount));
    });

    [Fact]
    public void RunningOutOfGemsEarnsAGiftTwice() => Fresh.Run(() =>
    {
        StartGame();
        (int Gems, int After)[] rounds = [(4, 4), (3, 33), (0, 20), (0, 0)];
        // One player plays all four rounds. Four gems earn nothing, three earn a gift of 30, zero
        // earns a second gift of 20, and the next zero stays at zero because both gifts are spent.
        foreach (var (gems, after) in rounds)
        {
            PlayerGD.w.DiamonCount = gems;

            Open(1);
            WatchUntil(() => IsShown(Continue));

            Assert.Equal(after, PlayerGD.r.DiamonCount);
        }
    });

    [Fact]
    public void ALevelUpThenEachQuestThenTheNewThemeTakeTheirTurns() => Fresh.Run(() =>
    {
        StartGame();
        const int nextTheme = 11;
        // One level short of the theme's unlock level, so the experience of this round unlocks it.
        PlayerGD.w.PlayerLevel = ZVPCD.GetBigLevelConfig(nextTheme)!.UnlockLevel - 1;
        PlayerGD.w.LevelUpPalyTimes = 5;
        GameTaskMananger.I.UpdateByTaskType(QuestType.PlayAnyRound, 4, true);
        Open(1, (ItemType.MarkNumber, 150));

        // Waits for the window to open first; otherwise the next wait, for its absence, would end
        // at once.
        Driver.Until(() => IsShown("PlayerLevelUpUI"));
        WatchUntil(() => !IsShown("PlayerLevelUpUI"));
        // Read after the level-up window has gone, so its prize is left out and the 500 coins and
        // 6 gems below are what comes later.
        var (coins, gems) = (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount);
        foreach (var quest in new[] { "Dab Hand", "Eyes Down" })
        {
            // Both quests use the same window, so only the title tells whose turn it is. While the
            // window is absent the title is null and the wait goes on.
            Driver.Until(() => Stage.Find("QuestFinihTipUI/Content/Title")?.Get<Label>().Text == quest);
            Driver.Wait(0.5f);
            Driver.Tap("QuestFinihTipUI/Content/Ok");
            Driver.Tap("QuestFinihTipUI/Content/Close");
        }

        Driver.Tap("NewThemeOpenUI/Content/PlayNow");
        Driver.Until(() => IsShown("BetSelectUI"));

        Assert.Equal((coins + 500, gems + 6), (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount));
        Assert.Equal((nextTheme, nextTheme), (BingoOrvoEngine.LevelConfig.Level, PlayerGOD.r.LastIntoLevel));
        Assert.Contains(nextTheme, PlayerGD.r.UnlockLevels);
        Assert.False(IsShown("SummaryUI"));
    });

    [Fact]
    public void AnAdvertFollowsEverySecondRoundUntilTheyAreBoughtOff() => Fresh.Run(() =>
    {
        StartGame();
        (bool IsBoughtOff, bool ShowsAdvert)[] rounds = [(false, false), (false, true), (false, false), (true, false)];
        // The rounds share one count: the second shows an advert and the third does not. The
        // fourth would be due again, but the purchase suppresses it.
        foreach (var (isBoughtOff, showsAdvert) in rounds)
        {
            Open(1);
            // Waiting for a loaded advert makes its absence later a decision of the game and not a
            // lack of anything to show.
            WatchUntil(() => IsShown(Continue) && AdsSuperManager.I.InterAdIsLoad());
            PlayerGD.w.IsBuyRemoveAd = isBoughtOff;

            Driver.Tap(Continue);
            Driver.Wait(0.5f);

            Assert.Equal((showsAdvert, !showsAdvert), (IsShown("AdPlacard"), IsShown("BetSelectUI")));
            WatchUntil(() => IsShown("BetSelectUI"));
        }
    });

    private static string Counter(string name) => TextOf($"RewadItems/{name}Reward/Count");

    private static (string? Coins, string? Gems) Balances() =>
        (TopBarCtrl.I?.CoinText?.Text, TopBarCtrl.I?.DiammonText?.Text);

    /// <summary>Looks on, accepting every prize and closing every advert.</summary>
    private static void WatchUntil(Func<bool> condition) => Driver.Until(() =>
    {
        // At most one tap per poll; paths that are not on stage drop out through OfType. The
        // condition is read after the tap, so it sees what the tap changed.
        if (Dismissals.Select(path => Stage.Find(path)).OfType<Node>().FirstOrDefault(Driver.CanReach) is { } button)
            Driver.Tap(button);
        return condition();
    }, seconds: 60);
}
