namespace Pellora.Playtest;

/// <summary>
/// The warnings that a sound game logs: progress reports, an analytics server that is not there, and a planned tree
/// that found no way through its calls and fell back to a plainer card.
/// </summary>
internal static class RoutineWarnings
{
    private static readonly string[] Beginnings =
    [
        "SetExceptionHandler succeed!",
        "Android java class is init finish",
        "{\"tag\":",
        "AnalyseManager ",
        "request : ",
        "WorldTree_HasBingo  fail!",
    ];

    public static bool Include(LogEntry entry) =>
        entry.Kind == LogKind.Warning && Beginnings.Any(text => entry.Text.StartsWith(text, StringComparison.Ordinal));
}
