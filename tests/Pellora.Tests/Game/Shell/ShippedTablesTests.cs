/*
 * Checks the shipped tables for the properties that the game's code depends on, then shows that an
 * edited table source changes how the game plays. The first test reads typed rows from a started
 * game; the second compiles a changed TSV file and loads it in place of the shipped workbook.
 */
using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Quests;
using Pellora.Game.Shell.Tables;
using Pellora.Playtest.Driving;
using Pellora.TableCompiler;

namespace Pellora.Tests.Game.Shell;

/// <summary>What the game's code relies on in the tables, checked on the tables that it ships.</summary>
public sealed class ShippedTablesTests
{
    [Fact]
    public void Player_levels_vip_levels_boxes_and_quests_leave_no_dead_end() => Fresh.Run(() =>
    {
        _ = new StartedGame();

        // Putting 0 before the upper ends and int.MaxValue after the lower ends minus one makes
        // the lists equal only if the ranges start at 1, join without gap or overlap and never
        // end. Ranges 1-3 and 4-max give 0, 3, max on both sides.
        var ranges = TableDataMannager.Rows<PlayerLevelConfig>();
        Assert.Equal(
            ranges.Select(row => row.LevelMin - 1).Append(int.MaxValue),
            ranges.Select(row => row.LevelMax).Prepend(0));
        Assert.All(ranges, row => Assert.True(row is { NeedXp: > 0, NeedRounder: > 0 }));

        var vips = TableDataMannager.Rows<GameVipConfig>();
        Assert.Equal(Enumerable.Range(0, 9), vips.Select(row => row.Level));
        AssertRising(vips.Select(row => row.NeedPoint));

        var bets = BingoPCD.GetMultiple<int[]>(BingoPCD.PerCardBetValues)!;
        var boxes = TableDataMannager.Rows<BoxConfig>();
        Assert.Equal(ZVPCD.BetCountToGemPoint.Length, bets.Length);
        Assert.Equal(Enumerable.Range(0, bets.Length), boxes.Select(row => row.Level));
        // A box may hold puzzles, but at least one of its rewards must be something else.
        Assert.All(boxes, box => Assert.Contains(box.Rewards, reward => reward.Type != nameof(ItemType.Puzzle)));

        // Each group needs exactly one CompleteAll quest, and its target leaves itself out: in a
        // group of 4 it is 3. A higher target could not be reached.
        foreach (var group in TableDataMannager.Rows<GameTaskConfig>().GroupBy(quest => quest.groupBy))
            Assert.Equal(group.Count() - 1, group.Single(quest => quest.taskType == QuestType.CompleteAll).targetCount);
    });

    [Fact]
    public void Editing_a_row_changes_the_game() => Fresh.Run(() =>
    {
        // The first range of player levels asks for 80 XP and 2 rounds; the edit asks for 5 XP and 1 round.
        var source =
            File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "table-sources", "PlayerLevelConfig.tsv"));
        var edited = Table.Compile(
            "PlayerLevelConfig.tsv", source.Select(line => line.StartsWith("1\t") ? "1\t1\t3\t5\t1" : line));
        var schema = ProjectDefine.ExcelTableConfig;
        // Only the edited table is swapped; the others still load from the shipped assets.
        TableDataMannager.I.InitConfig(
            ResourceManager.I.LoadAsset<TextAsset>(schema)!.Text,
            name => name == nameof(PlayerLevelConfig)
                ? edited.Workbook
                : ResourceManager.I.LoadAsset<TextAsset>(schema.abName, name)?.Bytes,
            name => typeof(BoxConfig).Assembly.GetType($"{typeof(BoxConfig).Namespace}.{name}"),
            configFilePath: null);
        PDM.ChangeAccount("Player");
        PlayerGD.w.LevelUpPalyTimes = 1;

        // 5 XP and one round would fall short of the shipped 80 and 2, so a level gained proves
        // that the edit is in use.
        Assert.True(ZVPCD.AddXp(5));
        Assert.Equal(2, PlayerGD.r.PlayerLevel);
    });

    /// <summary>
    /// Distinct makes this strict: 0, 5, 5 shrinks to 0, 5 and no longer matches.
    /// </summary>
    private static void AssertRising(IEnumerable<int> values) => Assert.Equal(values.Distinct().Order(), values);
}
