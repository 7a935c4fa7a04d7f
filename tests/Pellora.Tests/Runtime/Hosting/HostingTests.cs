/*
 * Checks what outlives a run of the app: preferences, failures reported to the host, and the draws
 * that a seed decides. Each Fresh.Run is one run of the app, and tests that need a restart pass
 * the same scratch folder to several of them, so a later run sees only what an earlier one brought
 * to the disk. Disk trouble comes from a FaultyDisk put in place of SafeFile.Files.
 */
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Runtime.Hosting;

public class HostingTests
{
    [Fact]
    public void PreferencesSurviveAKillAndWhatIsSetWhileQuitting()
    {
        using var folder = new ScratchFolder();
        Fresh.Run(() =>
        {
            Preferences.SetInt("volume", 3);
            Preferences.SetInt("gone", 1);
            Preferences.Delete("gone");
            // The run never quits, so this one frame has to be enough for the changes to be saved.
            Driver.Frames();
        }, dataFolder: folder.Path);
        Fresh.Run(() =>
        {
            // Set only while the app is already quitting, so the last save must come after these
            // handlers.
            App.Quitting.Add(() => Preferences.SetString("name", "Zoë"));
            App.Quit();
        }, dataFolder: folder.Path);

        Fresh.Run(() =>
        {
            Assert.Equal((3, "Zoë"), (Preferences.GetInt("volume"), Preferences.GetString("name")));
            // A key that holds the other type gives the fallback: "name" is a text and "volume" a
            // number.
            Assert.Equal((9, "none"), (Preferences.GetInt("name", 9), Preferences.GetString("volume", "none")));
            Assert.False(Preferences.HasKey("gone"));
        }, dataFolder: folder.Path);
    }

    /// <summary>
    /// In turn: text cut short, a root that is no object, a key given twice, a byte that is not
    /// UTF-8, and two values that are neither number nor text.
    /// </summary>
    [Theory]
    [InlineData("""{"volume": 3, "na""")]
    [InlineData("[1]")]
    [InlineData("""{"a": 1, "a": 2}""")]
    [InlineData("{\"name\": \"\u00ff\"}")]
    [InlineData("""{"volume": true}""")]
    [InlineData("""{"volume": [3]}""")]
    public void DamagedPreferencesAreSetAside(string damaged)
    {
        using var folder = new ScratchFolder();

        // Each letter is one byte, so that one above 127 stands alone, which UTF-8 never has.
        var file = Path.Combine(folder.Path, Preferences.FileName);
        File.WriteAllBytes(file, [.. damaged.Select(letter => (byte)letter)]);

        Fresh.Run(() =>
        {
            Assert.Single(Driver.TakeFailures());
            Preferences.SetInt("volume", 1);
            Driver.Frames();
        }, dataFolder: folder.Path);
        // The damaged file is kept byte for byte under a longer name that begins with the same
        // file name, so descending order puts it before the new one.
        Assert.Equal([damaged, """{"volume":1}"""], Directory.GetFiles(folder.Path, Preferences.FileName + "*")
            .OrderDescending().Select(kept => string.Concat(File.ReadAllBytes(kept).Select(value => (char)value))));
    }

    [Theory]
    [InlineData(DiskStep.Create)]
    [InlineData(DiskStep.Write)]
    [InlineData(DiskStep.Close)]
    public void ARefusedWriteIsShownAndTriedAgainUntilTheDiskTakesIt(DiskStep failing) => Fresh.Run(() =>
    {
        var file = Path.Combine(App.Host.DataFolder, Preferences.FileName);
        // Starts out working, so that a good file with volume 1 is there before the disk begins to
        // refuse.
        var disk = new FaultyDisk(DiskStep.None);
        SafeFile.Files = disk;
        Preferences.SetInt("volume", 1);
        Driver.Frames();
        disk.Failing = failing;
        Preferences.SetInt("volume", 2);
        Driver.Wait(10);

        // However many tries fall into the ten seconds, one failure is reported, while Problem
        // stays set and the old file stays whole.
        Assert.Contains("could not be saved", Assert.Single(Driver.TakeFailures()).Text);
        Assert.NotNull(SaveWriter.Problem);
        Assert.Equal("""{"volume":1}""", File.ReadAllText(file));

        disk.Failing = DiskStep.None;
        // Nothing is set again here; the waiting change must reach the disk by a later try of its
        // own.
        Driver.Wait(4);
        Assert.Null(SaveWriter.Problem);
        Assert.Equal("""{"volume":2}""", File.ReadAllText(file));
    });

    [Fact]
    public void AFailureDuringPlaySavesAsQuittingDoes()
    {
        using var folder = new ScratchFolder();
        Fresh.Run(() =>
        {
            App.Quitting.Add(() => Preferences.SetInt("volume", 4));
            // Runs the quitting handlers and saves before the host is told, so the next run finds
            // the 4 that the handler set.
            App.FailAfterSaving("The window is gone.");
            Assert.Equal("The window is gone.", Driver.Host.Failure);
        }, dataFolder: folder.Path);
        Fresh.Run(() => Assert.Equal(4, Preferences.GetInt("volume")), dataFolder: folder.Path);
    }

    [Fact]
    public void TheSeedDecidesTheDraws()
    {
        // Each draw is the first of a fresh run, so only the seed can make two of them differ.
        static int Draw(int seed) => Fresh.Run(() => App.Random.Next(), seed);

        Assert.Equal(Draw(1), Draw(1));
        Assert.NotEqual(Draw(1), Draw(2));
    }
}
