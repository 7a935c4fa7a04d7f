using Pellora.Game.SlotsPoker.Engine;
using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Game.SlotsPoker.Matching;

/// <summary>
/// Collects the cells that fit its templates, such as scatters, and pays once if its test accepts them.
/// </summary>
public class ItemsMatcher<T>(
    string key, double payOut, List<MatchItem<T>> needMatchs, Func<ItemsMatcher<T>, bool> isMatchOk)
    : IMatcher<T> where T : ReelItem
{
    public virtual string Key { get; set; } = key;

    public List<MatchItem<T>> NeedMatchs { get; } = needMatchs;

    /// <summary>The cells of the last search, each once for every template that it fits.</summary>
    public List<MatchItem<T>> MatcheHit { get; } = [];

    public List<IMatchResult<T>> DoMatch(ISlotsEngine<T> engine, SpinResult<T> result)
    {
        MatcheHit.Clear();
        engine.Foreach((_, _, cell) =>
            MatcheHit.AddRange(NeedMatchs.Where(need => Fits(cell, need)).Select(_ => cell)));
        return isMatchOk(this) ? [new ItemMatchResult<T>(Key, payOut, [.. MatcheHit])] : [];
    }

    private static bool Fits(MatchItem<T> cell, MatchItem<T> need) =>
        need.Id?.Matches(cell.Id) == true
        && Allows(need.ReelIndex, cell.ReelIndex)
        && Allows(need.RowIndex, cell.RowIndex);

    private static bool Allows(int wanted, int index) => wanted == MatchItem<T>.Anywhere || wanted == index;
}
