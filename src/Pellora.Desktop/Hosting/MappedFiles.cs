using System.Globalization;
using System.Text.RegularExpressions;
using Pellora.Game.Shell.Startup;

namespace Pellora.Desktop.Hosting;

/// <summary>
/// Reads the files that the process maps (its assemblies, its native libraries and the system's) into the system's
/// cache on a thread of its own, and then keeps the pages of them that the game touches in memory, and the game's own
/// code whole, so that a frame never waits behind a busy disk for a page that it or the system had dropped. Only where
/// the system lists a process's mappings, as Linux does.
/// </summary>
public static partial class MappedFiles
{
    private const string OwnMappings = "/proc/self/maps";

    // One read at a time, each waiting for its pages, so that a page that the game itself faults in meanwhile waits
    // behind few of these on a busy disk.
    private const int ChunkBytes = 64 * 1024;

    // Files that are mapped later, as a level first needs an assembly, are found on the next look.
    private static readonly TimeSpan LookAgain = TimeSpan.FromSeconds(30);

    /// <summary>A part of a file that the process maps, in bytes from the file's start.</summary>
    public readonly record struct Range(string File, long Offset, long Length);

    /// <summary>
    /// One mapping of a file: where it lies in the process, where it starts in the file, and whether it is code that
    /// may run.
    /// </summary>
    public readonly record struct Mapping(ulong Start, ulong End, long Offset, string File, bool Runs = false);

    /// <summary>
    /// Starts a thread that waits for the start's own reads, then reads ahead and keeps the files that the process
    /// maps, and looks for newly mapped ones now and then. Does nothing where the mappings are not listed.
    /// </summary>
    public static Thread? ReadAheadAfter(Task start) => File.Exists(OwnMappings)
        ? ReadAheadAfter(start, () => File.ReadLines(OwnMappings), PageLock.System,
            Enumerable.Repeat(LookAgain, int.MaxValue), OwnAssemblies())
        : null;

    /// <summary>
    /// As <see cref="ReadAheadAfter(Task)"/>, from the lines of a mappings listing, looking once and again after each
    /// pause. Each mapping is read and kept once; the code of the files named as the game's own is kept whole, as a
    /// page of it that the game first runs late, such as a rarely played show's, would otherwise be one that the
    /// system may have dropped since it was read ahead. A failure to list or to read is told once, as a warning: the
    /// pages then come from the disk as they would have.
    /// </summary>
    public static Thread ReadAheadAfter(Task start, Func<IEnumerable<string>> listing, PageLock keeper,
        IEnumerable<TimeSpan> pauses, IReadOnlyCollection<string>? ownCode = null)
    {
        var own = new HashSet<string>(ownCode ?? [], StringComparer.Ordinal);
        var reader = new Thread(() =>
        {
            // A start that failed has done its reads all the same.
            ((IAsyncResult)start).AsyncWaitHandle.WaitOne();
            var seen = new HashSet<Mapping>();
            var told = false;
            void Tell(Exception failure)
            {
                // Reading ahead only spares later waits, so no failure of it may end the game.
                if (!told)
                    Log.Warning("The program's files were not read ahead, so a first use of one may wait on the disk: "
                        + failure.Message);
                told = true;
            }

            foreach (var pause in pauses.Prepend(TimeSpan.Zero))
            {
                Thread.Sleep(pause);
                try
                {
                    var fresh = Files(listing()).Where(seen.Add).ToList();
                    ReadAll(Parts(fresh), Tell);
                    var whole = fresh.Where(mapping => mapping.Runs && own.Contains(mapping.File)).ToList();
                    keeper.Keep(Spans(fresh.Except(whole)));
                    keeper.Keep(Spans(whole), whole: true);
                }
                catch (Exception failure)
                {
                    Tell(failure);
                }
            }
        })
        {
            IsBackground = true,
            Name = "Mapped files",
            Priority = ThreadPriority.Lowest,
        };
        reader.Start();
        return reader;
    }

    /// <summary>
    /// The mappings of files that a mappings listing names: not a file deleted since, not a device's memory or
    /// memory shared under a name, and not a reservation that no page may be touched in.
    /// </summary>
    public static IEnumerable<Mapping> Files(IEnumerable<string> listing)
    {
        foreach (var line in listing)
        {
            if (MappingLine().Match(line) is not { Success: true } match
                || match.Groups["permissions"].ValueSpan.StartsWith("---", StringComparison.Ordinal))
                continue;
            var file = match.Groups["file"].Value;
            if (file.StartsWith("/dev/", StringComparison.Ordinal))
                continue;
            yield return new(Hex(match.Groups["start"]), Hex(match.Groups["end"]), (long)Hex(match.Groups["offset"]),
                file, match.Groups["permissions"].Value.Contains('x', StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// The parts of the files that mappings cover, each file's overlapping and adjoining parts joined into one, in
    /// the order they were first named.
    /// </summary>
    public static IReadOnlyList<Range> Parts(IEnumerable<Mapping> mappings)
    {
        var parts = new OrderedDictionary<string, List<(long Start, long End)>>(StringComparer.Ordinal);
        foreach (var mapping in mappings)
        {
            if (!parts.TryGetValue(mapping.File, out var ranges))
                parts[mapping.File] = ranges = [];
            ranges.Add((mapping.Offset, mapping.Offset + (long)(mapping.End - mapping.Start)));
        }

        return [.. parts.SelectMany(file => Joined(file.Value).Select(part =>
            new Range(file.Key, part.Start, part.End - part.Start)))];
    }

    /// <summary>The addresses that mappings take, those that adjoin or overlap joined into one, lowest first.</summary>
    public static IReadOnlyList<(ulong Start, ulong End)> Spans(IEnumerable<Mapping> mappings) =>
        [.. Joined([.. mappings.Select(mapping => (mapping.Start, mapping.End))])];

    private static IEnumerable<(T Start, T End)> Joined<T>(List<(T Start, T End)> ranges)
        where T : struct, IComparable<T>
    {
        if (ranges.Count == 0)
            yield break;
        var sorted = ranges.OrderBy(range => range.Start).ToList();
        var current = sorted[0];
        foreach (var next in sorted.Skip(1))
        {
            if (next.Start.CompareTo(current.End) <= 0)
                current.End = next.End.CompareTo(current.End) > 0 ? next.End : current.End;
            else
            {
                yield return current;
                current = next;
            }
        }

        yield return current;
    }

    // Each file on its own, so that one that cannot be read leaves the others read.
    private static void ReadAll(IReadOnlyList<Range> ranges, Action<Exception> failed)
    {
        var buffer = new byte[ChunkBytes];
        foreach (var file in ranges.GroupBy(range => range.File))
        {
            try
            {
                using var handle = File.OpenHandle(file.Key);
                foreach (var range in file)
                {
                    // A mapping may reach past the file's end to the end of its last page.
                    for (var at = range.Offset; at < range.Offset + range.Length;)
                    {
                        var read = RandomAccess.Read(handle, buffer, at);
                        if (read == 0)
                            break;
                        at += read;
                    }
                }
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                failed(failure);
            }
        }
    }

    // The game's compiled assemblies: its code is a few megabytes, of which most is run sooner or later.
    private static string[] OwnAssemblies() =>
        [.. new[] { typeof(MappedFiles), typeof(App), typeof(PelloraGame) }
            .Select(type => type.Assembly.Location)
            .Where(location => location != "")
            .Select(Path.GetFullPath)];

    private static ulong Hex(Group digits) =>
        ulong.Parse(digits.ValueSpan, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    // "start-end perms offset device inode path"; a file that was deleted after it was mapped says so after its path,
    // as memory shared under a name does; memory that no file backs has no inode.
    [GeneratedRegex(@"^(?<start>[0-9a-f]+)-(?<end>[0-9a-f]+) (?<permissions>\S+) (?<offset>[0-9a-f]+) \S+ [1-9]\d* +"
        + @"(?<file>/.*?)(?<! \(deleted\))$")]
    private static partial Regex MappingLine();
}
