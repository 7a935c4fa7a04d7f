using System.CommandLine;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;

namespace Pellora.Playtest.Commands;

/// <summary>
/// Changes the records of the account file, the preferences and a record table, one change at a time and of every
/// kind, and opens the game on each. One line per kind of change with what the changes came to; a broken promise
/// fails the command with the changes that broke it.
/// </summary>
public sealed class FuzzCommand : PlaytestCommand
{
    private readonly Option<int> _mutations = Count("--mutations", "Changes to try in all, of every kind.", 2000);

    public FuzzCommand() : base("fuzz", "Changes the saves at random and checks that the game opens them soundly.",
        freshSeed: true)
    {
        Add(_mutations);
    }

    protected override void Run(ParseResult arguments, Sitting sitting)
    {
        Console.WriteLine($"seed {sitting.Seed}");
        var tally = SaveFuzz.Run(arguments.GetValue(_mutations), sitting.Seed, sitting.DataFolder);
        tally.Write(Console.Out);
        tally.ThrowIfFaulty();
    }
}
