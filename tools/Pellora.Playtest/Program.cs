using System.CommandLine;
using Pellora.Playtest;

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
