/*
 * Runs the developer's reward test on a reduced level table and checks the report it writes to
 * ReportPath. Both tests edit the list of level rows after the game has started and before
 * StartTest, so the run covers only the rows left.
 */
using ExcelReadCode;
using Pellora.Game.Screens.Developer;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Tables;
using Pellora.Playtest.Driving;
using Pellora.Tests.Game.Shell;

namespace Pellora.Tests.Game.Screens;

public class RewardTestTests
{
    [Fact]
    public void TheReportListsEveryRoundOfEveryLevel() => Fresh.Run(() =>
    {
        _ = new StartedGame();
        var levels = TableDataMannager.Rows<GameLevelConfig>();
        levels.RemoveAll(row => row.Level > 2);
        RewardTest.StartTest();

        var report = File.ReadAllLines(RewardTest.ReportPath);
        Assert.Equal([$"{levels[0].Name}:", "Card 1:"], report[..2]);
        // The level's name is at index 0, and Card 1 takes its heading and six more lines, so Card
        // 2 starts at 8.
        Assert.Equal("Card 2:", report[8]);
        Assert.Matches(@"^3: ([0-4],[0-4]  ){3}-----cards:6  bingos:\d+  rewardRate:\d+%$", report[9]);
        Assert.Equal($"{levels[1].Name}:", report[31]);
        // Each round lists six counts, one a card, so 30 rounds make 30 × 6 = 180 cards.
        Assert.Matches(@"^30: ([01,]{11}  ){30}-----cards:180  bingos:[1-9]\d*  ", report[^4]);
    });

    [Fact]
    public void PyramidTowersFireWithoutATapAndTheAutoDaubOptionStaysAsItWas() => Fresh.Run(() =>
    {
        _ = new StartedGame();
        var levels = TableDataMannager.Rows<GameLevelConfig>();
        levels.RemoveAll(row => row.LevelType != "Pyramid");
        levels[0].Level = 1;
        Assert.False(PlayerGOD.r.IsAutoSelect);
        RewardTest.StartTest();

        Assert.Matches(@"bingos:[1-9]\d*  ", File.ReadAllLines(RewardTest.ReportPath)[^4]);
        Assert.False(PlayerGOD.r.IsAutoSelect);
    });
}
