using System.Globalization;
using System.Text.RegularExpressions;

namespace Pellora.Desktop.Hosting;

/// <summary>
/// Reads the program's own files that the process maps (its assemblies and native libraries) into the system's cache
/// once, on a thread of its own, so that the first touch of one of their pages in a frame finds it there instead of
/// waiting behind a busy disk. Only where the system lists a process's mappings, as Linux does.
/// </summary>
public static partial class MappedFiles
{
    private const string OwnMappings = "/proc/self/maps";

    // One read at a time, each waiting for its pages, so that a page that the game itself faults in meanwhile waits
    // behind few of these on a busy disk.
    private const int ChunkBytes = 64 * 1024;

    /// <summary>A part of a file that the process maps, in bytes from the file's start.</summary>
    public readonly record struct Range(string File, long Offset, long Length);

    /// <summary>
    /// Starts a thread that waits for the start's own reads, then reads the parts of the files in the program's
    /// folders that the process maps, one after another. Does nothing where the mappings are not listed.
    /// </summary>
    public static Thread? ReadAheadAfter(Task start) => File.Exists(OwnMappings)
        ? ReadAheadAfter(start, ProgramFolders(), () => File.ReadLines(OwnMappings))
        : null;

    /// <summary>
    /// As <see cref="ReadAheadAfter(Task)"/>, from the lines of a mappings listing. A failure to list or to read
    /// leaves the rest unread and is told once, as a warning: the pages then come from the disk as they would have.
    /// </summary>
    public static Thread ReadAheadAfter(Task start, IReadOnlyList<string> folders, Func<IEnumerable<string>> listing)
    {
        var reader = new Thread(() =>
        {
            // A start that failed has done its reads all the same.
            ((IAsyncResult)start).AsyncWaitHandle.WaitOne();
            try
            {
                ReadAll(Under(folders, listing()));
            }
            catch (Exception failure)
            {
                // Reading ahead only spares later waits, so no failure of it may end the game.
                Log.Warning("The program's files were not read ahead, so a first use of one may wait on the disk: "
                    + failure.Message);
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
    /// The parts of the files in the folders, or in folders under them, that a mappings listing names, each file's
    /// overlapping and adjoining parts joined into one, in the order they were first named.
    /// </summary>
    public static IReadOnlyList<Range> Under(IReadOnlyList<string> folders, IEnumerable<string> listing)
    {
        var prefixes = folders.Select(folder => Path.TrimEndingDirectorySeparator(folder) + '/').ToList();
        var parts = new OrderedDictionary<string, List<(long Start, long End)>>(StringComparer.Ordinal);
        foreach (var line in listing)
        {
            if (Mapping().Match(line) is not { Success: true } match)
                continue;
            var file = match.Groups["file"].Value;
            if (!prefixes.Any(prefix => file.StartsWith(prefix, StringComparison.Ordinal)))
                continue;
            var size = long.Parse(match.Groups["end"].ValueSpan, NumberStyles.HexNumber, CultureInfo.InvariantCulture)
                - long.Parse(match.Groups["start"].ValueSpan, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            var offset = long.Parse(match.Groups["offset"].ValueSpan, NumberStyles.HexNumber,
                CultureInfo.InvariantCulture);
            if (!parts.TryGetValue(file, out var ranges))
                parts[file] = ranges = [];
            ranges.Add((offset, offset + size));
        }

        return [.. parts.SelectMany(file => Joined(file.Value).Select(part =>
            new Range(file.Key, part.Start, part.End - part.Start)))];
    }

    private static IEnumerable<(long Start, long End)> Joined(List<(long Start, long End)> ranges)
    {
        var sorted = ranges.OrderBy(range => range.Start).ToList();
        var current = sorted[0];
        foreach (var next in sorted.Skip(1))
        {
            if (next.Start <= current.End)
                current.End = Math.Max(current.End, next.End);
            else
            {
                yield return current;
                current = next;
            }
        }

        yield return current;
    }

    private static void ReadAll(IReadOnlyList<Range> ranges)
    {
        var buffer = new byte[ChunkBytes];
        foreach (var file in ranges.GroupBy(range => range.File))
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
    }

    // The game's own folder, and the runtime's, which is the same one in a published game.
    private static IReadOnlyList<string> ProgramFolders() =>
        [.. new[] { AppContext.BaseDirectory, Path.GetDirectoryName(typeof(object).Assembly.Location) ?? "" }
            .Where(folder => folder != "")
            .Select(Path.GetFullPath)
            .Distinct(StringComparer.Ordinal)];

    // "start-end perms offset device inode path"; a file that was deleted after it was mapped says so after its path.
    [GeneratedRegex(@"^(?<start>[0-9a-f]+)-(?<end>[0-9a-f]+) \S+ (?<offset>[0-9a-f]+) \S+ [1-9]\d* +"
        + @"(?<file>/.*?)(?<! \(deleted\))$")]
    private static partial Regex Mapping();
}
