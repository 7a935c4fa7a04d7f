using System.Collections.Concurrent;
using Pellora.Desktop.Hosting;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Desktop;

/// <summary>Which parts of which mapped files are read ahead, when and where, and what a failure does.</summary>
public class MappedFilesTests
{
    private const string Told = "The program's files were not read ahead";

    [Fact]
    public void EveryFilesMappedPartsAreReadEachOnceAndTheirAddressesKept()
    {
        string[] listing =
        [
            // A whole assembly, then its sections within it: one part, one span of addresses.
            "7f0000000000-7f0000300000 r--p 00000000 fd:00 11 /opt/game/Game.dll",
            "7f0000300000-7f0000301000 r--p 00000000 fd:00 11 /opt/game/Game.dll",
            "7f0000301000-7f0000302000 r-xp 00001000 fd:00 11 /opt/game/Game.dll",
            // A native library's segments that adjoin, a reservation between them, and one beyond it.
            "7f1000000000-7f1000010000 r--p 00000000 fd:00 12 /opt/game/libdraw.so",
            "7f1000010000-7f1000030000 r-xp 00010000 fd:00 12 /opt/game/libdraw.so",
            "7f1000030000-7f1000040000 ---p 00030000 fd:00 12 /opt/game/libdraw.so",
            "7f1000040000-7f1000041000 rw-p 00050000 fd:00 12 /opt/game/libdraw.so",
            "7f2000000000-7f2000001000 r--p 00002000 fd:00 13 /opt/game/runtime/in a folder.dll",
            // The system's libraries count as the program's own do.
            "7f3000000000-7f3000001000 r--p 00000000 fd:00 14 /usr/lib/libc.so.6",
            "7f5000000000-7f5000001000 r--p 00000000 fd:00 16 /opt/game/Replaced.dll (deleted)",
            "7f6000000000-7f6000002000 rw-s 00000000 00:01 17 /memfd:doublemapper (deleted)",
            "7f6100000000-7f6100300000 rw-s 00000000 00:01 18 /SYSV00000000 (deleted)",
            "7f6200000000-7f6200001000 rw-s 100000000 00:05 19 /dev/dri/card0",
            "7f6300000000-7f6300001000 rw-s 00000000 00:1a 20 /dev/shm/sound",
            "7f7000000000-7f7000021000 rw-p 00000000 00:00 0 ",
            "55d000000000-55d000021000 rw-p 00000000 00:00 0                          [heap]",
        ];

        var files = MappedFiles.Files(listing).ToList();

        Assert.Equal(
        [
            new("/opt/game/Game.dll", 0, 0x300000),
            new("/opt/game/libdraw.so", 0, 0x30000),
            new("/opt/game/libdraw.so", 0x50000, 0x1000),
            new("/opt/game/runtime/in a folder.dll", 0x2000, 0x1000),
            new("/usr/lib/libc.so.6", 0, 0x1000),
        ], MappedFiles.Parts(files));
        Assert.Equal(
        [
            (0x7f0000000000UL, 0x7f0000302000UL),
            (0x7f1000000000UL, 0x7f1000030000UL),
            (0x7f1000040000UL, 0x7f1000041000UL),
            (0x7f2000000000UL, 0x7f2000001000UL),
            (0x7f3000000000UL, 0x7f3000001000UL),
        ], MappedFiles.Spans(files));
    }

    [Fact]
    public void TheRuntimesOwnAssembliesAreFoundInThisProcesssMappings()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var parts = MappedFiles.Parts(MappedFiles.Files(File.ReadLines("/proc/self/maps")));

        Assert.Contains(parts, part => part.File == typeof(object).Assembly.Location && part.Length > 0);
        Assert.All(parts, part => Assert.True(File.Exists(part.File), part.File));
    }

    [Fact]
    public void ItReadsAndKeepsOnABackgroundThreadOnlyOnceTheStartsReadsAreDoneEachMappingOnceAndOwnCodeWhole()
    {
        using var folder = new ScratchFolder();
        var (first, second) = (Path.Combine(folder.Path, "Game.dll"), Path.Combine(folder.Path, "Later.dll"));
        File.WriteAllBytes(first, new byte[120_000]);
        File.WriteAllBytes(second, new byte[5_000]);
        // The last page is mapped in full, past the file's end. The game's own code is kept whole, its data and other
        // files' code from each page's first touch.
        List<string> listing =
        [
            $"7f0000000000-7f0000019000 r--p 00000000 fd:00 11 {first}",
            $"7f0000019000-7f000001e000 r-xp 00019000 fd:00 11 {first}",
        ];
        var start = new TaskCompletionSource();
        var listedOn = new ConcurrentQueue<(int Thread, bool IsBackground)>();
        var kept = new ConcurrentQueue<(int Thread, ulong Start, ulong Length, bool Whole)>();
        var keeper = new PageLock((at, length, whole) =>
        {
            kept.Enqueue((Environment.CurrentManagedThreadId, at, length, whole));
            return 0;
        }, () => 0);
        var told = Heard(out var stopListening);
        try
        {
            var reader = MappedFiles.ReadAheadAfter(start.Task, () =>
            {
                listedOn.Enqueue((Environment.CurrentManagedThreadId, Thread.CurrentThread.IsBackground));
                var lines = listing.ToList();
                // A second file is mapped after the first look.
                listing.Add($"7f1000000000-7f1000002000 r-xp 00000000 fd:00 12 {second}");
                return lines;
            }, keeper, [TimeSpan.FromMilliseconds(10)], [first]);

            Assert.False(reader.Join(TimeSpan.FromMilliseconds(100)));
            Assert.Empty(listedOn);
            start.SetResult();
            Assert.True(reader.Join(TimeSpan.FromSeconds(10)));

            Assert.Equal(2, listedOn.Count);
            Assert.All(listedOn, on => Assert.NotEqual(Environment.CurrentManagedThreadId, on.Thread));
            Assert.All(listedOn, on => Assert.True(on.IsBackground));
            Assert.Equal(
            [
                (listedOn.First().Thread, 0x7f0000000000UL, 0x19000UL, false),
                (listedOn.First().Thread, 0x7f0000019000UL, 0x5000UL, true),
                (listedOn.First().Thread, 0x7f1000000000UL, 0x2000UL, false),
            ], kept);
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

        var kept = 0;
        var keeper = new PageLock((_, _, _) =>
        {
            kept++;
            return 0;
        }, () => 0);
        var told = Heard(out var stopListening);
        try
        {
            // Looked at twice, to show that a failure that comes again is not told again.
            var reader = MappedFiles.ReadAheadAfter(Task.CompletedTask, () => failure switch
            {
                "listing" => throw new IOException("no listing"),
                "wrong" => throw new InvalidOperationException("a listing gone wrong"),
                _ =>
                [
                    $"7f0000000000-7f0000001000 r--p 00000000 fd:00 11 {first}",
                    $"7f1000000000-7f1000001000 r--p 00000000 fd:00 12 {second}",
                ],
            }, keeper, [TimeSpan.Zero]);
            Assert.True(reader.Join(TimeSpan.FromSeconds(10)));

            Assert.Equal(LogKind.Warning, Assert.Single(told).Kind);
            // The mappings of files that could not be read are kept all the same.
            Assert.Equal(failure is "gone" or "folder" ? 2 : 0, kept);
        }
        finally
        {
            stopListening();
        }
    }

    // What the reading ahead tells, on whichever thread; other tests may log beside these.
    private static ConcurrentQueue<LogEntry> Heard(out Action stopListening)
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
