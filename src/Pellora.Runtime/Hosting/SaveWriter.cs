using System.Security.Cryptography;

namespace Pellora.Runtime.Hosting;

/// <summary>
/// Writes the save files on a thread of its own, so that no frame waits for the disk. The frame hands over a snapshot
/// of a file's bytes; files are replaced in the order asked, and a newer snapshot of a file overtakes an older one.
/// </summary>
public static class SaveWriter
{
    // A failing disk is tried again now and then, for as long as the game runs: it may be freed at any time.
    private const double RetrySeconds = 3;

    private static readonly object Gate = new();
    private static readonly List<Save> Queue = [];
    private static readonly Dictionary<string, Failure> Failures = [];
    private static Save? _writing;
    private static bool _isRunning;

    /// <summary>Fires on the main thread when saves begin to fail, and when they all succeed again.</summary>
    public static Signal Changed { get; } = new();

    /// <summary>
    /// Whether each snapshot is logged with its digest when it is handed over and again once it is on the disk, so
    /// that a test from outside can tell what a killed game had saved.
    /// </summary>
    public static bool IsTraced { get; set; }

    /// <summary>Why some file's newest contents are not on the disk, or null while every save has succeeded.</summary>
    public static string? Problem { get; private set; }

    /// <summary>
    /// Replaces the file's contents with <paramref name="contents"/>, soon, on the writer's thread. The bytes are the
    /// writer's from now on. The arguments are those of <see cref="SafeFile.Replace(string, ReadOnlySpan{byte},
    /// Action{byte[]}?, bool)"/>; <paramref name="check"/> runs on the writer's thread.
    /// </summary>
    public static void Write(string path, byte[] contents, Action<byte[]>? check = null, bool keepsBackup = false)
    {
        var save = new Save(Path.GetFullPath(path), contents, check, keepsBackup);
        if (IsTraced)
            Log.Info($"Saving {save}");
        Enqueue(save);
    }

    /// <summary>Deletes the file, in its turn among the writes.</summary>
    public static void Delete(string path) => Enqueue(new Save(Path.GetFullPath(path), null, null, false));

    /// <summary>
    /// Drops the writes of the file that wait or failed, and waits for one under way, at most for so long: then the
    /// file is the game's to move. False when the write under way did not end in time.
    /// </summary>
    public static bool Cancel(string path, TimeSpan patience)
    {
        path = Path.GetFullPath(path);
        var deadline = Environment.TickCount64 + (long)patience.TotalMilliseconds;
        lock (Gate)
        {
            Queue.RemoveAll(save => save.Path == path);
            Failures.Remove(path);
            while (_writing?.Path == path)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0 || !Monitor.Wait(Gate, (int)left))
                    return false;
            }
        }

        App.Post(Report);
        return true;
    }

    /// <summary>
    /// The contents that the file will have once the writes asked for are done, or null when none is left to do:
    /// then the disk holds the newest contents. A file that is to be deleted gives an empty block.
    /// </summary>
    public static byte[]? Newest(string path)
    {
        path = Path.GetFullPath(path);
        lock (Gate)
        {
            var newest = Queue.FindLast(save => save.Path == path)
                ?? (_writing?.Path == path ? _writing : Failures.GetValueOrDefault(path)?.Save);
            return newest is null ? null : newest.Contents ?? [];
        }
    }

    /// <summary>
    /// Tries once more what failed, and waits until every write asked for is done, at most for so long. Gives why
    /// some of it did not reach the disk, or null when all of it did.
    /// </summary>
    public static string? Finish(TimeSpan patience)
    {
        lock (Gate)
        {
            foreach (var failure in Failures.Values.Where(failure => !IsWaiting(failure.Save.Path)))
                Queue.Add(failure.Save);
            StartIfIdle();
        }

        if (!WaitUntilWritten(patience))
            return "The disk did not finish the writes in time.";
        lock (Gate)
            return Failures.Values.FirstOrDefault()?.Problem;
    }

    /// <summary>
    /// Waits until the writes asked for so far have each been tried, at most for so long: for a host or a tool that
    /// must see the files as the game left them.
    /// </summary>
    public static bool WaitUntilWritten(TimeSpan patience)
    {
        var deadline = Environment.TickCount64 + (long)patience.TotalMilliseconds;
        lock (Gate)
        {
            while (_isRunning)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0 || !Monitor.Wait(Gate, (int)left))
                    return false;
            }
        }

        return true;
    }

    /// <summary>Runs on the main thread after each frame: what failed is asked for again after a pause.</summary>
    internal static void AfterFrame()
    {
        if (Problem is null)
            return;
        lock (Gate)
        {
            foreach (var failure in Failures.Values)
            {
                failure.RetryAt ??= Clock.ExactTime + RetrySeconds;
                if (failure.RetryAt > Clock.ExactTime || IsWaiting(failure.Save.Path))
                    continue;
                failure.RetryAt = null;
                Queue.Add(failure.Save);
            }

            StartIfIdle();
        }
    }

    private static void Enqueue(Save save)
    {
        lock (Gate)
        {
            Queue.RemoveAll(waiting => waiting.Path == save.Path);
            Queue.Add(save);
            StartIfIdle();
        }
    }

    private static bool IsWaiting(string path) => _writing?.Path == path || Queue.Exists(save => save.Path == path);

    private static void StartIfIdle()
    {
        if (_isRunning || Queue.Count == 0)
            return;
        _isRunning = true;

        // The work ends when there is nothing left to write, so that it never outlives the game that asked. It runs on
        // the pool: starting a thread of its own holds the frame until the system has one running, which on a busy
        // machine takes many milliseconds.
        ThreadPool.UnsafeQueueUserWorkItem(_ => WriteAll(), null);
    }

    private static void WriteAll()
    {
        while (true)
        {
            Save save;
            lock (Gate)
            {
                if (Queue.Count == 0)
                {
                    _isRunning = false;
                    Monitor.PulseAll(Gate);
                    return;
                }

                save = _writing = Queue[0];
                Queue.RemoveAt(0);
            }

            var problem = TryWrite(save);
            if (IsTraced && problem is null)
                App.Post(() => Log.Info($"Saved {save}"));
            lock (Gate)
            {
                _writing = null;
                if (problem is null)
                    Failures.Remove(save.Path);
                else if (!IsWaiting(save.Path))
                    Failures[save.Path] = new Failure(save, problem);
                Monitor.PulseAll(Gate);
            }

            App.Post(Report);
        }
    }

    private static string? TryWrite(Save save)
    {
        try
        {
            if (save.Contents is null)
            {
                File.Delete(save.Path);
                return null;
            }

            Directory.CreateDirectory(Path.GetDirectoryName(save.Path)!);
            SafeFile.Replace(save.Path, save.Contents, save.Check, save.KeepsBackup);
            return null;
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the old file is whole, and the game must hear of it rather than lose its writer.
            return $"\"{save.Path}\" could not be saved: {failure.Message}";
        }
    }

    // One line when saving begins to fail and one when it works again, however often the writer tries in between.
    private static void Report()
    {
        string? problem;
        lock (Gate)
            problem = Failures.Values.FirstOrDefault()?.Problem;
        var hasChanged = (problem is null) != (Problem is null);
        Problem = problem;
        if (!hasChanged)
            return;
        if (problem is not null)
            Log.Error($"{problem} The old file is kept, and the game tries again.");
        else
            Log.Info("The saves reach the disk again.");
        Changed.Invoke();
    }

    private sealed record Save(string Path, byte[]? Contents, Action<byte[]>? Check, bool KeepsBackup)
    {
        public override string ToString() => Contents is null
            ? $"\"{Path}\" deleted"
            : $"\"{Path}\" {Convert.ToHexStringLower(MD5.HashData(Contents))}";
    }

    private sealed class Failure(Save save, string problem)
    {
        public Save Save { get; } = save;

        public string Problem { get; } = problem;

        public double? RetryAt { get; set; }
    }
}
