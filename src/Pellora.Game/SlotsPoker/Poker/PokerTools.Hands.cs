namespace Pellora.Game.SlotsPoker.Poker;

// Classifying and comparing hands of up to five cards. A comparison gives 1 when A is stronger, -1 when B is, else 0.
public static partial class PokerTools
{
    public const int HandSize = 5;

    /// <summary>What comparing two hands of different lengths gives.</summary>
    public const short NotComparable = -2;

    /// <summary>The <see cref="HandType"/> of up to five cards in any order.</summary>
    public static byte GetTypeTimes(List<byte> pukers)
    {
        List<byte> sorted = [.. pukers];
        sorted.Sort();
        byte samePuker = 0;
        byte sameCount = GetMaxSameCount(sorted, ref samePuker);
        if (sameCount > 0)
            return CheckHaveSameCount(sorted, sameCount, samePuker);
        return sorted.Count < HandSize ? HandType.HighCard : CheckNoSameCount(sorted);
    }

    /// <summary>The type of a sorted hand whose largest group is as <see cref="GetMaxSameCount"/> found it.</summary>
    public static byte CheckHaveSameCount(List<byte> pukers, byte sameCount, byte samePuker) => sameCount switch
    {
        1 => IsTwopairs(pukers, samePuker) ? HandType.TwoPairs : HandType.OnePair,
        2 => IsFullhouse(pukers, samePuker) ? HandType.FullHouse : HandType.ThreeOfAKind,
        3 => HandType.FourOfAKind,
        _ => HandType.HighCard,
    };

    public static bool IsTwopairs(List<byte> pukers, byte samePuker) =>
        GetHaveSamePukers(pukers).Exists(card => !card.IsPukerEquel(samePuker));

    public static bool IsFullhouse(List<byte> pukers, byte samePuker) =>
        pukers.Count == HandSize && IsTwopairs(pukers, samePuker);

    /// <summary>The type of five sorted cards of different ranks.</summary>
    public static byte CheckNoSameCount(List<byte> pukers) => (IsStraight(pukers, out byte top), IsFlush(pukers)) switch
    {
        (true, true) => top.GetPukerIndex() == LowAce ? HandType.RoyalFlush : HandType.StraightFlush,
        (false, true) => HandType.Flush,
        (true, false) => HandType.Straight,
        _ => HandType.HighCard,
    };

    /// <summary>Whether five sorted cards follow each other; the ace goes before the two or after the king.</summary>
    public static bool IsStraight(List<byte> pukers, out byte maxPuker)
    {
        bool endsWithAce = pukers[0].GetPukerIndex() == LowAce && pukers[^1].GetPukerIndex() == King;
        maxPuker = endsWithAce ? pukers[0] : pukers[^1];
        return AreConsecutive(endsWithAce ? pukers[1..] : pukers);
    }

    public static bool IsFlush(List<byte> pukers) => pukers.TrueForAll(card => card.IsPukerFlush(pukers[0]));

    public static short ComparePukers(List<byte> pukersA, List<byte> pukersB) =>
        CompareHands(pukersA, GetTypeTimes(pukersA), pukersB, GetTypeTimes(pukersB));

    /// <summary>Compares two hands that are both of the type <paramref name="time"/>.</summary>
    public static short CompareTimeSame(List<byte> pukersA, List<byte> pukersB, byte time) =>
        time is HandType.HighCard or HandType.Flush or HandType.StraightFlush or HandType.RoyalFlush
            ? LinerCompare(pukersA, pukersB, needSort: true)
            : CompareRanks(DecidingRanks(pukersA, time), DecidingRanks(pukersB, time));

    /// <summary>Compares rank by rank from the lists' ends.</summary>
    public static short LinerCompare(List<byte> pukersA, List<byte> pukersB, bool needSort)
    {
        return CompareRanks(RanksFromEnd(pukersA), RanksFromEnd(pukersB));

        List<byte> RanksFromEnd(List<byte> hand)
        {
            var ranks = RanksOf(hand, isAceLow: IsLowStraight(hand) && IsFlush(hand));
            return [.. (needSort ? ranks.Order() : ranks).Reverse()];
        }
    }

    /// <summary>Compares two straights; one of a single suit beats any other.</summary>
    public static short CompareStraight(List<byte> pukersA, List<byte> pukersB)
    {
        return CompareHands(pukersA, TypeOf(pukersA), pukersB, TypeOf(pukersB));

        static byte TypeOf(List<byte> straight) => IsFlush(straight) ? HandType.StraightFlush : HandType.Straight;
    }

    internal static short CompareHands(List<byte> handA, byte typeA, List<byte> handB, byte typeB) =>
        typeA == typeB ? CompareTimeSame(handA, handB, typeA) : (short)Math.Sign(typeA - typeB);

    /// <summary>
    /// A hand's ranks in the order in which they break a tie: larger groups first, then from the top.
    /// </summary>
    internal static List<byte> DecidingRanks(List<byte> hand, byte type)
    {
        bool isAceLow = type is HandType.Straight or HandType.StraightFlush && IsLowStraight(hand);
        var groups = RanksOf(hand, isAceLow).OrderDescending().GroupBy(rank => rank);
        return [.. groups.OrderByDescending(group => group.Count()).SelectMany(group => group)];
    }

    internal static bool AreConsecutive(List<byte> sorted) =>
        sorted.Index().All(card => card.Item.GetPukerIndex() == sorted[0].GetPukerIndex() + card.Index);

    private static IEnumerable<byte> RanksOf(List<byte> hand, bool isAceLow) =>
        (isAceLow ? ReplaceAceBack(hand) : ReplaceAce(hand)).Select(card => card.GetPukerIndex());

    private static bool IsLowStraight(List<byte> hand) =>
        RanksOf(hand, isAceLow: true).Order().ToList() is [1, 2, 3, 4, 5];

    private static short CompareRanks(List<byte> ranksA, List<byte> ranksB) => ranksA.Count == ranksB.Count
        ? (short)Math.Sign(ranksA.Zip(ranksB, (a, b) => a - b).FirstOrDefault(lead => lead != 0))
        : NotComparable;
}
