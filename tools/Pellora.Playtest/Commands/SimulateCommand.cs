/*
 * Runs the simulator inside a started game, then copies the report from its file to standard
 * output, which must come second because the text is read from disk.
 */
using System.CommandLine;
using Pellora.Game.Screens.Developer;
using Pellora.Playtest.Driving;

namespace Pellora.Playtest.Commands;

/// <summary>Runs the reward-rate simulator and prints its report.</summary>
public sealed class SimulateCommand() : PlaytestCommand(
    "simulate", "Plays every level without a view and prints the bingos per card. It advances the saved schedule.")
{
    protected override void Run(ParseResult arguments, Sitting sitting) => sitting.Play(() =>
    {
        RewardTest.StartTest();
        Console.Write(File.ReadAllText(RewardTest.ReportPath));
    });
}
