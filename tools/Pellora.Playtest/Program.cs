using System.CommandLine;
using Pellora.Playtest.Commands;

// As the game's own program does, so that memory is measured as the player's game holds it.
FreedMemory.ShareArenas();

var playtest = new RootCommand("Drives Pellora Bingo without a window, through pointer and key input.")
{
    new ScriptCommand(),
    new GalleryCommand(),
    new PlayCommand(),
    new SoakCommand(),
    new TrialCommand(),
    new SimulateCommand(),
    new BenchCommand(),
    new FuzzCommand(),
};
return playtest.Parse(args).Invoke();
