namespace Pellora.Game.SlotsPoker.Poker;

/// <summary>
/// Picks the best five of a player's own and the public cards, and ranks players by them. The steps work on ascending
/// lists with the aces high, and on their groups of equal rank, the largest and highest first.
/// </summary>
public static partial class PokerCalculate
{
    private const int HandSize = PokerTools.HandSize;
    private const int FlopSize = 3;
    private const int BitsPerRank = 8;

    /// <summary>The best cards and their <see cref="HandType"/>. Up to the flop there is nothing to choose.</summary>
    public static List<byte> GetMaxCombine(List<byte> handPokers, List<byte> publicPokers, out byte type)
    {
        List<byte> cards = [.. handPokers, .. publicPokers];
        if (publicPokers.Count > FlopSize)
            return PokerTools.ReplaceAceBack(GetMaxCombineForManyPokers(PokerTools.ReplaceAce(cards), out type));

        type = PokerTools.GetTypeTimes(cards);
        return cards;
    }

    /// <summary>1 when the first player is stronger, -1 when the second is, 0 for a tie.</summary>
    public static int ComparePokers(List<byte> aHandPokers, List<byte> bHandPokers, List<byte> publicPokers)
    {
        var bestA = GetMaxCombine(aHandPokers, publicPokers, out byte typeA);
        var bestB = GetMaxCombine(bHandPokers, publicPokers, out byte typeB);
        return PokerTools.CompareHands(bestA, typeA, bestB, typeB);
    }

    /// <summary>A number that is larger for a stronger hand: the type, and below it a byte for each rank.</summary>
    public static ulong GetMaxCombineValue(List<byte> maxConbine, byte type) =>
        ((ulong)type << (BitsPerRank * HandSize))
        + PokerTools.DecidingRanks(maxConbine, type).Aggregate(0UL, (value, rank) => (value << BitsPerRank) + rank);

    public static List<byte> GetMaxCombineForManyPokers(List<byte> pokers, out byte type)
    {
        List<byte> sorted = [.. pokers.Order()];
        var straight = IsStraight(sorted, out bool isFS);
        if (isFS)
        {
            type = IsAce(straight[^1]) ? HandType.RoyalFlush : HandType.StraightFlush;
            return straight;
        }

        List<byte> singles = [.. sorted];
        var groups =
            PokerTools.GetAllSamePukers(singles, isRemove: true).OrderByDescending(group => group.Count).ToList();
        (type, var best) =
            IsFourCard(groups, singles) is { } four ? (HandType.FourOfAKind, four)
            : IsFullhouse(groups) is { } house ? (HandType.FullHouse, house)
            : IsFlush(sorted) is { } flush ? (HandType.Flush, flush)
            : straight.Count > 0 ? (HandType.Straight, straight)
            : IsThreeCard(groups, singles) is { } three ? (HandType.ThreeOfAKind, three)
            : (HandType.HighCard, null);
        return best ?? IsTwoPairs(groups, singles, out type);
    }

    public static List<byte>? IsFourCard(List<List<byte>> allSamePokers, List<byte> samePokerLosts) =>
        allSamePokers is [{ Count: 4 }, ..] ? WithKickers(allSamePokers, 1, samePokerLosts) : null;

    public static List<byte>? IsFullhouse(List<List<byte>> allSamePokers) =>
        allSamePokers is [{ Count: 3 } three, var pair, ..] ? [.. three, .. pair[..2]] : null;

    public static List<byte>? IsThreeCard(List<List<byte>> allSamePokers, List<byte> samePokerLosts) =>
        allSamePokers is [{ Count: >= 3 }, ..] ? WithKickers(allSamePokers, 1, samePokerLosts) : null;

    /// <summary>The best of cards that hold nothing above two pairs; they may hold one pair, or none.</summary>
    public static List<byte> IsTwoPairs(List<List<byte>> allSamePokers, List<byte> samePokerLosts, out byte type)
    {
        (type, int pairs) = allSamePokers.Count switch
        {
            0 => (HandType.HighCard, 0),
            1 => (HandType.OnePair, 1),
            _ => (HandType.TwoPairs, 2),
        };
        return WithKickers(allSamePokers, pairs, samePokerLosts);
    }

    /// <summary>The five highest cards of the longest suit, highest first; null when it is too short.</summary>
    public static List<byte>? IsFlush(List<byte> allPokersArray) =>
        GetFlushs(allPokersArray).MaxBy(suit => suit.Count) is { Count: >= HandSize } longest
            ? [.. longest.TakeLast(HandSize).Reverse()]
            : null;

    /// <summary>The cards of each suit, from suit 1.</summary>
    public static List<byte>[] GetFlushs(List<byte> allPokersArray) =>
    [
        .. Enumerable.Range(1, PokerTools.SuitCount)
            .Select(suit => allPokersArray.FindAll(card => card.GetPukerType() == suit)),
    ];

    /// <summary>Adds up to so many of the highest cards of an ascending list, highest first.</summary>
    public static void AddSameLostPokerToTarget(List<byte> target, List<byte> src, byte count) =>
        target.AddRange(src.TakeLast(count).Reverse());

    /// <summary>
    /// The card of a group that has the wanted suit, else its first, else <paramref name="nexPoker"/>.
    /// </summary>
    public static byte GetAddPokerFormSamePoker(List<byte>? samePokes, byte nexPoker, int maxSameType) =>
        samePokes is [var first, ..]
            ? samePokes.FirstOrDefault(card => card.GetPukerType() == maxSameType, first)
            : nexPoker;

    /// <summary>The first groups, filled up to five with the highest of all other cards, paired or not.</summary>
    private static List<byte> WithKickers(List<List<byte>> groups, int playedGroups, List<byte> singles)
    {
        List<byte> hand = [.. groups.Take(playedGroups).SelectMany(group => group)];
        var rest = groups.Skip(playedGroups).SelectMany(group => group).Concat(singles);
        AddSameLostPokerToTarget(hand, [.. rest.Order()], (byte)(HandSize - hand.Count));
        return hand;
    }

    private static bool IsAce(byte card) => (PokerCardValue)card.GetPukerIndex() == PokerCardValue.Ace;
}
