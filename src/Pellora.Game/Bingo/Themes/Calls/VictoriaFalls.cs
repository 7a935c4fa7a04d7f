using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// VictoriaFalls: every daubed fish cell lifts the small fish a step, and the tenth wins. One of them releases the big
// fish, which the view moves after each call and which may catch the small one first.
public partial class BingoTovliPanel
{
    private const int LongestFinalClimb = 12;

    private void VictoriaFalls_HasBingo()
    {
        var (early, releaseCall) = CreateBigFish(Calls);
        var missing = ItemCounts.VictoriaFalls - early.Count;
        PlaceFish(Calls.Skip(releaseCall), Draw.Split(Draw.Between(missing, LongestFinalClimb), missing));
    }

    private void VictoriaFalls_NoBingo()
    {
        var missing = ItemCounts.VictoriaFalls - CreateBigFish(Calls).Fish.Count;
        AvoidOneOrTwo(Cast(Roles.Special, UnnumberedCells.Where(BingoNode.NoCenter).Pick(missing)));
    }

    /// <summary>Places the fish cells that give the small fish its head start; the last releases the big one.</summary>
    /// <returns>Those cells, and the number of calls they are spread over.</returns>
    private (List<BingoNode> Fish, int CallCount) CreateBigFish(List<int> calls)
    {
        var headStart = Draw.Between(4, 8);
        var callCount = Draw.Between(headStart + 4, (int)Math.Round(2.5 * headStart) - 1);
        var fish = PlaceFish(calls, Draw.Split(callCount, headStart));
        fish.LastOrDefault()?.ReleasesBigFish = true;
        return (fish, callCount);
    }

    /// <summary>
    /// Makes a fish cell for the call after each gap, unless its column is full or the calls have run out. The centre
    /// is never one: it is daubed before play begins.
    /// </summary>
    private List<BingoNode> PlaceFish(IEnumerable<int> calls, List<int> gaps)
    {
        List<int> numbers = [.. calls];
        List<BingoNode> fish = [];
        var position = -1;
        foreach (var gap in gaps)
        {
            position += gap;
            if (position < numbers.Count && PlaceCall(numbers[position], BingoNode.NoCenter) is { } cell)
                fish.Add(cell);
        }
        return Cast(Roles.Special, fish);
    }
}

public partial class BingoTovaliSpecilEngine
{
    private void VictoriaFalls_CheckBingo(NodeSelectResult daub) => Collect(daub, ItemCounts.VictoriaFalls);
}
