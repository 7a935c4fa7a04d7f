using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Game.SlotsPoker.Engine;

/// <summary>One reel: a looped strip of symbols, and the window of rows that a spin fills from it.</summary>
public class Reel<T>(int index, int count) where T : ReelItem
{
    /// <summary>The stop index that asks for a random stop.</summary>
    public const int RandomStop = -1;

    public int Index { get; } = index;

    public bool IsActive { get; set; } = true;

    /// <summary>The strip.</summary>
    public List<T> ReelItems { get; } = [];

    public int ResultCount => ResultItems.Length;

    /// <summary>The window. The machine places a cell in every row before the first spin.</summary>
    public MatchItem<T>[] ResultItems { get; } = new MatchItem<T>[count];

    /// <summary>The place of the strip that the first row shows.</summary>
    public int StopIndex { get; protected set; }

    public virtual MatchItem<T> this[int row]
    {
        get => ResultItems[row];
        set => ResultItems[row] = value;
    }

    public virtual T? RandomGetItem() => ReelItems.RandomGet();

    public virtual void SpinReel(int stopIndex) => SpinReel(null, stopIndex);

    /// <summary>Shows the strip from a stop on, except in the rows that the lock map holds.</summary>
    public virtual void SpinReel(List<CTuple<bool, T?>[]>? lockMap, int stopIndex)
    {
        if (ReelItems.Count == 0)
            return;

        StopIndex = stopIndex == RandomStop ? RandomHelper.Random(0, ReelItems.Count) : stopIndex;
        var locks = lockMap?.ElementAtOrDefault(Index);
        for (int row = 0; row < ResultCount; row++)
            this[row].SetId(locks?[row] is { A: true } held ? held.B : ReelItems[(StopIndex + row) % ReelItems.Count]);
    }
}
