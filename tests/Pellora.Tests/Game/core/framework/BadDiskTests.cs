/*
 * Plays the same round three times on one data folder: on a healthy disk, with writes blocked, and
 * with the block lifted. The first run supplies the bytes of the saves, the second must log
 * failures and leave those bytes alone, and the third must log nothing and change a save. The
 * block sits at each save's path with ".tmp" added, so the test depends on the game writing there
 * first.
 */
namespace Pellora.Tests.Framework;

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
        Fresh.Run(PlayARound, dataFolder: folder.Path);
        var saved = Files(folder.Path).ToDictionary(path => path, File.ReadAllBytes);
        foreach (var path in saved.Keys)
            Block(path + ".tmp", trouble);

        var failures = Fresh.Run(PlayARound, dataFolder: folder.Path);
        Assert.NotEmpty(failures);
        Assert.All(failures, failure => Assert.Contains(".tmp'", failure));
        Assert.All(saved, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));

        foreach (var path in saved.Keys)
            Unblock(path + ".tmp");
        Assert.Empty(Fresh.Run(PlayARound, dataFolder: folder.Path));
        // Shows that a round does change a save; otherwise the unchanged bytes after the blocked
        // run would prove nothing.
        Assert.Contains(saved, file => !file.Value.SequenceEqual(File.ReadAllBytes(file.Key)));
    }

    /// <summary>Plays one round from the map to the summary and quits, and gives the failures it logged.</summary>
    private static string[] PlayARound()
    {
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

    private static IEnumerable<string> Files(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Where(path => !path.EndsWith(".log"));

    private static void Block(string path, Trouble trouble)
    {
        // A write through a link to /dev/full fails for lack of space, while a directory in the
        // file's place cannot be opened for writing at all.
        if (trouble == Trouble.Full)
            File.CreateSymbolicLink(path, "/dev/full");
        else
            Directory.CreateDirectory(path);
    }

    private static void Unblock(string path)
    {
        // Deleting the link removes only the link, not the device that it points to.
        if (Directory.Exists(path))
            Directory.Delete(path);
        else
            File.Delete(path);
    }
}
