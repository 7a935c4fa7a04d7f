using System.Diagnostics;

namespace Pellora.Playtest;

/// <summary>
/// Kills a soaking game, a process of its own, at random moments, and after each kill opens its saves anew: the game
/// must come up on the map without a failure, whatever it was writing when it died.
/// </summary>
public static class KillTrial
{
    // The game comes up in about a second, so the kills fall on its start as well as on its play.
    private const int LongestLifeMilliseconds = 5000;

    public static void Run(int kills, Sitting sitting, TextWriter output)
    {
        var random = new Random(sitting.Seed);
        for (var kill = 1; kill <= kills; kill++)
        {
            var life = random.Next(LongestLifeMilliseconds);
            KillSoakingGame(sitting.Seed + kill, sitting.DataFolder, life);
            var level = Fresh.Run(OpenOnMap, sitting.Seed, sitting.DataFolder);
            output.WriteLine($"kill {kill,3} after {life,4} ms: the saves open, at player level {level}");
        }
    }

    private static void KillSoakingGame(int seed, string dataFolder, int lifeMilliseconds)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(typeof(KillTrial).Assembly.Location);
        string[] soak = ["soak", "--minutes", $"{int.MaxValue}", "--seed", $"{seed}", "--data-dir", dataFolder];
        foreach (var argument in soak)
            start.ArgumentList.Add(argument);

        using var game = Process.Start(start) ?? throw new PlaytestException("The game did not start.");
        var failure = game.StandardError.ReadToEndAsync();
        game.StandardOutput.ReadToEndAsync();
        if (game.WaitForExit(lifeMilliseconds))
            throw new PlaytestException($"The soaking game stopped before it was killed:\n{failure.Result}");
        game.Kill(entireProcessTree: true);
        game.WaitForExit();
    }

    private static int OpenOnMap()
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        App.Quit();
        return PlayerGD.r.PlayerLevel;
    }
}
