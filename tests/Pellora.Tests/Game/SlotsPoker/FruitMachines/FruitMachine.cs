/*
 * Supplies the parts that differ between slot machines: bets, symbols, reels, winning lengths and
 * lines, all fixed in code. InitEngine must run before the other engine steps, since they add to
 * Engine and AddMatchTypes reads the symbols from ItemCaches.
 */
using Pellora.Game.SlotsPoker.Engine;
using Pellora.Game.SlotsPoker.Matching;
using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Tests.Game.SlotsPoker.FruitMachines;

/// <summary>A machine of five reels, three rows and five lines, with so few symbols that it wins often.</summary>
internal sealed class FruitMachine(string id) : SlotsMachine<ReelItem>(id)
{
    /// <summary>
    /// The position is the reel and the value its row, so values must stay within 0 to 2.
    /// </summary>
    private static readonly int[][] Lines =
        [[1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2]];

    protected override void ReadConfigs() => MachineConfigs = new() { ["BetList"] = "[100, 500, 1000, 5000]" };

    protected override void InitEngine()
    {
        ReelItem[] symbols =
        [
            new(ReelItemType.A), new(ReelItemType.B), new(ReelItemType.C), new(ReelItemType.D),
            new(ReelItemType.Wild, isWild: true),
        ];
        foreach (var symbol in symbols)
            ItemCaches[symbol.GetStringKey()] = symbol;

        Engine = new SlotsEngine<ReelItem>([3, 3, 3, 3, 3]);
        Engine.Reels.ForEach(reel => reel.ReelItems.AddRange(symbols));
        // Fills the opening grid so that neighbouring reels differ along a row: reel 4, row 2 gets
        // symbol (4 + 2) % 5 = 1, which is B.
        Engine.Foreach((reel, row, _) =>
            Engine.SetItem(reel, row, new MatchItem<ReelItem>(id: symbols[(reel + row) % symbols.Length])));
    }

    /// <summary>
    /// Lengths 3, 4 and 5 pay 9, 16 and 25 for each symbol, the wild one included.
    /// </summary>
    protected override void AddMatchTypes() => Engine.AddMatchTypes(
    [
        .. from symbol in ItemCaches.Values
           from length in Enumerable.Range(3, 3)
           select new LineMatchType<ReelItem>(symbol, length, payOut: length * length),
    ]);

    protected override void AddPayLines() =>
        Engine.AddPayLines([.. Lines.Select((rows, index) => new SlotsPayLine<ReelItem>(index + 1, rows))]);

    protected override void AddMachter() => Engine.AddMatcher(new LineMatcher<ReelItem>());
}
