using System.CommandLine;

namespace Pellora.Playtest;

/// <summary>What all commands share: a seed, a data folder, and a non-zero exit when the game logs a failure.</summary>
public abstract class PlaytestCommand : Command
{
    private readonly Option<int> _seed = Count("--seed", "Decides every random draw.", 1);

    private readonly Option<DirectoryInfo> _dataFolder = new("--data-dir")
    {
        Description = "Where the game keeps its saves. [default: a scratch folder]",
        HelpName = "DIR",
    };

    protected PlaytestCommand(string name, string description) : base(name, description)
    {
        Add(_seed);
        Add(_dataFolder);
        SetAction(Execute);
    }

    protected static Option<int> Count(string name, string description, int byDefault) =>
        new(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => byDefault };

    /// <summary>Does the command's work. It fails by throwing a <see cref="PlaytestException"/>.</summary>
    protected abstract void Run(ParseResult arguments, Sitting sitting);

    private static string Describe(Exception failure) => failure switch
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
            Run(arguments, new Sitting(arguments.GetValue(_seed), dataFolder.FullName));
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(Describe(failure));
            return 1;
        }
    }
}
