/*
 * Pins down the helpers in PokerTools that work on card codes. A code is the rank times ten plus
 * the suit, so 11 to 14 are the aces and 134 is a king; ReplaceAce turns 11 into 141 to rank the
 * ace above the king.
 */
using Pellora.Game.SlotsPoker.Poker;

namespace Pellora.Tests.Game.SlotsPoker;

public class DeckTests
{
    [Fact]
    public void TheDeckHoldsEveryCardOnceInOrder()
    {
        var deck = PokerTools.CreatePokerArray();
        Assert.Equal(52, deck.Distinct().Count());
        Assert.Equal([11, 12, 13, 14, 21], deck[..5]);
        Assert.Equal(134, PokerTools.GetMaxPoker(deck));
        // Excluded cards are skipped, and -1 is the answer when none remain.
        Assert.Equal(132, PokerTools.GetMaxPoker(deck, [133, 134]));
        Assert.Equal(-1, PokerTools.GetMaxPoker([11], [11]));
    }

    [Fact]
    public void ConversionsAndRemovalsLeaveTheGivenListAlone()
    {
        List<byte> hand = [11, 21, 22, 134];
        Assert.Equal([141, 21, 22, 134], PokerTools.ReplaceAce(hand));
        Assert.Equal(hand, PokerTools.ReplaceAceBack(PokerTools.ReplaceAce(hand)));
        // Removal goes by rank: 23 takes out 21, the first card of rank 2, and 61 finds no match.
        Assert.Equal([11, 22, 134], hand.RemoveAtPuker([23, 61]));
        Assert.Equal([11, 21, 22, 134], hand);
    }

    [Fact]
    public void WildCardsSortLast()
    {
        List<byte> hand = [161, 92, 31];
        // Wild cards also count by rank: naming 162 is enough to move 161 behind 92.
        PokerTools.SortHaveTingYongPukers(hand, [31, 162]);
        Assert.Equal([92, 161, 31], hand);
    }

    [Fact]
    public void GroupsAreFoundAmongNeighboursOfOneRank()
    {
        byte best = 0;
        // The result counts equal neighbours, so a pair gives 1. Of two groups of the same size
        // the first is kept, and a hand without a pair leaves best unchanged.
        Assert.Equal(1, PokerTools.GetMaxSameCount([21, 22, 51, 52, 91], ref best));
        Assert.Equal(0, PokerTools.GetMaxSameCount([21, 51], ref best));
        Assert.Equal(22, best);

        List<byte> hand = [21, 22, 23, 51, 52, 91];
        Assert.Equal([21, 51], PokerTools.GetHaveSamePukers(hand));
        Assert.Equal([23, 22, 21], PokerTools.GetMaxSameCountPokers(hand));
        // With isRemove the grouped cards are taken out of the hand itself, which leaves only 91.
        Assert.Equal([[52, 51], [23, 22, 21]], PokerTools.GetAllSamePukers(hand, isRemove: true));
        Assert.Equal([91], hand);
    }
}
