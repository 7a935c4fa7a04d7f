using System.Globalization;
using System.Text;
using Pellora.Playtest.Driving;

namespace Pellora.Playtest.Benchmarks;

/// <summary>
/// The table of a run's figures beside their budgets, written into a page between two markers of its own, so that
/// the page shows what the benchmark last measured rather than what someone copied from it. The window's run and the
/// run without a window each keep a table of their own.
/// </summary>
public static class PerformancePage
{
    public static string Start(string table) => $"<!-- bench {table}: written by bench, do not edit -->";

    public static string End(string table) => $"<!-- end of bench {table} -->";

    /// <summary>The page with the table between its markers replaced by these figures, those with a budget.</summary>
    public static string With(string page, string table, IEnumerable<Figure> figures, IReadOnlyList<Budget> budgets)
    {
        var (start, end) = (Start(table), End(table));
        var from = page.IndexOf(start, StringComparison.Ordinal);
        var to = page.IndexOf(end, StringComparison.Ordinal);
        if (from < 0 || to < from)
            throw new PlaytestException($"The page has no \"{start}\" followed by \"{end}\" to write the figures in.");

        var text = new StringBuilder(start).Append("\n\n| figure | measured | budget |\n|---|---|---|\n");
        foreach (var figure in figures)
        {
            if (budgets.FirstOrDefault(budget => budget.Covers(figure)) is not { } budget)
                continue;
            var limit = string.Create(CultureInfo.InvariantCulture,
                $"{(budget.IsFloor ? "at least" : "at most")} {budget.Limit:0.###}");
            text.Append(CultureInfo.InvariantCulture, $"| `{figure.Name}` | {figure.Value:0.###} | {limit} |\n");
        }

        return page[..from] + text.Append('\n') + page[to..];
    }

    /// <summary>Writes the figures into the page's file, in place of those it held.</summary>
    public static void Write(string path, string table, IEnumerable<Figure> figures, IReadOnlyList<Budget> budgets) =>
        File.WriteAllText(path, With(File.ReadAllText(path), table, figures, budgets));
}
