using Pellora.Game.SlotsPoker.Engine;
using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Game.SlotsPoker.Matching;

/// <summary>
/// Pays the unbroken run that each payline starts with, if the pay table knows one of just that length.
/// </summary>
public class LineMatcher<T> : IMatcher<T> where T : ReelItem
{
    public virtual string Key { get; set; } = "LineMatcher";

    public virtual List<IMatchResult<T>> DoMatch(ISlotsEngine<T> engine, SpinResult<T> result) =>
        [.. engine.PayLines.Values.Select(line => GetWinLine(engine, line.Items, line)).OfType<IMatchResult<T>>()];

    public virtual LineMatchResult<T>? GetWinLine(
        ISlotsEngine<T> engine, List<MatchItem<T>> items, ISlotsPayLine<T> line)
    {
        if (items is not [{ Id: { } symbol } first, ..])
            return null;

        List<MatchItem<T>> run = [first];
        GetMatchItems(items, run, symbol, 0);
        return engine.TryGetMatchType(SlotsCoreTools.GetLineMatchKey(run), out var type) ? new(type, run, line) : null;
    }

    /// <summary>Extends a run that ends at an index. Leading wilds become the first plain symbol after them.</summary>
    protected virtual void GetMatchItems(List<MatchItem<T>> items, List<MatchItem<T>> matched, T nowItem, int nowIndex)
    {
        if (items.ElementAtOrDefault(nowIndex + 1) is not { Id: { } symbol } next || !symbol.Matches(nowItem))
            return;

        matched.Add(next);
        GetMatchItems(items, matched, symbol.IsWild ? nowItem : symbol, nowIndex + 1);
    }
}
