namespace Pellora.Runtime.Assets;

/// <summary>
/// The asset files held in memory, so that loading one need not wait on a busy disk: the names of every file, and the
/// bytes of those that are read whole, filled in by background threads. Until it has a name or the bytes, it does
/// not know them, and the caller asks the disk as it would without it. Safe on any thread.
/// </summary>
public sealed class AssetImage
{
    // The names are matched as the file system matches them; Windows and macOS ignore case.
    private static readonly StringComparer Names =
        OperatingSystem.IsLinux() ? StringComparer.Ordinal : StringComparer.OrdinalIgnoreCase;

    // A busy disk answers one read after another, each after the writes queued before it; with several reads waiting
    // at once it serves them together.
    private const int Readers = 8;

    private readonly string _folder;
    private readonly Func<string, bool> _isReadWhole;
    private readonly Func<string, byte[], IEnumerable<string>> _embeds;
    private readonly Lock _lock = new();
    private readonly Dictionary<string, byte[]> _bytes = new(Names);
    private readonly HashSet<string> _taken = new(Names);
    private readonly HashSet<string> _embedded = new(Names);
    private readonly TaskCompletionSource _filled = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Listing? _listing;
    private long _heldBytes;
    private volatile bool _isFull;

    /// <param name="folder">The folder of the assets.</param>
    /// <param name="isReadWhole">Whether a file, by its path in the folder, is read whole when loaded.</param>
    /// <param name="embeds">
    /// The files, by their paths, that a file embeds, from its path and bytes: they stay held once taken, for the next
    /// file that embeds them.
    /// </param>
    public AssetImage(
        string folder, Func<string, bool> isReadWhole, Func<string, byte[], IEnumerable<string>>? embeds = null) =>
        (_folder, _isReadWhole, _embeds) = (folder, isReadWhole, embeds ?? ((_, _) => []));

    /// <summary>Whether every name is known, and every file's bytes that will ever be held are.</summary>
    public bool IsFull => _isFull;

    /// <summary>Completes once the image is full, however its reads went.</summary>
    public Task Filled => _filled.Task;

    /// <summary>The bytes held now: of files not yet taken, and of those that others embed.</summary>
    public long HeldBytes
    {
        get
        {
            lock (_lock)
                return _heldBytes;
        }
    }

    /// <summary>Starts filling on threads of its own and returns at once.</summary>
    public AssetImage FillInBackground()
    {
        new Thread(Fill) { IsBackground = true, Name = "Asset image", Priority = ThreadPriority.BelowNormal }.Start();
        return this;
    }

    /// <summary>Lists the folder, then reads the files that are read whole, several at a time.</summary>
    public void Fill()
    {
        try
        {
            var listing = new Listing(_folder);
            Volatile.Write(ref _listing, listing);
            ReadAll([.. listing.Files.Where(_isReadWhole).Order(StringComparer.Ordinal)]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Without the names the loads ask the disk, as they would without any image.
        }
        finally
        {
            _isFull = true;
            _filled.TrySetResult();
        }
    }

    /// <summary>Whether a file is there, by its path in the folder; null while the names are not yet known.</summary>
    public bool? Exists(string path) => KnownListing(path)?.Files.Contains(path);

    /// <summary>
    /// The names of the files right in a folder, by its path in the assets; null while the names are not yet known.
    /// </summary>
    public IReadOnlyList<string>? FilesIn(string folder)
    {
        folder = folder.TrimEnd('/');
        return KnownListing(folder + "/") is { } listing ? listing.Folders.GetValueOrDefault(folder, []) : null;
    }

    /// <summary>
    /// The bytes of a file, which are no longer held once taken, since the asset built from them is kept, unless
    /// another file embeds it: a drawing that embeds it may be parsed again at any time. Null when they are not held,
    /// and the caller reads the disk. The caller does not change them.
    /// </summary>
    public byte[]? Take(string path)
    {
        lock (_lock)
        {
            _taken.Add(path);
            if (_embedded.Contains(path))
                return _bytes.GetValueOrDefault(path);
            if (!_bytes.Remove(path, out var bytes))
                return null;
            _heldBytes -= bytes.Length;
            return bytes;
        }
    }

    /// <summary>The bytes of a file, which stay held for the next reader; null when they are not held.</summary>
    public byte[]? Peek(string path)
    {
        lock (_lock)
            return _bytes.GetValueOrDefault(path);
    }

    private void ReadAll(string[] paths)
    {
        var next = -1;
        void Read()
        {
            for (int index; (index = Interlocked.Increment(ref next)) < paths.Length;)
                Hold(paths[index]);
        }

        var helpers = Enumerable.Range(1, Readers - 1)
            .Select(_ => new Thread(Read) { IsBackground = true, Name = "Asset image" })
            .ToList();
        helpers.ForEach(helper => helper.Start());
        Read();
        helpers.ForEach(helper => helper.Join());
    }

    private void Hold(string path)
    {
        lock (_lock)
        {
            if (_taken.Contains(path) && !_embedded.Contains(path))
                return;
        }

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(Path.Combine(_folder, path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The load that wants it reads it itself and meets what the disk says then.
            return;
        }

        var embeds = _embeds(path, bytes).ToList();
        lock (_lock)
        {
            _embedded.UnionWith(embeds);

            // One that was taken meanwhile read the disk itself and keeps its own asset.
            if ((!_taken.Contains(path) || _embedded.Contains(path)) && _bytes.TryAdd(path, bytes))
                _heldBytes += bytes.Length;
        }
    }

    // Only a plain path is answered: the disk itself reads what "a//b", "./a" or "a\b" mean.
    private Listing? KnownListing(string path) =>
        path.Contains('\\') || path.Contains("//") || path.StartsWith('/') || path.StartsWith("./")
        || path.Contains("/./") || path is "." || path.EndsWith("/.")
            ? null
            : Volatile.Read(ref _listing);

    /// <summary>Every file in the folder and under it, by its path there, and the files right in each folder.</summary>
    private sealed class Listing
    {
        public Listing(string folder)
        {
            var options = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 };
            Files = new HashSet<string>(Names);
            foreach (var file in Directory.EnumerateFiles(folder, "*", options))
            {
                var path = Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/');
                Files.Add(path);
                var slash = path.LastIndexOf('/');
                var parent = slash < 0 ? "" : path[..slash];
                if (!Folders.TryGetValue(parent, out var names))
                    Folders[parent] = names = [];
                names.Add(path[(slash + 1)..]);
            }
        }

        public HashSet<string> Files { get; }

        public Dictionary<string, List<string>> Folders { get; } = new(Names);
    }
}
