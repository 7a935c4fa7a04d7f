/*
 * Keeps the reels, locks, pay lines and matchers of a slot machine and turns a spin request into a
 * result. Cells must be placed with SetItem before pay lines are added, because a line binds to
 * the cells present at that moment. Spin then changes the symbols inside those same cells, so the
 * lines stay bound, and runs the matchers over them.
 */
using System.Diagnostics.CodeAnalysis;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.SlotsPoker.Matching;
using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Game.SlotsPoker.Engine;

/// <summary>Stops every reel at random and lets the matchers, in the order they were added, collect the wins.</summary>
public class SlotsEngine<T> : ISlotsEngine<T> where T : ReelItem
{
    private const int MostAttempts = 10;

    private readonly List<Reel<T>> _reels = [];
    private readonly List<CTuple<bool, T?>[]> _lockMap = [];

    public SlotsEngine()
    {
    }

    /// <param name="reels">The number of rows of each reel.</param>
    /// <param name="reelCreater">Makes a reel of a machine's own kind from its index and number of rows.</param>
    public SlotsEngine(int[] reels, Func<int, int, Reel<T>>? reelCreater = null)
    {
        foreach (var (index, rows) in reels.Index())
        {
            // Every row gets its own lock object, because SetLockMap changes them in place. The
            // map must keep the order of the reels, as each reel looks up its locks by its index.
            _lockMap.Add([.. Enumerable.Range(0, rows).Select(_ => new CTuple<bool, T?>())]);
            _reels.Add(reelCreater?.Invoke(index, rows) ?? new Reel<T>(index, rows));
        }
    }

    public virtual OrderedDictionary<int, ISlotsPayLine<T>> PayLines { get; } = [];

    public virtual Dictionary<string, IMatchType> MatchTypes { get; } = [];

    public virtual OrderedDictionary<string, IMatcher<T>> Matchers { get; } = [];

    public virtual List<Reel<T>> Reels => _reels;

    public virtual List<CTuple<bool, T?>[]> ItemLockMap => _lockMap;

    public virtual void AddPayLines(List<ISlotsPayLine<T>>? lines)
    {
        foreach (var line in lines ?? [])
        {
            // Binding comes before storing: a SlotsPayLine that finds no cell throws here and is
            // not stored, while lines earlier in the list stay added.
            line.SetItems(this);
            PayLines[line.Id] = line;
        }
    }

    public virtual void RemoveLines(List<int>? ids) => ids?.ForEach(id => PayLines.Remove(id));

    public virtual void AddMatchTypes(List<IMatchType>? types) =>
        types?.ForEach(type => MatchTypes.Add(type.Key, type));

    public virtual bool TryGetMatchType(string key, [NotNullWhen(true)] out IMatchType? t) =>
        MatchTypes.TryGetValue(key, out t);

    public virtual void AddMatcher(IMatcher<T>? matcher)
    {
        if (matcher is not null)
            Matchers.Add(matcher.Key, matcher);
    }

    public virtual void RemoveMatcher(string key) => Matchers.Remove(key);

    public virtual void SetItem(int reel, int row, MatchItem<T> item)
    {
        if (!IsInWindow(reel, row))
            return;

        item.SetPos(reel, row);
        Reels[reel][row] = item;
    }

    public virtual MatchItem<T>? GetItem(int reel, int row) => IsInWindow(reel, row) ? Reels[reel][row] : null;

    public virtual void SetLockMap(bool v, List<CTuple<int, int, T>>? items)
    {
        if (items is null or [])
        {
            foreach (var cell in ItemLockMap.SelectMany(rows => rows))
                (cell.A, cell.B) = (false, null);
            return;
        }

        // New locks add to those already held; only a null or empty list releases any.
        foreach (var request in items)
        {
            var cell = ItemLockMap[request.A][request.B];
            (cell.A, cell.B) = (true, request.C);
        }
    }

    public virtual SpinResult<T> Spin(ISpinInput input)
    {
        SpinResult<T> result;
        int attempts = 0;
        // Each attempt builds a new result, so the wins of a refused one are dropped. The count
        // rises only after a refusal: the tenth makes it 10 and ends the loop, and OnSpinFinish
        // sees just the final result.
        do
        {
            DoSpinReel(input);
            result = CreateSpinResult(input);
        }
        while (!ResultEvaluate(input, result) && ++attempts < MostAttempts);

        OnSpinFinish(input, result);
        return result;
    }

    protected virtual void DoSpinReel(ISpinInput input) =>
        Reels.ForEach(reel => reel.SpinReel(ItemLockMap, Reel<T>.RandomStop));

    protected virtual SpinResult<T> CreateSpinResult(ISpinInput input)
    {
        var result = new SpinResult<T>(input);
        // Each matcher receives the result so far, so it can take account of wins added by those
        // before it.
        foreach (var matcher in Matchers.Values)
            result.AddMatch(matcher.DoMatch(this, result));
        return result;
    }

    /// <summary>False to spin again. The tenth result stands whatever the answer.</summary>
    protected virtual bool ResultEvaluate(ISpinInput input, SpinResult<T> result) => true;

    protected virtual void OnSpinFinish(ISpinInput input, SpinResult<T> result)
    {
    }

    /// <summary>
    /// A missing reel gives a null count, and comparing with null is false. With three rows, 0 to 2
    /// pass, while -1 and 3 fail.
    /// </summary>
    private bool IsInWindow(int reel, int row) => row >= 0 && row < Reels.ElementAtOrDefault(reel)?.ResultCount;
}
