/*
 * Carries the price and cells of a win, built from either a key and a price or a pay-table entry.
 */
using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Game.SlotsPoker.Matching;

/// <summary>A win that follows no payline.</summary>
public class ItemMatchResult<T>(string? key, double payOut, List<MatchItem<T>> items)
    : IMatchResult<T> where T : ReelItem
{
    /// <summary>
    /// Key stays null on this path; the entry in MatchType identifies the win.
    /// </summary>
    public ItemMatchResult(IMatchType matchType, List<MatchItem<T>> items) : this(null, matchType.PayOut, items) =>
        MatchType = matchType;

    public string? Key { get; set; } = key;

    public IMatchType? MatchType { get; }

    public double PayOut { get; set; } = payOut;

    public List<MatchItem<T>> Items { get; } = items;
}
