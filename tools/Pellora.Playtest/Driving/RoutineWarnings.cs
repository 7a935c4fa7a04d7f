using System.Text.RegularExpressions;

namespace Pellora.Playtest.Driving;

/// <summary>
/// The warnings that a sound game logs: progress reports, an analytics server that is not there, and a planned tree
/// that found no way through its calls and fell back to a plainer card. Each is matched whole, so that another
/// warning that merely begins the same way still fails the run.
/// </summary>
internal static partial class RoutineWarnings
{
    public static bool Include(LogEntry entry) => entry.Kind == LogKind.Warning && Lines().IsMatch(entry.Text);

    [GeneratedRegex("""
        \A(?:SetExceptionHandler\ succeed!
        |Android\ java\ class\ is\ init\ finish
        |\{"tag":"\w+","code":-?\d+,"data":"[^"\n]*"\}
        |AnalyseManager\ conect\ server\ successful!
        |AnalyseManager\ conect\ retry!
        |AnalyseManager\ failInfo:[^\n]*
        |request\ :\ [^\n]+
        |WorldTree_HasBingo\ \ fail!)\z
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Lines();
}
