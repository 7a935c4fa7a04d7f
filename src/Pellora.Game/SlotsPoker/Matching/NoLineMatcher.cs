using Pellora.Game.SlotsPoker.Engine;
using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Game.SlotsPoker.Matching;

using Chain = List<MatchItem<ReelItem>>;

/// <summary>
/// Pays "ways": every chain of matching cells on neighbouring reels from the first, in whatever rows.
/// </summary>
public sealed class NoLineMatcher : IMatcher<ReelItem>
{
    public string Key => "NoLineMatcher";

    public List<IMatchResult<ReelItem>> DoMatch(ISlotsEngine<ReelItem> engine, SpinResult<ReelItem> result)
    {
        var chains = engine.Reels[0].ResultItems.SelectMany(cell => GetMatchLines(engine, [cell], cell.Id));
        return [.. CheckResult(engine, chains)];
    }

    /// <summary>Every longest way to go on from a chain; the chain itself when there is none.</summary>
    private static IEnumerable<Chain> GetMatchLines(ISlotsEngine<ReelItem> engine, Chain matched, ReelItem? nowItem) =>
        (engine.Reels.ElementAtOrDefault(matched.Count)?.ResultItems ?? [])
            .Where(cell => nowItem?.Matches(cell.Id) == true)
            .SelectMany(cell =>
                GetMatchLines(engine, [.. matched, cell], cell.Id is { IsWild: true } ? nowItem : cell.Id))
            .DefaultIfEmpty(matched);

    private static IEnumerable<IMatchResult<ReelItem>> CheckResult(
        ISlotsEngine<ReelItem> engine, IEnumerable<Chain> chains)
    {
        foreach (var chain in chains)
        {
            if (engine.TryGetMatchType(SlotsCoreTools.GetLineMatchKey(chain), out var type))
                yield return new ItemMatchResult<ReelItem>(type, chain);
        }
    }
}
