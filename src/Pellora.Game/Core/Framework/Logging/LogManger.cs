/*
 * The static Log methods only queue an item, and OnUpdate later hands it to the matching Util
 * printer. The file is fed separately: once Init has enabled it, OnConsoleMessage turns entries of
 * the hosting log's Written event into text lines in a second queue, and AppendToFile empties that
 * queue to disk, from a scheduled loop and on quitting. The level given to Init filters the file
 * only, not the printing.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Core.Framework.Logging;

/// <summary>Takes log lines from any thread, prints them on the main thread, and keeps the log file.</summary>
public sealed class LogManger : SingleObject<LogManger>
{
    private const int _perframeMaxLogsCount = 20;
    private const float _logToFileSpeed = 2;
    private const long MaxFileBytes = 5 * 1024 * 1024;

    /// <summary>
    /// Static, so that lines can be queued before the manager exists.
    /// </summary>
    private static readonly ConcurrentQueue<LogItem> _logs = [];

    private readonly ConcurrentQueue<string> _logToFileLogCache = [];
    private MyLogLevel _loglevel = MyLogLevel.Exception;

    /// <summary>
    /// Joined without a separator, so LogPath must end with one for the file to lie in the folder
    /// that PrepareFile creates.
    /// </summary>
    public string logFilePath => ProjectDefine.LogPath + "app.log";

    public static void Log(string message) => _logs.Enqueue(new LogItem(MyLogLevel.Log, message));

    public static void LogWarning(string message) => _logs.Enqueue(new LogItem(MyLogLevel.Warning, message));

    public static void LogException(string message) => _logs.Enqueue(new LogItem(MyLogLevel.Exception, message));

    public static void LogException(Exception failure) => LogException(failure.ToString());

    public static void LogError(string message) => _logs.Enqueue(new LogItem(MyLogLevel.Error, message));

    public void Init(bool isLogToFile, MyLogLevel logLevel)
    {
        _loglevel = logLevel;
        // When Try answers false, nothing below is hooked up, so no lines gather in memory for a
        // file that is not written.
        if (!isLogToFile || !SaveFile.Try(PrepareFile))
            return;

        Runtime.Hosting.Log.Written += OnConsoleMessage;
        App.Quitting.Add(AppendToFile);
        SchudleManger.I.LoopSchudle(OnAppendDue, _logToFileSpeed);
    }

    protected override void OnUpdate()
    {
        // The count is tested before dequeuing, so an item past the limit stays queued: 45 waiting
        // items take three frames, with 20, 20 and 5.
        for (int printed = 0; printed < _perframeMaxLogsCount && _logs.TryDequeue(out var item); printed++)
            Print(item);
    }

    private static void Print(LogItem item)
    {
        Action<string>? printer = item.type switch
        {
            MyLogLevel.Log => Util.Log,
            MyLogLevel.Warning => Util.LogWarning,
            MyLogLevel.Exception => Util.LogException,
            MyLogLevel.Error => Util.LogError,
            _ => null,
        };
        printer?.Invoke(item.message);
    }

    private void PrepareFile()
    {
        Directory.CreateDirectory(ProjectDefine.LogPath);
        // Checked only during Init. A file of exactly 5,242,880 bytes is kept.
        if (new FileInfo(logFilePath) is { Exists: true, Length: > MaxFileBytes })
            File.Delete(logFilePath);
    }

    private void OnConsoleMessage(LogEntry entry)
    {
        var level = entry.Kind switch
        {
            LogKind.Warning => MyLogLevel.Warning,
            LogKind.Exception => MyLogLevel.Exception,
            LogKind.Error => MyLogLevel.Error,
            _ => MyLogLevel.Log,
        };
        // This relies on the order of the enum: the threshold Exception drops Log and Warning and
        // keeps Exception and Error.
        if (level < _loglevel)
            return;

        string time = Clock.Now.ToString("yy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        string trace = level >= MyLogLevel.Exception ? " \r\n  StackTrace:-->" + entry.StackTrace : "";
        _logToFileLogCache.Enqueue($"{time}:{level}-->>>{entry.Text}{trace}\n");
    }

    private bool OnAppendDue(float elapsed, int calls)
    {
        AppendToFile();
        // True keeps the loop scheduled; false would end it.
        return true;
    }

    private void AppendToFile()
    {
        if (_logToFileLogCache.IsEmpty)
            return;

        var text = new StringWriter();
        while (_logToFileLogCache.TryDequeue(out string? line))
            text.Write(line);

        // A failure stays unreported: its report would only be queued for the file that cannot be written.
        FunHelper.Try(() => File.AppendAllText(logFilePath, text.ToString()));
    }
}
