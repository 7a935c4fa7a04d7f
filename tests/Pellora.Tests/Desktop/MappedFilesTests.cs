using System.Collections.Concurrent;
using Pellora.Desktop.Hosting;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Desktop;

/// <summary>Which parts of which mapped files are read ahead, when and where, and what a failure does.</summary>
public class MappedFilesTests
{
    private const string Told = "The program's files were not read ahead";

    [Fact]
    public void OnlyTheMappedPartsOfFilesInTheProgramsFoldersAreAskedForEachPartOnce()
    {
        string[] listing =
        [
            // A whole assembly, then its sections within it: one part.
            "7f0000000000-7f0000300000 r--p 00000000 fd:00 11 /opt/game/Game.dll",
            "7f0000300000-7f0000301000 r--p 00000000 fd:00 11 /opt/game/Game.dll",
            "7f0000301000-7f0000302000 r-xp 00001000 fd:00 11 /opt/game/Game.dll",
            // A native library's segments that adjoin, and one beyond a gap.
            "7f1000000000-7f1000010000 r--p 00000000 fd:00 12 /opt/game/libdraw.so",
            "7f1000010000-7f1000030000 r-xp 00010000 fd:00 12 /opt/game/libdraw.so",
            "7f1000040000-7f1000041000 rw-p 00050000 fd:00 12 /opt/game/libdraw.so",
            "7f2000000000-7f2000001000 r--p 00002000 fd:00 13 /opt/game/runtime/in a folder.dll",
            "7f3000000000-7f3000001000 r--p 00000000 fd:00 14 /usr/lib/libc.so.6",
            "7f4000000000-7f4000001000 r--p 00000000 fd:00 15 /opt/game2/Other.dll",
            "7f5000000000-7f5000001000 r--p 00000000 fd:00 16 /opt/game/Replaced.dll (deleted)",
            "7f6000000000-7f6000002000 rw-s 00000000 00:01 17 /memfd:doublemapper (deleted)",
            "7f7000000000-7f7000021000 rw-p 00000000 00:00 0 ",
            "55d000000000-55d000021000 rw-p 00000000 00:00 0                          [heap]",
        ];

        var asked = MappedFiles.Under(["/opt/game/"], listing);

        Assert.Equal(
        [
            new("/opt/game/Game.dll", 0, 0x300000),
            new("/opt/game/libdraw.so", 0, 0x30000),
            new("/opt/game/libdraw.so", 0x50000, 0x1000),
            new("/opt/game/runtime/in a folder.dll", 0x2000, 0x1000),
        ], asked);
    }

    [Fact]
    public void TheRuntimesOwnAssembliesAreFoundInThisProcesssMappings()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var runtime = Path.GetDirectoryName(typeof(object).Assembly.Location)!;

        var asked = MappedFiles.Under([runtime], File.ReadLines("/proc/self/maps"));

        Assert.Contains(asked, part => part.File == typeof(object).Assembly.Location && part.Length > 0);
        Assert.All(asked, part => Assert.StartsWith(runtime, part.File, StringComparison.Ordinal));
    }

    [Fact]
    public void ItReadsOnABackgroundThreadOnlyOnceTheStartsReadsAreDone()
    {
        using var folder = new ScratchFolder();
        var file = Path.Combine(folder.Path, "Game.dll");
        File.WriteAllBytes(file, new byte[100_000]);
        var start = new TaskCompletionSource();
        var listedOn = new ConcurrentQueue<(int Thread, bool IsBackground)>();
        var told = Warnings(out var stopListening);
        try
        {
            var reader = MappedFiles.ReadAheadAfter(start.Task, [folder.Path], () =>
            {
                listedOn.Enqueue((Environment.CurrentManagedThreadId, Thread.CurrentThread.IsBackground));
                // The last page is mapped in full, past the file's end.
                return [$"7f0000000000-7f0000019000 r--p 00000000 fd:00 11 {file}"];
            });

            Assert.False(reader.Join(TimeSpan.FromMilliseconds(100)));
            Assert.Empty(listedOn);
            start.SetResult();
            Assert.True(reader.Join(TimeSpan.FromSeconds(10)));

            var (thread, isBackground) = Assert.Single(listedOn);
            Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
            Assert.True(isBackground);
            Assert.Empty(told);
        }
        finally
        {
            stopListening();
        }
    }

    /// <summary>A file gone or unreadable, or a listing that fails in any way: the game plays on, told once.</summary>
    [Theory]
    [InlineData("gone")]
    [InlineData("folder")]
    [InlineData("listing")]
    [InlineData("wrong")]
    public void AFailureToReadIsHarmlessAndToldOnceAsAWarning(string failure)
    {
        using var folder = new ScratchFolder();
        var (first, second) = (Path.Combine(folder.Path, "First.dll"), Path.Combine(folder.Path, "Second.dll"));
        if (failure == "folder")
        {
            Directory.CreateDirectory(first);
            Directory.CreateDirectory(second);
        }

        var told = Warnings(out var stopListening);
        try
        {
            var reader = MappedFiles.ReadAheadAfter(Task.CompletedTask, [folder.Path], () => failure switch
            {
                "listing" => throw new IOException("no listing"),
                "wrong" => throw new InvalidOperationException("a listing gone wrong"),
                _ =>
                [
                    $"7f0000000000-7f0000001000 r--p 00000000 fd:00 11 {first}",
                    $"7f1000000000-7f1000001000 r--p 00000000 fd:00 12 {second}",
                ],
            });
            Assert.True(reader.Join(TimeSpan.FromSeconds(10)));

            Assert.Equal(LogKind.Warning, Assert.Single(told).Kind);
        }
        finally
        {
            stopListening();
        }
    }

    // The warnings that the reading ahead tells, on whichever thread; other tests may log beside these.
    private static ConcurrentQueue<LogEntry> Warnings(out Action stopListening)
    {
        var told = new ConcurrentQueue<LogEntry>();
        void Listen(LogEntry entry)
        {
            if (entry.Text.StartsWith(Told, StringComparison.Ordinal))
                told.Enqueue(entry);
        }

        Log.Written += Listen;
        stopListening = () => Log.Written -= Listen;
        return told;
    }
}
