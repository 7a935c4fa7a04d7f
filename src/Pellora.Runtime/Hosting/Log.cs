namespace Pellora.Runtime.Hosting;

/// <summary>How serious a console line is.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One console line; the stack trace is empty for information and warnings.</summary>
public sealed record LogEntry(LogKind Kind, string Text, string StackTrace = "")
{
    public override string ToString() => $"{Kind}: {Text}\n{StackTrace}".TrimEnd();
}

/// <summary>The console. It prints nothing itself: the host and the game listen to it.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new LogEntry(LogKind.Info, text));

    public static void Warning(string text) => Written?.Invoke(new LogEntry(LogKind.Warning, text));

    public static void Error(string text) => Written?.Invoke(new LogEntry(LogKind.Error, text, Environment.StackTrace));

    public static void Exception(Exception failure)
    {
        var text = $"{failure.GetType().Name}: {failure.Message}";
        var trace = $"{failure.StackTrace}\n{failure.InnerException}".Trim();
        Written?.Invoke(new LogEntry(LogKind.Exception, text, trace));
    }
}
