using System.CommandLine;
using Pellora.Playtest.Driving;

namespace Pellora.Playtest.Commands;

/// <summary>What all commands share: a seed, a data folder, and a non-zero exit when the game logs a failure.</summary>
public abstract class PlaytestCommand : Command
{
    // Room above a fresh seed for the seeds that a command derives from it.
    private const int FreshSeeds = 1 << 30;

    private readonly Option<int> _seed = Count("--seed", "Decides every random draw.", 1);
    private readonly bool _freshSeed;

    private readonly Option<DirectoryInfo> _dataFolder = new("--data-dir")
    {
        Description = "Where the game keeps its saves. [default: a scratch folder]",
        HelpName = "DIR",
    };

    /// <param name="freshSeed">Without <c>--seed</c>, draws a fresh seed instead of 1; the command prints it.</param>
    protected PlaytestCommand(string name, string description, bool freshSeed = false) : base(name, description)
    {
        if (_freshSeed = freshSeed)
        {
            _seed.DefaultValueFactory = null;
            _seed.Description += " [default: a fresh seed]";
        }

        Add(_seed);
        Add(_dataFolder);
        SetAction(Execute);
    }

    protected static Option<int> Count(string name, string description, int byDefault) =>
        new(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => byDefault };

    /// <summary>Does the command's work. It fails by throwing a <see cref="PlaytestException"/>.</summary>
    protected abstract void Run(ParseResult arguments, Sitting sitting);

    /// <summary>A failure as the command reports it: its own and the file system's by their message.</summary>
    protected static string Describe(Exception failure) => failure switch
    {
        AggregateException several => string.Join('\n', several.InnerExceptions.Select(Describe)),
        PlaytestException or IOException or UnauthorizedAccessException => failure.Message,

        // A command that restarts the game gets its failures from the playtest as loaded anew.
        _ when failure.GetType().FullName == typeof(PlaytestException).FullName => failure.Message,
        _ => failure.ToString(),
    };

    private int Execute(ParseResult arguments)
    {
        try
        {
            // A command may be killed, as the kill trial does, and then leaves behind what it made.
            var chosen = arguments.GetValue(_dataFolder);
            using var scratch = chosen is null ? new ScratchFolder() : null;
            var dataFolder = Directory.CreateDirectory(chosen?.FullName ?? scratch!.Path);
            var seed = _freshSeed && arguments.GetResult(_seed) is null
                ? Random.Shared.Next(FreshSeeds)
                : arguments.GetValue(_seed);
            Run(arguments, new Sitting(seed, dataFolder.FullName));
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(Describe(failure));
            return 1;
        }
    }
}
