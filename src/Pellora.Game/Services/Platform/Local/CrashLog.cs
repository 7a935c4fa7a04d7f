/*
 * Appends logged exceptions to a file in the folder given to init, which must come first because
 * Write drops entries while there is no path. Both Log.Written and crashTest lead to Write, which
 * filters by kind and by what was already written, under a lock, before Append touches the disk.
 */
using Pellora.Game.Core.Lib;
using Pellora.Game.Services.Platform.Plugins;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Services.Platform.Local;

/// <summary>Writes each logged exception to a file, once a run however often it recurs.</summary>
public sealed class CrashLog : ICrashPlugin
{
    public const string FileName = "crash.log";

    private const long LargestBytes = 1 << 20;

    private readonly Lock _lock = new();
    private readonly HashSet<LogEntry> _written = [];

    private string? _path;

    public void init(string infoSavePath)
    {
        // Subscribing only on the first call keeps a later init, which just changes the path, from
        // delivering entries twice.
        if (_path is null)
            Log.Written += Write;
        _path = Path.Combine(infoSavePath, FileName);
    }

    public void crashTest(string info) => Write(new LogEntry(LogKind.Exception, info, Environment.StackTrace));

    private void Write(LogEntry entry)
    {
        if (entry.Kind != LogKind.Exception || _path is not { } path)
            return;

        lock (_lock)
        {
            // A failure to write is dropped: logging it would only lead back here.
            if (_written.Add(entry))
                FunHelper.Try(() => Append(new FileInfo(path), entry));
        }
    }

    private static void Append(FileInfo file, LogEntry entry)
    {
        file.Directory?.Create();
        // A file past 1,048,576 bytes is deleted and begun anew.
        if (file is { Exists: true, Length: > LargestBytes })
            file.Delete();
        var heading = $"{Clock.Now:yyyy-MM-dd HH:mm:ss} version {AppConst.AppVersion}";
        File.AppendAllText(file.FullName, $"{heading}\n{entry}\n\n");
    }
}
