using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Game.SlotsPoker.Matching;

/// <summary>The pay-table entry for a run of so many of one symbol.</summary>
public class LineMatchType<T>(T itemID, int matchCount, double payOut) : IMatchType where T : ReelItem
{
    public T itemID { get; set; } = itemID;

    public int matchCount { get; set; } = matchCount;

    public string Key => SlotsCoreTools.GetLineMatchKey(itemID, matchCount);

    public double PayOut { get; set; } = payOut;
}
