using System.Collections.Concurrent;
using Pellora.Desktop.Hosting;

namespace Pellora.Tests.Desktop;

/// <summary>What a refusal to lock pages does, and that locking this process's own leaves its memory alone.</summary>
public class PageLockTests
{
    private const string Told = "The program's files are not kept in memory";
    private const string ToldInPart = "Not all of the program's files are kept in memory";

    /// <summary>
    /// A want of rights (1) or of limit (12) is told once for information and the rest still tried; a system without
    /// the call or its flag (38, 22) is told once as a warning and not asked again; another failure (11) is a warning.
    /// </summary>
    [Theory]
    [InlineData(1, LogKind.Info, 4)]
    [InlineData(12, LogKind.Info, 4)]
    [InlineData(11, LogKind.Warning, 4)]
    [InlineData(22, LogKind.Warning, 1)]
    [InlineData(38, LogKind.Warning, 1)]
    [InlineData(-1, LogKind.Warning, 1)]
    public void ARefusalIsHarmlessAndToldOnceAtItsLevel(int error, LogKind kind, int asked)
    {
        var calls = 0;
        var keeper = new PageLock((_, _, _) =>
        {
            calls++;
            return error == -1 ? throw new EntryPointNotFoundException("mlock2") : error;
        }, () => 8 << 20);
        var told = Heard(out var stopListening);
        try
        {
            // Twice, as on two looks at the mappings.
            keeper.Keep([(0x1000, 0x2000), (0x5000, 0x9000)]);
            keeper.Keep([(0xa000, 0xb000), (0xc000, 0xd000)]);

            var entry = Assert.Single(told);
            Assert.Equal(kind, entry.Kind);
            Assert.Equal(asked, calls);
            if (kind == LogKind.Info)
                Assert.Contains("8192 KB", entry.Text, StringComparison.Ordinal);
        }
        finally
        {
            stopListening();
        }
    }

    [Fact]
    public void LockingThisProcesssMappedFilesDoesNotGrowItsResidentMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var spans = MappedFiles.Spans(MappedFiles.Files(File.ReadLines("/proc/self/maps")));
        var told = Heard(out var stopListening);
        var before = Status("RssFile");
        try
        {
            PageLock.System.Keep(spans);
        }
        finally
        {
            stopListening();
        }

        // Locking every page at once would read in all the files mapped, hundreds of megabytes; other tests running
        // beside this one may touch a few of their pages meanwhile.
        Assert.InRange(Status("RssFile") - before, long.MinValue, 16 << 10);
        // Where the system let it lock them all, the whole of each range counts as locked, touched or not.
        if (told.IsEmpty)
            Assert.InRange(Status("VmLck"), spans.Sum(span => (long)(span.End - span.Start)) >> 10, long.MaxValue);
    }

    // A figure in kilobytes from this process's status.
    private static long Status(string name) => File.ReadLines("/proc/self/status")
        .Where(line => line.StartsWith(name + ':', StringComparison.Ordinal))
        .Select(line => long.Parse(line[(name.Length + 1)..].Trim().Split(' ')[0]))
        .Single();

    private static ConcurrentQueue<LogEntry> Heard(out Action stopListening)
    {
        var told = new ConcurrentQueue<LogEntry>();
        void Listen(LogEntry entry)
        {
            if (entry.Text.StartsWith(Told, StringComparison.Ordinal)
                || entry.Text.StartsWith(ToldInPart, StringComparison.Ordinal))
                told.Enqueue(entry);
        }

        Log.Written += Listen;
        stopListening = () => Log.Written -= Listen;
        return told;
    }
}
