using System.Diagnostics.CodeAnalysis;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.SlotsPoker.Matching;
using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Game.SlotsPoker.Engine;

/// <summary>The reels, paylines, pay table and matchers of one slot machine.</summary>
public interface ISlotsEngine<T> where T : ReelItem
{
    OrderedDictionary<int, ISlotsPayLine<T>> PayLines { get; }

    /// <summary>The pay table, by match key.</summary>
    Dictionary<string, IMatchType> MatchTypes { get; }

    OrderedDictionary<string, IMatcher<T>> Matchers { get; }

    List<Reel<T>> Reels { get; }

    /// <summary>By reel and row: whether the cell is held, and the symbol that it holds.</summary>
    List<CTuple<bool, T?>[]> ItemLockMap { get; }

    /// <summary>Places a cell; a place outside the window is ignored.</summary>
    void SetItem(int reel, int row, MatchItem<T> item);

    MatchItem<T>? GetItem(int reel, int row);

    /// <summary>Binds the lines to the cells placed so far. A line replaces one with the same id.</summary>
    void AddPayLines(List<ISlotsPayLine<T>>? lines);

    void RemoveLines(List<int>? ids);

    /// <exception cref="ArgumentException">A key is taken.</exception>
    void AddMatchTypes(List<IMatchType>? types);

    bool TryGetMatchType(string key, [NotNullWhen(true)] out IMatchType? t);

    /// <exception cref="ArgumentException">The key is taken.</exception>
    void AddMatcher(IMatcher<T>? matcher);

    void RemoveMatcher(string key);

    /// <summary>Holds each (reel, row, symbol) through the spins to come. Giving none releases them all.</summary>
    void SetLockMap(bool v, List<CTuple<int, int, T>>? items);

    SpinResult<T> Spin(ISpinInput input);
}
