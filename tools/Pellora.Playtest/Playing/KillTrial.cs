using System.Diagnostics;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;

namespace Pellora.Playtest.Playing;

/// <summary>
/// Kills a soaking game, a process of its own, at random moments, and after each kill opens its saves anew: the game
/// must come up on the map without a failure, whatever it was writing when it died. After every other kill the newest
/// account file is damaged as well, and the game must open its last good copy and say so.
/// </summary>
public static class KillTrial
{
    // The game comes up in about a second, so the kills fall on its start as well as on its play.
    private const int LongestLifeMilliseconds = 5000;

    private const string OpenedLastGood = "its last good copy was opened.";

    public static void Run(int kills, Sitting sitting, TextWriter output)
    {
        var random = new Random(sitting.Seed);
        for (var kill = 1; kill <= kills; kill++)
        {
            var life = random.Next(LongestLifeMilliseconds);
            KillSoakingGame(sitting.Seed + kill, sitting.DataFolder, life);
            var isDamaged = kill % 2 == 0 && Damage(AccountFile(sitting.DataFolder), random);
            Func<int> open = isDamaged ? OpenLastGoodOnMap : OpenOnMap;
            var level = Fresh.Run(open, sitting.Seed, sitting.DataFolder);
            var opened = isDamaged ? "the newest file is damaged, its last good copy opens" : "the saves open";
            output.WriteLine($"kill {kill,3} after {life,4} ms: {opened}, at player level {level}");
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

    private static string AccountFile(string dataFolder) =>
        Path.Combine(dataFolder, "pellora bingo", "GameData", "AccountData", ProjectDefine.GuestId, "gameData.gb");

    /// <summary>Cuts the file short, which no count can match, if it has a last good copy to fall back on.</summary>
    private static bool Damage(string file, Random random)
    {
        if (!File.Exists(file) || !File.Exists(SafeFile.BackupOf(file)) || new FileInfo(file).Length < 2)
            return false;
        using var damaged = new FileStream(file, FileMode.Open);
        damaged.SetLength(random.NextInt64(1, damaged.Length));
        return true;
    }

    private static int OpenLastGoodOnMap()
    {
        var level = OpenOnMap();
        if (AccountDataManager.Notice?.Contains("last good copy") != true)
            throw new PlaytestException("The damaged save was opened without a word of its last good copy.");
        var others = Driver.TakeFailures().Where(entry => !entry.Text.EndsWith(OpenedLastGood)).ToList();
        if (others.Count > 0)
            throw new PlaytestException($"The game logged {others.Count} failure(s):\n{string.Join('\n', others)}");
        return level;
    }

    private static int OpenOnMap()
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        App.Quit();
        return PlayerGD.r.PlayerLevel;
    }
}
