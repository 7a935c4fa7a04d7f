using System.CommandLine;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;

namespace Pellora.Playtest.Commands;

/// <summary>
/// Plays rounds on every level, in turn, where the player's input lands at random moments and in the frames of calls
/// and daubs, and fails on the first round that breaks an invariant. Round R of seed S is round 1 of seed S + R - 1,
/// so that a failing round replays on its own.
/// </summary>
public sealed class TrialCommand : PlaytestCommand
{
    private readonly Option<int> _rounds = Count("--rounds", "Rounds in all; each plays the next level.", 42);

    public TrialCommand()
        : base("trial", "Rounds on every level where power-ups, pauses, End, page turns and taps meet.", true)
    {
        Add(_rounds);
    }

    protected override void Run(ParseResult arguments, Sitting sitting)
    {
        var rounds = arguments.GetValue(_rounds);
        Console.WriteLine($"trial of {rounds} round(s) on seed {sitting.Seed}");
        var levels = Fresh.Run(() =>
        {
            Sitting.StartGame(Shortcuts.NoTutorial);
            return Shortcuts.Levels.Count;
        });
        for (var round = 0; round < rounds; round++)
        {
            var seed = unchecked(sitting.Seed + round);
            try
            {
                var report = Fresh.Run(() => RoundTrial.Play(seed, (int)((uint)seed % levels)), seed);
                Console.WriteLine($"round {round + 1,3}  seed {seed,10}  {report}");
            }
            catch (Exception failure)
            {
                throw new PlaytestException(
                    $"round {round + 1} fails; --seed {seed} --rounds 1 replays it:\n{Describe(failure)}");
            }
        }
    }
}
