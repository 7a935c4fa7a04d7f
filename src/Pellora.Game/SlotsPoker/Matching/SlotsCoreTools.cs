using Pellora.Game.SlotsPoker.Engine;
using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Game.SlotsPoker.Matching;

/// <summary>Walks a slot engine's window, and spells the keys of its pay table.</summary>
public static class SlotsCoreTools
{
    /// <summary>Visits the cells reel by reel, with their reel and row, until the action returns false.</summary>
    public static void Foreach<T>(this ISlotsEngine<T>? engine, Func<int, int, MatchItem<T>, bool>? action)
        where T : ReelItem
    {
        foreach (var (reel, row, cell) in CellsOf(engine))
        {
            if (action?.Invoke(reel, row, cell) != true)
                return;
        }
    }

    public static void Foreach<T>(this ISlotsEngine<T>? engine, Action<int, int, MatchItem<T>>? action)
        where T : ReelItem
    {
        foreach (var (reel, row, cell) in CellsOf(engine))
            action?.Invoke(reel, row, cell);
    }

    /// <summary>A run goes by its first plain symbol, or by its first wild when it has none.</summary>
    public static string GetLineMatchKey<T>(List<MatchItem<T>> matcheds) where T : ReelItem =>
        GetLineMatchKey((matcheds.Find(cell => cell.Id is { IsWild: false }) ?? matcheds[0]).Id, matcheds.Count);

    public static string GetLineMatchKey(ReelItem? itemId, int count) => $"{count}_{itemId?.GetStringKey()}";

    private static IEnumerable<(int Reel, int Row, MatchItem<T> Cell)> CellsOf<T>(ISlotsEngine<T>? engine)
        where T : ReelItem =>
        (engine?.Reels ?? []).SelectMany((reel, index) => reel.ResultItems.Select((cell, row) => (index, row, cell)));
}
