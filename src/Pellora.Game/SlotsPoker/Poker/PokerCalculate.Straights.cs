namespace Pellora.Game.SlotsPoker.Poker;

// The search for the best straight among more than five cards.
public static partial class PokerCalculate
{
    /// <summary>
    /// The highest straight flush, else the highest straight, else nothing; an ace may also play low.
    /// </summary>
    public static List<byte> IsStraight(List<byte> allPokersArray, out bool isFS)
    {
        var high = GetMaxStraightPokers(allPokersArray, HandSize, out isFS);
        if (isFS || !allPokersArray.Exists(IsAce))
            return high;

        var low = GetMaxStraightPokers([.. PokerTools.ReplaceAceBack(allPokersArray).Order()], HandSize, out isFS);
        return isFS || high.Count == 0 ? low : high;
    }

    /// <summary>As <see cref="IsStraight"/>, with the aces where they are. A straight always has five cards.</summary>
    public static List<byte> GetMaxStraightPokers(List<byte> allPokers, int minCount, out bool isFS)
    {
        int suit = GetMaxSameTypePokerCount(allPokers, out int suitCount);
        List<byte> distinct = [.. allPokers.DistinctBy(card => card.GetPukerIndex())];
        List<byte> best = [];
        isFS = false;
        for (int start = 0; start + HandSize <= distinct.Count; start++)
        {
            var run = distinct.GetRange(start, HandSize);
            if (!PokerTools.AreConsecutive(run))
                continue;

            bool isFlush = suitCount >= HandSize && CheckIsFlushAndReplace(run, allPokers, suit);
            if (isFlush || !isFS)
                (best, isFS) = (run, isFlush);
        }
        return best;
    }

    /// <summary>Swaps the run's cards for their equals in a suit, and tells whether that made a flush.</summary>
    public static bool CheckIsFlushAndReplace(List<byte> straightPokersCache, List<byte> allPokers, int maxType)
    {
        for (int i = 0; i < straightPokersCache.Count; i++)
        {
            byte card = straightPokersCache[i];
            straightPokersCache[i] =
                allPokers.FirstOrDefault(other => other.IsPukerEquel(card) && other.GetPukerType() == maxType, card);
        }
        return PokerTools.IsFlush(straightPokersCache);
    }

    /// <summary>The first of the suits with the most cards.</summary>
    public static int GetMaxSameTypePokerCount(List<byte> allPokers, out int count)
    {
        var (index, longest) = GetFlushs(allPokers).Index().MaxBy(suit => suit.Item.Count);
        count = longest.Count;
        return index + 1;
    }
}
