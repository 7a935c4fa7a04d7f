using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Game.SlotsPoker.Poker;

// Classifying five cards of which some are wild ("tingyong"): each stands for whatever makes the hand strongest.
public static partial class PokerTools
{
    private const int LowestRoyalRank = (int)PokerCardValue.Ten;

    /// <summary>
    /// The <see cref="HandType"/> of five cards. A hand with wild cards is sorted in place, those last.
    /// </summary>
    public static byte GetTypeTimes(List<byte> pukers, List<byte> tingyong)
    {
        byte wilds = GetTingYongCount(pukers, tingyong);
        if (wilds == 0)
            return GetTypeTimes(pukers);

        SortHaveTingYongPukers(pukers, tingyong);
        return TingYongGetTypeTimes(pukers, tingyong, wilds);
    }

    public static byte GetTingYongCount(List<byte> pukers, List<byte> tingyong) =>
        (byte)pukers.Count(tingyong.Contains);

    /// <summary>The type of a sorted hand that ends in so many wild cards.</summary>
    public static byte TingYongGetTypeTimes(List<byte> sortedPukers, List<byte> tingyong, byte tingyongCount)
    {
        var naturals = GetNoTingYongPukers(sortedPukers, tingyongCount);
        if (tingyongCount >= HandSize - 1)
            return GetNowTimeByMangyTiongCount(naturals, tingyongCount);

        byte samePuker = 0;
        byte sameCount = GetMaxSameCount(naturals, ref samePuker);
        byte type = sameCount > 0
            ? GetHaveSameCountTimes(naturals, sameCount, tingyongCount)
            : GetNoHaveSameCountTimes(naturals);
        return GetNowTimeByTingYongCount(type, tingyongCount);
    }

    public static List<byte> GetNoTingYongPukers(List<byte> sortedPukers, byte tingyongCount) =>
        sortedPukers[..^tingyongCount];

    /// <summary>The type of a hand with four or more wild cards, which make a royal flush where they can.</summary>
    public static byte GetNowTimeByMangyTiongCount(List<byte> noTingYongPukers, byte tingyongCount) =>
        tingyongCount <= HandSize && noTingYongPukers.TrueForAll(IsRoyal)
            ? (byte)(HandType.Wild + HandType.RoyalFlush)
            : HandType.FiveOfAKind;

    /// <summary>The type when the wild cards join the largest group, whose size less one is given.</summary>
    public static byte GetHaveSameCountTimes(List<byte> noTingYongPukers, byte maxSamCount, byte tingyongCount) =>
        (maxSamCount + 1 + tingyongCount) switch
        {
            5 => HandType.FiveOfAKind,
            4 => HandType.Wild + HandType.FourOfAKind,
            3 when GetHaveSamePukers(noTingYongPukers).Count == 2 => HandType.Wild + HandType.FullHouse,
            3 => HandType.Wild + HandType.ThreeOfAKind,
            _ => HandType.HighCard,
        };

    /// <summary>The straight or flush that wild cards can make of sorted cards of different ranks, if any.</summary>
    public static byte GetNoHaveSameCountTimes(List<byte> noTingYongPukers) =>
        (IsStraight(noTingYongPukers, HandSize), IsFlush(noTingYongPukers)) switch
        {
            (true, true) when noTingYongPukers.TrueForAll(IsRoyal) => HandType.Wild + HandType.RoyalFlush,
            (true, true) => HandType.Wild + HandType.StraightFlush,
            (false, true) => HandType.Wild + HandType.Flush,
            (true, false) => HandType.Wild + HandType.Straight,
            _ => HandType.HighCard,
        };

    /// <summary>Whether the cards fit into a straight of that length, with the ace at either end.</summary>
    public static bool IsStraight(List<byte> sortedPukers, byte allPaiCount)
    {
        return Fits(sortedPukers) || Fits(ReplaceAce(sortedPukers));

        bool Fits(List<byte> cards) => cards.Max().GetPukerIndex() - cards.Min().GetPukerIndex() < allPaiCount;
    }

    /// <summary>
    /// Raises a type to the group that the wild cards make with any one card, where that is stronger.
    /// </summary>
    public static byte GetNowTimeByTingYongCount(byte nowtimes, byte tingyongCount) => (nowtimes, tingyongCount) switch
    {
        (HandType.HighCard, 1) => HandType.Wild + HandType.OnePair,
        (HandType.HighCard, 2) => HandType.Wild + HandType.ThreeOfAKind,
        (_, 3) when nowtimes % HandType.Wild < HandType.StraightFlush => HandType.Wild + HandType.FourOfAKind,
        _ => nowtimes,
    };

    private static bool IsRoyal(byte card) => (int)card.GetPukerIndex() is LowAce or >= LowestRoyalRank;
}
