using System.CommandLine;
using Pellora.Game.Shell.Player;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;

namespace Pellora.Playtest.Commands;

/// <summary>
/// Lets a <see cref="RandomPlayer"/> loose on every level for so many game minutes, in sittings that end with a quit
/// or a kill, each started anew on the same saves. One line per sitting, with the memory held after it; a sitting
/// that is not freed, or memory that keeps growing, fails the soak.
/// </summary>
public sealed class SoakCommand : PlaytestCommand
{
    private const int ShortestSittingMinutes = 2;
    private const int LongestSittingMinutes = 12;
    private const float MinutesBetweenWaysHome = 3;

    private readonly Option<int> _minutes = Count("--minutes", "Game minutes to play in all.", 10);

    private readonly Option<int> _kills = Count(
        "--kills", "Instead, kills a soaking game at N random moments and opens its saves after each.", 0);

    public SoakCommand() : base(
        "soak", "Random taps, double taps, drags, Escape and restarts for N game minutes.", freshSeed: true)
    {
        Add(_minutes);
        Add(_kills);
    }

    protected override void Run(ParseResult arguments, Sitting sitting)
    {
        Console.WriteLine($"seed {sitting.Seed}");
        if (arguments.GetValue(_kills) is > 0 and var kills)
            KillTrial.Run(kills, sitting, Console.Out);
        else
            Soak(arguments.GetValue(_minutes), sitting);
    }

    private static void Soak(int minutesInAll, Sitting sitting)
    {
        var random = new Random(sitting.Seed);
        var left = TimeSpan.FromMinutes(minutesInAll);
        var start = Driver.DefaultStart;
        var levelsPlayed = new SortedSet<int>();
        var memory = new SittingMemory();
        for (var number = 1; left > TimeSpan.Zero; number++)
        {
            var minutes = Math.Min(left.TotalMinutes, random.Next(ShortestSittingMinutes, LongestSittingMinutes + 1));
            var (seed, isFirst, kills) = (random.Next(), number == 1, random.Next(3) == 0);
            var (end, report, levels) = Fresh.Run(
                () => PlayOneSitting(seed, minutes, isFirst, kills), sitting.Seed, sitting.DataFolder, start);
            Console.WriteLine($"sitting {number,3}  {(end - start).TotalMinutes,5:0.0} min  {report}  "
                + memory.AfterSitting(number));
            levelsPlayed.UnionWith(levels);
            left -= end - start;
            start = end;
        }

        Console.WriteLine($"rounds seen on {levelsPlayed.Count} levels: {string.Join(' ', levelsPlayed)}");
    }

    /// <summary>Plays inside a fresh process, as it were, and gives the clock at its end and what was done.</summary>
    private static (DateTime End, string Report, int[] Levels) PlayOneSitting(
        int seed, double minutes, bool isFirst, bool kills)
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        if (isFirst)
            Shortcuts.Season();
        var player = new RandomPlayer(new Random(seed));
        var end = Clock.ExactTime + minutes * 60;
        for (var nextWayHome = MinutesBetweenWaysHome * 60.0; Clock.ExactTime < end && !App.HasEnded;)
        {
            player.Act();
            if (Clock.ExactTime <= nextWayHome || App.HasEnded)
                continue;
            player.GoHome();
            nextWayHome = Clock.ExactTime + MinutesBetweenWaysHome * 60;
        }

        var ending = App.HasEnded ? "quit by the player" : kills ? "killed" : "quit";
        if (!App.HasEnded && !kills)
        {
            player.GoHome();
            App.Quit();
            player.Check();
        }

        var report = $"{player.Actions,5} actions  {ending,-18}  player level {PlayerGD.r.PlayerLevel,3}  " +
            $"coins {PlayerGD.r.CoinCount,7}  gems {PlayerGD.r.DiamonCount,5}  rounds of {player.LevelsPlayed.Count}";
        return (Driver.Host.UtcNow, report, [.. player.LevelsPlayed]);
    }
}
