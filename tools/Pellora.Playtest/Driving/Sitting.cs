using Pellora.Game.Core.Framework.Logging;
using Pellora.Game.Shell.Startup;

namespace Pellora.Playtest.Driving;

/// <summary>The seed and the data folder that one command plays with.</summary>
public sealed record Sitting(int Seed, string DataFolder)
{
    /// <summary>Starts the game at the log level that shows failed handlers and scheduled calls.</summary>
    public static void StartGame(StartSettings? settings = null)
    {
        PelloraGame.Start((settings ?? new StartSettings()) with { LogLevel = MyLogLevel.Warning });
        Driver.Frames();
    }

    /// <summary>
    /// Starts the game, plays, and quits as a player would. It uses this process's own statics, so it works once:
    /// a command that restarts the game calls <see cref="StartGame"/> inside <see cref="Fresh"/> runs instead.
    /// </summary>
    public void Play(Action body, StartSettings? settings = null, DateTime? startUtc = null) =>
        Driver.Run(PlayAndQuit(body, settings), Seed, DataFolder, startUtc);

    private static Action PlayAndQuit(Action body, StartSettings? settings) => () =>
    {
        StartGame(settings);
        body();
        App.Quit();
        if (Driver.Host.Failure is { } failure)
            throw new PlaytestException($"The game stopped: {failure}");
    };
}
