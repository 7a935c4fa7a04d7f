/*
 * Plays the same round three times in one data folder to show that a failing disk costs neither
 * the old save nor the game. The first session writes a good save, the second runs on a disk that
 * fails, and the third runs on a working disk again. Each session runs inside Fresh.Run and
 * returns the failures it logged, so the folder is what carries state from one to the next.
 */
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;
using Pellora.Tests.Runtime.Hosting;

namespace Pellora.Tests.Game.Core.Framework;

/// <summary>A disk that is full or refuses writes while the game is played: the game says so and plays on.</summary>
public class BadDiskTests
{
    public enum Trouble
    {
        Full,
        Refusing,
    }

    [Theory]
    [InlineData(Trouble.Full)]
    [InlineData(Trouble.Refusing)]
    public void TheOldSaveStaysWholeAndPlayGoesOn(Trouble trouble)
    {
        using var folder = new ScratchFolder();
        Fresh.Run(() => PlayARound(DiskStep.None), dataFolder: folder.Path);
        var saved = Files(folder.Path).ToDictionary(path => path, File.ReadAllBytes);

        // A full disk lets a file be created and fails on writing to it, while a refusing disk
        // fails at creation.
        var failing = trouble == Trouble.Full ? DiskStep.Write : DiskStep.Create;
        var failures = Fresh.Run(() => PlayARound(failing), dataFolder: folder.Path);
        Assert.NotEmpty(failures);
        Assert.All(failures, failure => Assert.Matches("No space left on device|is denied", failure));
        Assert.All(saved, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));

        Assert.Empty(Fresh.Run(() => PlayARound(DiskStep.None), dataFolder: folder.Path));
        // At least one saved file must now differ. Without this, the equality check above would
        // also pass if play never changed these files.
        Assert.Contains(saved, file => !file.Value.SequenceEqual(File.ReadAllBytes(file.Key)));
    }

    /// <summary>Plays one round from the map to the summary and quits, and gives the failures it logged.</summary>
    private static string[] PlayARound(DiskStep failing)
    {
        // The faulty disk has to be in place before the game starts, so that start-up saves meet
        // it too.
        SafeFile.Files = new FaultyDisk(failing);
        Sitting.StartGame(Shortcuts.NoTutorial);
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        Bot.ChooseLevel(1);
        Bot.StartRound(cards: 1, bet: 1);
        Bot.PlayRound();
        Bot.WatchSummary();
        Bot.GoHome();
        App.Quit();
        Assert.Null(Driver.Host.Failure);
        return [.. Driver.TakeFailures().Select(failure => $"{failure}")];
    }

    /// <summary>
    /// Logs and the lock file are left out, so the comparison covers the remaining data files.
    /// </summary>
    private static IEnumerable<string> Files(string folder) => Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Where(path => !path.EndsWith(".log") && !path.EndsWith(DataFolderLock.FileName));
}
