using System.Diagnostics;
using ExcelReadCode;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Startup;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;

namespace Pellora.Playtest.Benchmarks;

/// <summary>
/// The game itself: the map, every level opened with six cards and one heavy level measured with its hit tests,
/// screens opening, the memory after all levels, and a long sitting of rounds played without drawing.
/// </summary>
public static class GameBenchmark
{
    private const int Cards = 6;
    private const int OpeningFrames = 90;
    private const int SampledFrames = 120;
    private const int SittingRounds = 100;
    private const int SavesTimed = 41;
    private const int SittingCards = 2;
    private const int SittingBet = 2;
    private const double Megabyte = 1 << 20;
    private const int HitColumns = 24;
    private const int HitRows = 16;
    private const int HitRepeats = 20;

    // The level measured with six cards is named rather than found by timing, so that two builds measure the same one:
    // on a shared machine the slowest by a timed median differs from run to run.
    private const string MeasuredLevel = "Cowboy";

    // Long enough for the map's tweens and calls of a round's end to have run their course.
    private const float SettleSeconds = 20;

    private static readonly GameAsset[] Screens =
    [
        UITypeDefine.BetSelectUI, UITypeDefine.BingoRuler, UITypeDefine.GameSetUI, UITypeDefine.GameVipUI,
        UITypeDefine.QuestUI, UITypeDefine.ProfileUI, UITypeDefine.RankUI, UITypeDefine.LevelMapUI,
    ];

    /// <summary>Starts the game, so it comes after every benchmark that needs an empty stage.</summary>
    public static List<Figure> Measure(FrameMeter meter)
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        Shortcuts.Season();
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        meter.WarmUp();
        List<Figure> figures = [.. meter.Measure("map")];

        var (slowest, worstOpening) = VisitEveryLevel(meter);
        var heaviest = Shortcuts.Levels.Single(level => level.LevelType == MeasuredLevel);
        Shortcuts.Open(UITypeDefine.LevelMapUI, heaviest);
        figures.Add(new("memory_after_all_levels_mb", Environment.WorkingSet / Megabyte));
        figures.Add(new($"level_opening_worst_frame_{slowest.LevelType}_update_ms", worstOpening.Update));
        figures.Add(new($"level_opening_worst_frame_{slowest.LevelType}_ms", worstOpening.Whole));
        figures.Add(new("screen_opening_worst_frame_ms",
            Screens.Max(screen => Opening(meter, () => Shortcuts.Open(screen, Shortcuts.Levels[0])).Whole)));

        Shortcuts.OpenRound(heaviest, Cards, autoDaub: true);
        meter.WarmUp();
        figures.AddRange(meter.Measure($"six_cards_{heaviest.LevelType}"));
        figures.AddRange(HitTests($"six_cards_{heaviest.LevelType}"));
        figures.AddRange(LongSitting());
        figures.AddRange(Saves());
        return figures;
    }

    /// <summary>The process's start until its first complete picture, for a process that has just begun.</summary>
    public static Figure FirstPicture(FrameMeter meter)
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        while (!meter.FrameShown())
        {
        }

        var started = Process.GetCurrentProcess().StartTime;
        return new("first_picture_ms", (DateTime.Now - started).TotalMilliseconds);
    }

    private static (GameLevelConfig Slowest, FrameTimes WorstOpening) VisitEveryLevel(FrameMeter meter)
    {
        var (slowest, worstOpening) = (Shortcuts.Levels[0], default(FrameTimes));
        foreach (var level in Shortcuts.Levels)
        {
            var opening = Opening(meter, () => Shortcuts.OpenRound(level, Cards, autoDaub: true));
            if (opening.Whole > worstOpening.Whole)
                (slowest, worstOpening) = (level, opening);

            // Each round plays a while, so that the memory after all levels holds what rounds in play build.
            Frames(meter, SampledFrames);
        }

        return (slowest, worstOpening);
    }

    /// <summary>
    /// The slowest of the frames after something opens. The opening, with the step that it takes, is the update of
    /// the first, as it would be in the frame of the tap that asked for it.
    /// </summary>
    private static FrameTimes Opening(FrameMeter meter, Action openAndStep)
    {
        List<FrameTimes> frames = [meter.TimeFrame(openAndStep), .. Frames(meter, OpeningFrames - 1)];
        return frames.MaxBy(frame => frame.Whole);
    }

    private static List<FrameTimes> Frames(FrameMeter meter, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => meter.TimeFrame())];

    /// <summary>
    /// What finding the object under the pointer costs, over a grid of points across the canvas: in a frame where
    /// nothing moves, and as the first test after a frame of the round has been played.
    /// </summary>
    private static IEnumerable<Figure> HitTests(string scene)
    {
        var points = Enumerable.Range(0, HitColumns * HitRows)
            .Select(index => new Vec2(
                (index % HitColumns + 0.5f) / HitColumns - 0.5f,
                (index / HitColumns + 0.5f) / HitRows - 0.5f) * Viewport.Size)
            .ToArray();
        foreach (var point in points)
            InputRouter.TopHitAt(point);

        var (bytes, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        for (var repeat = 0; repeat < HitRepeats; repeat++)
        {
            foreach (var point in points)
                InputRouter.TopHitAt(point);
        }

        var microseconds = Stopwatch.GetElapsedTime(began).TotalMicroseconds / (HitRepeats * points.Length);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        List<double> afterFrame = [];
        foreach (var point in points)
        {
            Driver.Frames();
            var frameBegan = Stopwatch.GetTimestamp();
            InputRouter.TopHitAt(point);
            afterFrame.Add(Stopwatch.GetElapsedTime(frameBegan).TotalMicroseconds);
        }

        return
        [
            new($"{scene}_hit_test_us", microseconds),
            new($"{scene}_hit_test_bytes", (double)bytes / (HitRepeats * points.Length)),
            new($"{scene}_hit_test_after_a_frame_median_us", FrameMeter.Percentile(afterFrame, 50)),
        ];
    }

    /// <summary>How fast rounds play without drawing, and what they leave behind once the map is back.</summary>
    private static IEnumerable<Figure> LongSitting()
    {
        Shortcuts.Open(UITypeDefine.LevelMapUI, Shortcuts.Levels[0]);
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        Driver.Wait(SettleSeconds);
        var before = Census.Take();
        var (wall, game) = (Stopwatch.StartNew(), Clock.ExactTime);

        Bot.ChooseLevel(Shortcuts.Levels[0].Level);
        for (var round = 0; round < SittingRounds; round++)
        {
            Bot.StartRound(SittingCards, SittingBet);
            Bot.PlayRound();
            Bot.WatchSummary();
            Bot.PlayAgain();
        }

        var speed = (Clock.ExactTime - game) / wall.Elapsed.TotalSeconds;
        Bot.GoHome();
        Driver.Wait(SettleSeconds);
        var after = Census.Take();
        return
        [
            new("undrawn_play_times_real_time", speed),
            new($"extra_objects_after_{SittingRounds}_rounds", after.Objects - before.Objects),
            new($"extra_tweens_after_{SittingRounds}_rounds", after.Tweens - before.Tweens),
            new($"extra_handlers_after_{SittingRounds}_rounds", after.Handlers - before.Handlers),
            new($"extra_scheduled_calls_after_{SittingRounds}_rounds", after.Calls.MoreThan(before.Calls)),
        ];
    }

    /// <summary>
    /// What a save of the account costs the frame, which hands a snapshot over, against what it costs the writer, which
    /// puts it on the disk: the median of many.
    /// </summary>
    private static IEnumerable<Figure> Saves()
    {
        List<double> onFrame = [];
        List<double> onWriter = [];
        for (var save = 0; save < SavesTimed; save++)
        {
            var began = Stopwatch.GetTimestamp();
            AccountDataManager.SaveData(immediately: true);
            onFrame.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            SaveWriter.WaitUntilWritten(TimeSpan.FromMinutes(1));
            onWriter.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        return
        [
            new("account_save_on_frame_median_ms", FrameMeter.Percentile(onFrame, 50)),
            new("account_save_on_writer_median_ms", FrameMeter.Percentile(onWriter, 50)),
        ];
    }

    /// <summary>What the game holds at one moment.</summary>
    private readonly record struct Census(int Objects, int Tweens, int Handlers, PendingCalls Calls)
    {
        public static Census Take() => new(
            Stage.AllNodes.Count(),
            Tween.PlayingCount,
            MessageManger.I.HandlerCount,
            PendingCalls.Take());
    }
}
