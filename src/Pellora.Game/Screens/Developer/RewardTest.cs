/*
 * Plays series of bingo rounds for each configured level without a view and writes the bingo
 * counts to a text report. StartTest goes through the levels, ReportLevel through the card counts
 * and series lengths, PlaySeries plays one series and formats its line, and PlayRound runs one
 * engine. The level and card count travel partly through static engine state, so they are set
 * before the rounds that depend on them.
 */
using System.Diagnostics;
using System.Text;
using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Tables;

namespace Pellora.Game.Screens.Developer;

/// <summary>
/// A designer's tool that plays rounds of every level without a view and reports how many bingos a card gets. Its
/// rounds advance the saved bingo schedule, so run it on a scratch data folder.
/// </summary>
public sealed class RewardTest : Component
{
    private const float StartDelaySeconds = 2;
    /// <summary>
    /// Caps what one classic card adds to the totals, so a card with 6 bingos counts as 4.
    /// </summary>
    private const int MostBingosCounted = 4;

    private static readonly int[] CardCounts = [1, 2, 4, 6];
    private static readonly int[] RoundCounts = [3, 5, 10, 20, 30];

    public static string ReportPath => Path.Combine(App.Host.DataFolder, "_Test", "Results", "BingoRewards.txt");

    public static void StartTest()
    {
        var stopwatch = Stopwatch.StartNew();
        var report = new StringBuilder();
        var levelCount = TableDataMannager.Rows<GameLevelConfig>().Count;
        // Level numbers run from 1 to the row count, and OfType drops those whose lookup gives
        // null. The query is lazy, so the lookups happen inside the loop below.
        var levels = Enumerable.Range(1, levelCount).Select(ZVPCD.GetBigLevelConfig).OfType<GameLevelConfig>();

        // No one is there to tap a pyramid's tower, so the rounds play with auto-daub on, which fires the towers.
        var wasAutoDaub = PlayerGOD.r.IsAutoSelect;
        PlayerGOD.w.IsAutoSelect = true;
        try
        {
            foreach (var level in levels)
                ReportLevel(report, level);
        }
        finally
        {
            // In the finally block so that the player's own setting comes back even when a round
            // throws.
            PlayerGOD.w.IsAutoSelect = wasAutoDaub;
        }

        SaveFile.Replace(ReportPath, Encoding.UTF8.GetBytes(report.ToString()));
        Util.Log($"useTime:{stopwatch.Elapsed.TotalSeconds}");
    }

    protected override void OnStart() => SchudleManger.I.Schudle(StartTest, StartDelaySeconds);

    private static void ReportLevel(StringBuilder report, GameLevelConfig level)
    {
        BingoOrvoEngine.LevelConfig = level;
        report.AppendLine($"{level.Name}:");
        foreach (var cardCount in CardCounts)
        {
            // PlaySeries and PlayRound read this static value, so it must be set before the series
            // start.
            BingoEngine.PanelCount = cardCount;
            report.AppendLine($"Card {cardCount}:");
            foreach (var roundCount in RoundCounts)
                report.AppendLine(PlaySeries(level, roundCount));
            report.AppendLine();
        }
        report.AppendLine().AppendLine();
    }

    private static string PlaySeries(GameLevelConfig level, int roundCount)
    {
        // ToList plays the rounds once and keeps the results. Left lazy, the text and the sum
        // below would each play a fresh set of rounds and disagree.
        var rounds = Enumerable.Range(0, roundCount).Select(_ => PlayRound(level)).ToList();
        var results = string.Concat(rounds.Select(round => $"{string.Join(',', round)}  "));
        var cards = roundCount * BingoEngine.PanelCount;
        var bingos = rounds.Sum(round => round.Sum());
        // Bingos per hundred cards: 3 rounds of 2 cards with 4 bingos give 100 * 4 / 6, shown as
        // 67%. Classic cards can count several bingos each, so the rate can pass 100%.
        var rate = Math.Round(100.0 * bingos / cards);
        return $"{roundCount}: {results}-----cards:{cards}  bingos:{bingos}  rewardRate:{rate}%";
    }

    /// <returns>The bingos of each card.</returns>
    private static List<int> PlayRound(GameLevelConfig level)
    {
        var isClassic = ZVPCD.IsClassic(level);
        var engine = isClassic ? new BingoOrvoEngine(level.Level) : new BingoTovaliSpecilEngine(level.Level);
        engine.Init(BingoEngine.PanelCount);
        engine.DoTest();
        // A classic card counts its bingos up to the cap; a card of the other engine counts 1 when
        // it ended in BingoRight, else 0.
        return engine.PanelDatas.ConvertAll(card => isClassic
            ? Math.Min(card.BingoInfos.Count, MostBingosCounted)
            : card.PanelSate == PanelSate.BingoRight ? 1 : 0);
    }
}
