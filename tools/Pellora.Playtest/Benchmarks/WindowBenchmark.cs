using System.Diagnostics;
using System.Globalization;
using Pellora.Playtest.Driving;

namespace Pellora.Playtest.Benchmarks;

/// <summary>
/// The published game in its window: the first tap, a core's share idle on the map and in a six-card round that
/// daubs itself, resident memory over a long sitting of such rounds on level after level, and the slowest frames in
/// play and as a level or a screen opens, as the game itself timed them.
/// </summary>
public static class WindowBenchmark
{
    private static readonly TimeSpan FirstTapAt = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan FirstMemoryAt = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan MiddleMemoryAt = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan ProcessorSpan = TimeSpan.FromSeconds(30);

    private static readonly TimeSpan Opening = FrameTally.Opening;
    private static readonly TimeSpan PageTurn = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.5);

    // Each look copies the whole window; in a round it need not be often.
    private static readonly TimeSpan Look = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan ScreenPatience = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Retap = TimeSpan.FromSeconds(5);

    // From the round's last call to its summary's Continue, which comes once the rewards have been counted out.
    private static readonly TimeSpan SummaryPatience = TimeSpan.FromSeconds(45);

    private const int LeastMinutes = 1;

    // The slowest frames, with where their time went, are printed after the figures.
    private const int SlowestShown = 12;

    // A tap takes at the first try, or the second if the first came as its screen was opening; one that has not
    // taken by the third is on a screen other than the one the route learned.
    private const int MostTries = 3;

    /// <param name="dataFolder">Where the game keeps its account, which this prepares.</param>
    public static List<Figure> Measure(
        string program, int minutes, bool busyDisk, int seed, string dataFolder, Action<Figure> print)
    {
        if (minutes < LeastMinutes)
            throw new PlaytestException($"The window is played for at least {LeastMinutes} minute.");
        var route = WindowRoute.Prepare(seed, dataFolder, TimeSpan.FromMinutes(minutes));
        foreach (var popup in route.Popups)
            Console.Error.WriteLine($"The route learned to close {popup}.");
        using var disk = busyDisk ? new BusyDisk() : null;
        using var game = WindowGame.Start(program, dataFolder);
        return new Sitting(game, route, print).Play(TimeSpan.FromMinutes(minutes));
    }

    /// <summary>
    /// The figures of resident memory read over a sitting: at its start, at its middle and at its end, with the growth
    /// between the two. The last reading is named by the minute it was taken in, which is before the run's length
    /// when the run stopped early; one of the middle's minute, as a ten-minute run's is, stands for the middle.
    /// </summary>
    public static List<Figure> MemoryFigures(IReadOnlyList<(TimeSpan At, double Megabytes)> readings)
    {
        const string Middle = "window_memory_at_10_min_mb";
        List<Figure> figures = [new("window_memory_at_10_s_mb", readings[0].Megabytes)];
        var end = $"window_memory_at_{readings[^1].At.TotalMinutes:0}_min_mb";
        if (readings.Count > 2 && end != Middle)
        {
            figures.Add(new(Middle, readings[1].Megabytes));
            figures.Add(new(end, readings[^1].Megabytes));
            figures.Add(new("window_memory_growth_from_10_min_mb", readings[^1].Megabytes - readings[1].Megabytes));
        }
        else
        {
            figures.Add(new(end, readings[^1].Megabytes));
        }

        return figures;
    }

    /// <summary>
    /// How long from a moment of the game's time until another: none once it has passed, as when the window showed
    /// only after the moment of its first reading.
    /// </summary>
    public static TimeSpan Until(TimeSpan moment, TimeSpan now) => moment > now ? moment - now : TimeSpan.Zero;

    /// <summary>One sitting in the window, and what it measured.</summary>
    private sealed class Sitting(WindowGame game, WindowRoute route, Action<Figure> print)
    {
        private readonly List<Figure> _figures = [];
        private readonly List<(TimeSpan At, Moment What)> _taps = [];
        private int _popupsClosed;
        private int _roundsOpened;
        private int _roundsPlayed;
        private TimeSpan _roundsLasted;
        private TimeSpan _roundsProcessor;

        // When the landmark of being busy, such as a round's menu, was last seen, and the game's processor time then.
        private (TimeSpan At, TimeSpan Used) _busySeen;
        private Leaving? _leaving;
        private bool _firstTapToCome;
        private readonly PopupTaps _popupTaps = new(Retap);

        public List<Figure> Play(TimeSpan length)
        {
            Add("machine_cores", Environment.ProcessorCount);
            Add("machine_load_average_at_start", LoadAverage());
            var memory = new List<(TimeSpan At, double Megabytes)>();
            using var sampler = new Timer(_ => memory.Add((game.Now, game.ResidentMegabytes())));
            sampler.Change(Until(FirstMemoryAt, game.Now), Timeout.InfiniteTimeSpan);

            // The advert does not show at every start; without it, the first tap is the one that opens a level.
            var advert = WaitFor(route.Advert, route.NextPage) == route.Advert;
            Add("window_start_advert_shown", advert ? 1 : 0);
            if (advert)
            {
                Thread.Sleep(Until(FirstTapAt, game.Now));
                Tap(route.Advert, Moment.FirstTap);
                // The advert is a popup that takes a while to go; the first look after the tap may still see it.
                _popupTaps.Tapped(route.Advert, game.Now);
            }

            _firstTapToCome = !advert;
            // What pops up over the map, such as the consent on a first start, may come a moment after it shows.
            WaitFor(route.NextPage);
            Thread.Sleep(Settling);
            WaitFor(route.NextPage);
            Add("window_map_idle_cpu_percent", game.ProcessorPercent(ProcessorSpan));

            sampler.Change(Until(MiddleMemoryAt, game.Now), Timeout.InfiniteTimeSpan);
            PlaytestException? lost = null;
            try
            {
                PlayRounds(length);
            }
            catch (PlaytestException astray) when (!game.HasExited)
            {
                // What was measured until the window went astray still holds, so it is printed before the failure.
                lost = astray;
            }

            sampler.Change(Timeout.Infinite, Timeout.Infinite);
            memory.Add((game.Now, game.ResidentMegabytes()));

            AddMemory(memory);
            AddFrames();
            // A round that the sitting's end cut short was opened but not played to its summary.
            Add("window_rounds_opened", _roundsOpened);
            Add("window_rounds_played", _roundsPlayed);
            // Thirty seconds of one round hold a win or a power-up's show or not; every round played, from its
            // settling until its screen goes, tells what a round costs on the whole.
            if (_roundsLasted > TimeSpan.Zero)
                Add("window_six_cards_rounds_played_cpu_percent", _roundsProcessor / _roundsLasted * 100);
            Add("window_popups_closed", _popupsClosed);
            Add("machine_load_average_at_end", LoadAverage());
            if (lost is not null)
                throw new PlaytestException($"After {game.Now.TotalMinutes:0.0} minutes: {lost.Message}");
            if (game.Failures.FirstOrDefault(line => line.StartsWith("Error", StringComparison.Ordinal)
                    || line.StartsWith("Exception", StringComparison.Ordinal)) is { } failure)
                throw new PlaytestException($"The game logged a failure: {failure}");
            return _figures;
        }

        /// <summary>Six-card rounds, each on the next level, until the game has run so long.</summary>
        private void PlayRounds(TimeSpan length)
        {
            TapAway(route.Page, Moment.ScreenOpening, from: route.NextPage);
            var unopened = 0;
            while (game.Now < length)
            {
                // The rules may pop up over the bet screen a moment after it opens, and take the tap on Play.
                Thread.Sleep(Opening);
                WaitFor(route.PlayNow);

                Tap(route.SixCards, Moment.Play);
                Thread.Sleep(Glance);
                Tap(route.PlayNow, Moment.LevelOpening);
                if (!Sees(route.RoundMenu, ScreenPatience))
                {
                    if (++unopened >= MostTries)
                        throw Lost(game.Look(), $"{unopened} taps on Play opened no round", [route.RoundMenu]);
                    continue;
                }

                unopened = 0;
                Thread.Sleep(Settling);
                var (began, used) = (game.Now, game.ProcessorTime());
                if (_roundsOpened++ == 0)
                    Add("window_six_cards_round_cpu_percent", game.ProcessorPercent(ProcessorSpan));

                if (!WaitFor([route.Summary.Control], SummaryPatience, until: length, busy: route.RoundMenu))
                    break;
                _roundsPlayed++;
                // The round lasts while its menu shows; the summary that follows is a screen of its own.
                if (_busySeen.At > began)
                {
                    var (lasted, processor) = (_busySeen.At - began, _busySeen.Used - used);
                    (_roundsLasted, _roundsProcessor) = (_roundsLasted + lasted, _roundsProcessor + processor);
                    // Each round's own share shows a round that differs from the others, which the sum would hide.
                    Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"A round from {began.TotalMinutes:0.0} min: {processor / lasted * 100:0.0} % of a core over "
                        + $"{lasted.TotalSeconds:0} s"));
                }
                TapAway(route.Home, Moment.ScreenOpening, from: route.Summary.Control);
                WaitFor(route.NextPage);
                Tap(route.NextPage, Moment.Play);
                Thread.Sleep(PageTurn);
                TapAway(route.Page, Moment.ScreenOpening, from: route.NextPage);
            }
        }

        private void AddMemory(List<(TimeSpan At, double Megabytes)> memory)
        {
            foreach (var figure in MemoryFigures(memory))
                Add(figure.Name, figure.Value);
            Add("window_memory_peak_mb", game.ResidentMegabytes(peak: true));
        }

        private void AddFrames()
        {
            var tally = FrameTally.Of(game.AllFrames(), _taps, Budget.WindowPlayFrameMilliseconds);
            Add("window_first_tap_worst_frame_ms", tally.Worst.GetValueOrDefault(Moment.FirstTap));
            Add("window_play_worst_frame_ms", tally.Worst.GetValueOrDefault(Moment.Play));
            Add($"window_play_frames_over_{Budget.WindowPlayFrameMilliseconds:0}_ms", tally.PlayFramesOverBudget);
            Add("window_level_opening_worst_frame_ms", tally.Worst.GetValueOrDefault(Moment.LevelOpening));
            Add("window_screen_opening_worst_frame_ms", tally.Worst.GetValueOrDefault(Moment.ScreenOpening));
            // Only a build that tells the gaps between its frames has these figures.
            if (game.AllGaps() is { Count: > 0 } gaps)
            {
                var between = FrameTally.Of(gaps, _taps, Budget.WindowPlayFrameMilliseconds);
                Add("window_first_tap_worst_frame_gap_ms", between.Worst.GetValueOrDefault(Moment.FirstTap));
                Add("window_play_worst_frame_gap_ms", between.Worst.GetValueOrDefault(Moment.Play));
                Add($"window_play_frame_gaps_over_{Budget.WindowPlayFrameMilliseconds:0}_ms",
                    between.PlayFramesOverBudget);
                Add("window_level_opening_worst_frame_gap_ms", between.Worst.GetValueOrDefault(Moment.LevelOpening));
                Add("window_screen_opening_worst_frame_gap_ms", between.Worst.GetValueOrDefault(Moment.ScreenOpening));
            }

            foreach (var frame in game.SlowFrames().OrderByDescending(frame => frame.Milliseconds).Take(SlowestShown))
            {
                var moment = FrameTally.MomentOf(frame.At, frame.Milliseconds, _taps)?.ToString() ?? "uncounted";
                Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"A slow frame at {frame.At.TotalMinutes:0.00} min, {moment}: {frame.Milliseconds:0.00} ms "
                    + $"({frame.Parts})"));
            }
        }

        private void Tap(Landmark landmark, Moment what)
        {
            _taps.Add((game.Now, _firstTapToCome ? Moment.FirstTap : what));
            _firstTapToCome = false;
            game.Tap(landmark);
        }

        /// <summary>
        /// Taps a control that leaves a screen; while that screen still shows a while after, the tap came as it was
        /// not yet listening, and is made again.
        /// </summary>
        private void TapAway(Landmark control, Moment what, Landmark from)
        {
            Tap(control, what);
            _leaving = new Leaving(from, control, what, game.Now, 1);
        }

        /// <summary>The screen that a tap was to leave, and how often it was tapped.</summary>
        private sealed record Leaving(Landmark From, Landmark Control, Moment What, TimeSpan At, int Taps);

        private bool Sees(Landmark landmark, TimeSpan patience)
        {
            for (var looked = Stopwatch.StartNew(); looked.Elapsed < patience; Thread.Sleep(Look))
            {
                if (game.Look().Shows(landmark))
                    return true;
            }

            return false;
        }

        private Landmark WaitFor(params Landmark[] any)
        {
            WaitFor(any, ScreenPatience, until: TimeSpan.MaxValue, busy: null, out var shown);
            return shown!;
        }

        private bool WaitFor(Landmark[] any, TimeSpan patience, TimeSpan until, Landmark busy) =>
            WaitFor(any, patience, until, busy, out _);

        /// <summary>
        /// Looks until one of the landmarks shows, or the sitting's time is up, and closes each popup that the route
        /// learned as it shows, with its own control. What shows none of them, nor the landmark of being busy, for so
        /// long is a screen that the route did not meet: the sitting stops there, with a picture of it.
        /// </summary>
        private bool WaitFor(Landmark[] any, TimeSpan patience, TimeSpan until, Landmark? busy, out Landmark? shown)
        {
            for (var looked = Stopwatch.StartNew(); ; Thread.Sleep(Look))
            {
                if (game.HasExited)
                {
                    throw new PlaytestException(
                        $"The game ended with {game.ExitCode}: {string.Join('\n', game.Failures.TakeLast(5))}");
                }
                var sight = game.Look();

                (shown, var popup) = route.See(sight.Shows, any);
                if (shown is not null)
                {
                    _leaving = null;
                    return true;
                }

                if (popup is not null)
                {
                    // A popup that stays after taps on its control is not the one that the route learned; one
                    // that closes may be followed by another of its kind.
                    // A popup may take a while to go, counting out what its control collected.
                    looked.Restart();
                    if (_popupTaps.IsAnswering(popup, game.Now))
                        continue;
                    if (_popupTaps.TapsOn(popup) >= MostTries)
                        throw Lost(sight, $"{popup} did not close after {MostTries} taps on it", any);
                    _popupsClosed++;
                    Tap(popup.Control, Moment.ScreenOpening);
                    _popupTaps.Tapped(popup, game.Now);
                    continue;
                }

                _popupTaps.Gone();
                if (game.Now >= until)
                    return false;
                if (busy is not null && sight.Shows(busy))
                {
                    _busySeen = (game.Now, game.ProcessorTime());
                    looked.Restart();
                }
                else if (_leaving is { } leaving && game.Now - leaving.At > Retap
                    && route.Shows(sight.Shows, leaving.From))
                {
                    if (leaving.Taps >= MostTries)
                    {
                        throw Lost(sight, $"{leaving.Taps} taps on {leaving.Control.Name} did not leave the screen of "
                            + leaving.From.Name, any);
                    }

                    Tap(leaving.Control, leaving.What);
                    _leaving = leaving with { At = game.Now, Taps = leaving.Taps + 1 };
                    looked.Restart();
                }

                if (looked.Elapsed >= patience)
                {
                    throw Lost(sight, "none of them, nor any popup that the route learned, showed for "
                        + $"{patience.TotalSeconds:0} s", any);
                }

            }
        }

        /// <summary>What the window showed when it went astray: a picture, and the colours at each landmark.</summary>
        private PlaytestException Lost(WindowGame.Sight sight, string what, Landmark[] awaited)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"pellora-window-astray-{Environment.ProcessId}.png");
            sight.Save(picture);
            var seen = awaited.Concat(route.Popups.Select(popup => popup.Control))
                .Select(landmark => $"{landmark.Name} at ({landmark.Point.X:0}, {landmark.Point.Y:0}): "
                    + $"{landmark.Colour} learned, {sight.MeanAround(landmark.Point)} seen");
            return new PlaytestException(
                $"The window was to show {string.Join(" or ", awaited.Select(landmark => landmark.Name))}, but {what}. "
                + $"Its picture is {picture}; at the landmarks:\n  {string.Join("\n  ", seen)}");
        }

        private void Add(string name, double value)
        {
            var figure = new Figure(name, value);
            _figures.Add(figure);
            print(figure);
        }

        private static double LoadAverage() =>
            double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);
    }
}
