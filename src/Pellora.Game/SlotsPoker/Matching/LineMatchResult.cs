using Pellora.Game.SlotsPoker.Engine;
using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Game.SlotsPoker.Matching;

/// <summary>
/// A win along a payline: a run from the pay table, or the whole line at a price of the machine's own.
/// </summary>
public class LineMatchResult<T>(ISlotsPayLine<T> line, double payOut) : IMatchResult<T> where T : ReelItem
{
    public LineMatchResult(IMatchType matchType, List<MatchItem<T>> items, ISlotsPayLine<T> line)
        : this(line, matchType.PayOut) => (MatchType, Items) = (matchType, items);

    public string? Key { get; set; } = "";

    public IMatchType? MatchType { get; }

    public double PayOut { get; set; } = payOut;

    public List<MatchItem<T>> Items { get; } = line.Items;

    public ISlotsPayLine<T> PayLine { get; } = line;
}
