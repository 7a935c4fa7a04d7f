/*
 * Reads the whole script first and only then starts the game to play it, with the two options
 * passed on as start settings. A file that can't be read therefore fails before the game starts,
 * and the base class reports the message and exits with 1.
 */
using System.CommandLine;
using Pellora.Game.Shell.Startup;
using Pellora.Playtest.Driving;

namespace Pellora.Playtest.Commands;

/// <summary>Starts the game and plays a <see cref="Script"/> from a file or from standard input.</summary>
public sealed class ScriptCommand : PlaytestCommand
{
    private const string StandardInput = "-";

    private readonly Argument<string> _file = new("FILE")
    {
        Description = $"The script, or {StandardInput} for standard input. One step a line: {Script.Syntax}.",
    };

    private readonly Option<bool> _skipTutorial = new("--skip-tutorial") { Description = "Counts it as done." };
    private readonly Option<bool> _openAllLevels = new("--open-all-levels") { Description = "Opens the whole map." };

    public ScriptCommand() : base("script", "Plays the steps of a script.")
    {
        Add(_file);
        Add(_skipTutorial);
        Add(_openAllLevels);
    }

    protected override void Run(ParseResult arguments, Sitting sitting)
    {
        var file = arguments.GetRequiredValue(_file);
        // Standard input is read to its end, so steps typed by hand don't run until the input is
        // closed.
        var script = new Script(file == StandardInput ? Console.In.ReadToEnd() : File.ReadAllText(file), Console.Out);
        sitting.Play(script.Play, new StartSettings
        {
            SkipTutorial = arguments.GetValue(_skipTutorial),
            OpenAllLevels = arguments.GetValue(_openAllLevels),
        });
    }
}
