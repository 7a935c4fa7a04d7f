using System.CommandLine;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;

namespace Pellora.Playtest.Commands;

/// <summary>
/// Damages the account file, the preferences and a record table at random, and opens the game on each damage. One
/// line per kind of damage; a broken promise fails the command with the mutations that broke it.
/// </summary>
public sealed class FuzzCommand : PlaytestCommand
{
    private readonly Option<int> _mutations = Count("--mutations", "Damages to try of each kind of save.", 2000);

    public FuzzCommand() : base("fuzz", "Damages the saves at random and checks that the game opens them soundly.")
    {
        Add(_mutations);
    }

    protected override void Run(ParseResult arguments, Sitting sitting)
    {
        // Unless it is given, every run tries other damages, and prints the seed that replays them.
        var seed = arguments.Tokens.Any(token => token.Value == "--seed") ? sitting.Seed : Random.Shared.Next();
        Console.WriteLine($"seed {seed}");
        foreach (var target in Enum.GetValues<SaveFuzz.Target>())
        {
            using var folder = new ScratchFolder();
            Console.WriteLine(SaveFuzz.Run(target, arguments.GetValue(_mutations), seed, folder.Path));
        }
    }
}
