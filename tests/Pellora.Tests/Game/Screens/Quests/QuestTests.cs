/*
 * Checks the daily and weekly quests: progress, payment, saving, the reset at midnight and the
 * announcement of finished ones. Progress is reported to GameTaskMananger, rewards are collected
 * by tapping Receive in the list, and the results are read from the diamonds and the saved quest
 * items. The tests about saving run two sittings over one scratch folder, while the midnight test
 * moves the clock within a single sitting.
 */
using ExcelReadCode;
using Pellora.Game.Screens.Quests;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Quests;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Tables;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Tests.Game.Screens.Summary;

namespace Pellora.Tests.Game.Screens.Quests;

public class QuestTests
{
    /// <summary>
    /// These four are quest ids for the lookup in Quest, not amounts or positions in the list.
    /// </summary>
    private const int DailyRounds = 1;
    private const int DailyDaubs = 2;
    private const int PerfectDay = 5;
    private const int WeeklyRounds = 101;

    [Fact]
    public void AQuestPaysOnceAndSurvivesARestart()
    {
        using var folder = new ScratchFolder();
        Fresh.Run(() =>
        {
            FinishedRound.StartGame();
            Report(QuestType.PlayAnyRound, 5);
            Report(QuestType.DaubTiles, 40);
            var row = OpenList()[0];
            // Opening the list counts as announcing the finished quest, so nothing new is left to
            // report.
            Assert.Empty(GameTaskMananger.I.GetNewFinish());

            // The second tap follows at once and the third after a change of tabs; the diamonds
            // may rise only once, to 106.
            Driver.Tap(row["Receive"]);
            Driver.Tap(row["Receive"]);
            Driver.Tap("Menus/Weekly");
            Driver.Tap("Menus/Daily");
            Driver.Tap(row["Receive"]);

            Assert.Equal(106, PlayerGD.r.DiamonCount);
            // This sitting ends without App.Quit, so the wait gives the deferred write the frames
            // it needs.
            Driver.Wait(1);
        }, dataFolder: folder.Path);

        Fresh.Run(() =>
        {
            FinishedRound.StartGame();
            var rows = OpenList();

            Driver.Tap(rows[0]["Receive"]);

            Assert.Equal(106, PlayerGD.r.DiamonCount);
            Assert.True(rows[0]["WaitRestMark"].Active);
            Assert.Equal("40/150", rows[1].Get<Label>("ProgressSlider/ProgressText").Text);
        }, dataFolder: folder.Path);
    }

    [Fact]
    public void QuestsAreWrittenInTheNextFrameAndStillWhenTheGameQuitsFirst()
    {
        using var folder = new ScratchFolder();
        Fresh.Run(() =>
        {
            FinishedRound.StartGame();
            var saved = PlayerGD.r.TaskInfo;
            GameTaskMananger.I.UpdateByTaskType(QuestType.PlayAnyRound, 5, isCheckAll: true);
            // An update changes only the quests in memory at first; the saved record is still the
            // old one here and differs two frames later.
            Assert.Equal(saved, PlayerGD.r.TaskInfo);
            Driver.Frames(2);
            Assert.NotEqual(saved, PlayerGD.r.TaskInfo);

            var row = OpenList()[0];
            Driver.Tap(row["Receive"]);
            // No wait follows the tap, so the payment reaches the second sitting only if quitting
            // also writes what is pending.
            App.Quit();
        }, dataFolder: folder.Path);

        Fresh.Run(() =>
        {
            FinishedRound.StartGame();
            var daily = TableDataMannager.Rows<GameTaskConfig>()
                .First(quest => quest.groupBy == QuestGroupType.Daily && quest.taskType == QuestType.PlayAnyRound);
            Assert.Equal((106, QuestState.WaitReSet), (PlayerGD.r.DiamonCount, Quest(daily.id).State));
        }, dataFolder: folder.Path);
    }

    [Theory]
    [InlineData(6, 5)] // Friday night: the week goes on.
    [InlineData(7, 0)] // Saturday night: it ends.
    public void MidnightRestartsAllButTheFinishedQuests(int dayInMarch, int weeklyRoundsAfter) => Fresh.Run(() =>
    {
        FinishedRound.StartGame();
        Report(QuestType.PlayAnyRound, 5);
        Report(QuestType.DaubTiles, 40);
        var collect = OpenList()[0]["Receive"];
        // The clock starts at 23:59:50, so these five seconds stay before midnight and the six
        // below pass it.
        Driver.Wait(5);
        Assert.Equal(40, Quest(DailyDaubs).Count);

        Driver.Wait(6);

        // The unfinished daily quest falls to 0 on either night. The weekly one keeps its 5 rounds
        // into Saturday the 7th and loses them when Sunday the 8th begins.
        Assert.Equal((0, weeklyRoundsAfter), (Quest(DailyDaubs).Count, Quest(WeeklyRounds).Count));
        // A quest finished but not collected outlives midnight, so the button found the day before
        // still pays. Only after that does the next day put the quest back in progress.
        Driver.Tap(collect);
        Assert.Equal((106, QuestState.WaitReSet), (PlayerGD.r.DiamonCount, Quest(DailyRounds).State));

        Driver.Host.Step(24 * 3600);
        Driver.Frames(2);
        Assert.Equal(QuestState.InProgress, Quest(DailyRounds).State);
    }, startUtc: new DateTime(2026, 3, dayInMarch, 23, 59, 50, DateTimeKind.Utc));

    [Fact]
    public void TheLastQuestOfTheDayAlsoFinishesThePerfectDayAndEachIsAnnouncedOnce() => Fresh.Run(() =>
    {
        FinishedRound.StartGame();
        Report(QuestType.DaubTiles, 160);
        Report(QuestType.DaubTiles, 10);
        Report(QuestType.PlayAnyRound, 5);
        Report(QuestType.PowerUpUse, 4);
        // The first report already passes the goal of 150, so the later 10 are not added to 160.
        // Daubs, rounds and power-ups are now finished, which makes 3 for the perfect day.
        Assert.Equal((160, 3), (Quest(DailyDaubs).Count, Quest(PerfectDay).Count));

        Report(QuestType.SingleBingo, 4);

        // The order is that of finishing: daubs, rounds, power-ups, then the single bingos, whose
        // completion finishes the perfect day in turn.
        Assert.Equal([2, 1, 3, 4, PerfectDay], GameTaskMananger.I.GetNewFinish().Select(quest => quest.A.id));
        FinishedRound.NewPlayer();
        Assert.Empty(GameTaskMananger.I.GetNewFinish());
        Assert.Equal(0, Quest(DailyDaubs).Count);
    });

    private static void Report(QuestType type, int count) => GameTaskMananger.I.UpdateByTaskType(type, count, true);

    private static QuestSaveItem Quest(int id) => GameTaskMananger.I.GetQuestSaveItemById(id)!;

    private static Node OpenList()
    {
        UIManager.I.OpenUI(UITypeDefine.QuestUI);
        Driver.Wait(0.5f);
        return Driver.Find("DailyTaskBody/TaskBody/Viewport/TaskBodyList");
    }
}
