/*
 * Runs SafeFile against real files in a ScratchFolder. Faults and pauses come from a disk object
 * given to Replace as its first argument, while the shorter overloads go without one. After each
 * scenario the test reads or lists the folder itself, so a stray temporary file fails it just as
 * wrong contents do.
 */
using System.Text;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Runtime.Hosting;

public class SafeFileTests
{
    /// <summary>
    /// Each case breaks one step of the third replacement.
    /// </summary>
    [Theory]
    [InlineData(DiskStep.Create)]
    [InlineData(DiskStep.Write)]
    [InlineData(DiskStep.Flush)]
    [InlineData(DiskStep.Close)]
    [InlineData(DiskStep.ReadBack)]
    [InlineData(DiskStep.Rename)]
    public void AReplaceThatCannotProveItsFileWholeFailsAndLeavesTheOldOne(DiskStep failing)
    {
        using var folder = new ScratchFolder();
        var path = Path.Combine(folder.Path, "save");
        // Two replacements put "old" under the name and "older" in the backup, so a failure that
        // had already moved either file would show.
        SafeFile.Replace(path, "older"u8, keepsBackup: true);
        SafeFile.Replace(path, "old"u8, keepsBackup: true);

        Assert.ThrowsAny<Exception>(() =>
            SafeFile.Replace(new FaultyDisk(failing), path, "new"u8.ToArray(), check: null, keepsBackup: true));
        Assert.Equal(["old", "older"], Contents(folder));

        // The same call on a disk with no fault shifts both files by one: "new" takes the name,
        // "old" becomes the backup and "older" is gone.
        SafeFile.Replace(new FaultyDisk(DiskStep.None), path, "new"u8.ToArray(), check: null, keepsBackup: true);
        Assert.Equal(["new", "old"], Contents(folder));
    }

    [Fact]
    public void ContentsThatDoNotDecodeNeverTakeTheName()
    {
        using var folder = new ScratchFolder();
        var path = Path.Combine(folder.Path, "save");
        SafeFile.Replace(path, "old"u8);

        // The check throws InvalidDataException, but Assert.Throws wants exactly IOException, so
        // Replace has to wrap what the check throws.
        var failure = Assert.Throws<IOException>(() => SafeFile.Replace(path, "bad"u8, Refuse));
        Assert.Contains("read back damaged", failure.Message);
        Assert.Equal(["old"], Contents(folder));

        static void Refuse(byte[] file) => throw new InvalidDataException("It is garbled.");
    }

    [Fact]
    public async Task TwoWritersOfOneFileNeverShowAReaderAMix()
    {
        using var folder = new ScratchFolder();
        var path = Path.Combine(folder.Path, "save");
        // Each version is one letter repeated 20,000 times, so a mixed or shortened read equals
        // neither.
        byte[][] versions = [.. "ab".Select(letter => Encoding.ASCII.GetBytes(new string(letter, 20_000)))];
        SafeFile.Replace(path, versions[0]);

        var writers = versions.Select(version => Task.Run(() =>
        {
            for (var i = 0; i < 150; i++)
                SafeFile.Replace(path, version);
        })).ToArray();
        var reads = 0;
        // Reads race the writers until both end. ReadAllBytes would throw if the name were missing
        // for a moment, so that is tested as well.
        while (!writers.All(writer => writer.IsCompleted))
        {
            var read = File.ReadAllBytes(path);
            Assert.Contains(versions, version => version.AsSpan().SequenceEqual(read));
            reads++;
        }

        // A failed task counts as completed and ends the loop too, so only this await brings a
        // writer's exception to light.
        await Task.WhenAll(writers);
        // Without a single read the loop would have proved nothing.
        Assert.True(reads > 0);
        Assert.Equal(["save"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void TheLeftoversOfAKilledWriteAreClearedAwayAndThoseOfALiveWriterKept()
    {
        using var folder = new ScratchFolder();
        var path = Path.Combine(folder.Path, "save");
        const int AlwaysRunning = 1; // the system's first process
        // These go because they bear no process id, this process's own id without a write under
        // way, or an id that no process has.
        string[] leftovers =
            ["save.x1y2.tmp", $"save.{Environment.ProcessId}-x1y2.tmp", $"save.last-good.{int.MaxValue}-x1y2.tmp"];
        string[] kept = ["save.tmp.keep", $"save.{AlwaysRunning}-x1y2.tmp", $"save.last-good.{AlwaysRunning}-x.tmp"];
        foreach (var name in leftovers.Concat(kept))
            File.WriteAllText(Path.Combine(folder.Path, name), "half");

        SafeFile.RemoveLeftovers(path);
        Assert.Equal(kept.Order(), Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public async Task ClearingLeftoversSparesTheWriteUnderWay()
    {
        using var folder = new ScratchFolder();
        var path = Path.Combine(folder.Path, "save");
        using var disk = new StalledDisk();
        var writing = Task.Run(() => SafeFile.Replace(disk, path, "new"u8.ToArray(), check: null, keepsBackup: false));
        // Waits until the replacement has reached its flush, so that the clearing happens in the
        // middle of a write.
        disk.Flushing.Wait();

        SafeFile.RemoveLeftovers(path);
        // The writer stays blocked in Flush until this is set, so it has to come before the await.
        disk.Go.Set();
        await writing;
        Assert.Equal(["new"], Contents(folder));
    }

    // The file's contents first, then its last good copy's.
    private static string[] Contents(ScratchFolder folder) =>
        [.. Directory.GetFiles(folder.Path).Order().Select(File.ReadAllText)];

    /// <summary>A disk that holds each flush until it is let go.</summary>
    private sealed class StalledDisk : FileLayer, IDisposable
    {
        public ManualResetEventSlim Flushing { get; } = new();

        public ManualResetEventSlim Go { get; } = new();

        public override void Flush(Stream file)
        {
            // Signals before it waits; the other way round, test and writer would wait for each
            // other forever. Go stays set once set, so later flushes pass at once.
            Flushing.Set();
            Go.Wait();
            base.Flush(file);
        }

        public void Dispose()
        {
            Flushing.Dispose();
            Go.Dispose();
        }
    }
}
