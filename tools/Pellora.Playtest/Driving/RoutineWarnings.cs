namespace Pellora.Playtest;

/// <summary>The warnings that a sound game logs: progress reports, and an analytics server that is not there.</summary>
internal static class RoutineWarnings
{
    private static readonly string[] Beginnings =
    [
        "SetExceptionHandler succeed!",
        "Android java class is init finish",
        "{\"tag\":",
        "AnalyseManager ",
        "request : ",
    ];

    public static bool Include(LogEntry entry) =>
        entry.Kind == LogKind.Warning && Beginnings.Any(text => entry.Text.StartsWith(text, StringComparison.Ordinal));
}
