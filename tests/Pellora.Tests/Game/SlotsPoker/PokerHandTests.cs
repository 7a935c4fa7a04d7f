/*
 * Checks how poker hands are typed, valued and compared, partly with fixed examples and partly by
 * brute force. Cards turns a line of codes, each the rank times ten plus the suit, into a hand.
 * Combinations lists the possible hands of a given size, and ValueOf gives the number by which two
 * hands can be ranked; together they form the yardstick for the best five of seven.
 */
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.SlotsPoker.Poker;

namespace Pellora.Tests.Game.SlotsPoker;

public class PokerHandTests
{
    [Fact]
    public void AllFiveCardHandsFallIntoTheKnownCounts()
    {
        var counts = new int[HandType.RoyalFlush + 1];
        foreach (var hand in Combinations(PokerTools.CreatePokersList(), 5))
            counts[PokerTools.GetTypeTimes(hand)]++;
        // The index is the hand type, from no pair at 0 to royal flush at 9. The counts add up to
        // 2,598,960, the number of five-card hands in a deck of 52.
        Assert.Equal([1_302_540, 1_098_240, 123_552, 54_912, 10_200, 5_108, 3_744, 624, 36, 4], counts);
    }

    /// <summary>
    /// Groups come before the odd cards, and the higher suit is taken among equal ones, as with 132
    /// beside four aces. A run with a low ace is listed upwards. The last case has only three
    /// shared cards.
    /// </summary>
    [Theory]
    [InlineData("11 12", "13 14 131 132 21", HandType.FourOfAKind, "14 13 12 11 132")]
    [InlineData("21 22", "23 24 51 52 53", HandType.FourOfAKind, "24 23 22 21 53")]
    [InlineData("11 22", "33 44 51 92 133", HandType.Straight, "11 22 33 44 51")]
    [InlineData("11 21", "31 41 51 62 73", HandType.StraightFlush, "11 21 31 41 51")]
    [InlineData("131 132", "91 92 51 52 23", HandType.TwoPairs, "132 131 92 91 52")]
    [InlineData("92 11", "33 44 93", HandType.OnePair, "92 11 33 44 93")]
    public void TheBestFiveArePicked(string own, string shared, byte expectedType, string expected)
    {
        Assert.Equal(Cards(expected), PokerCalculate.GetMaxCombine(Cards(own), Cards(shared), out var type));
        Assert.Equal(expectedType, type);
    }

    [Fact]
    public void TheBestOfSevenIsTheStrongestOfItsFivesAndDecidesTheShowdown()
    {
        // The fixed seed deals the same cards each time, so a failure can be repeated.
        var random = new Random(1);
        var full = PokerTools.CreatePokersList();

        // Short decks bring up the rare hands: few ranks for fours and full houses, few suits for straight flushes.
        List<byte>[] decks = [full, full[..20], full.FindAll(card => card % 10 <= 2)];
        for (var deal = 0; deal < 3000; deal++)
        {
            var cards = decks[deal % decks.Length].OrderBy(_ => random.Next()).ToList();
            // Two cards for each player and five shared ones, nine in all, taken from one shuffle
            // so that none appears twice.
            var (a, b, shared) = (cards[..2], cards[2..4], cards[4..9]);
            var best = PokerCalculate.GetMaxCombine(a, shared, out var type);
            // Intersect yields distinct cards, so a count of 5 shows that none is repeated and
            // that all come from the player's seven.
            Assert.Equal(5, best.Intersect([.. a, .. shared]).Count());
            Assert.Equal(Strongest(a), PokerCalculate.GetMaxCombineValue(best, type));
            Assert.Equal(Strongest(a).CompareTo(Strongest(b)), PokerCalculate.ComparePokers(a, b, shared));

            // Tries all 21 fives that seven cards allow and keeps the highest value.
            ulong Strongest(List<byte> own) => Combinations([.. own, .. shared], 5).Max(ValueOf);
        }
    }

    /// <summary>
    /// The highest byte is the type and the next five are ranks, with groups before odd cards, so
    /// comparing two numbers compares two hands. The ace is 0e when high and 01 in the run up to
    /// five: 11 91 92 131 132 gives 02, 0d 0d, 09 09, 0e.
    /// </summary>
    [Theory]
    [InlineData("11 22 33 44 51", 0x04_05_04_03_02_01)]
    [InlineData("11 101 111 121 131", 0x09_0e_0d_0c_0b_0a)]
    [InlineData("11 91 92 131 132", 0x02_0d_0d_09_09_0e)]
    public void AValueSpellsTheTypeAndTheDecidingRanks(string hand, ulong value) =>
        Assert.Equal(value, ValueOf(Cards(hand)));

    /// <summary>
    /// The ace is high in pairs and in the top run but low in the run up to five, which loses to
    /// the run up to six. In full houses the three decide before the pair. Suits do not count, and
    /// hands of unequal length are not comparable.
    /// </summary>
    [Theory]
    [InlineData("11 12 21 22 53", "131 132 121 122 54", 1)]
    [InlineData("11 102 111 121 131", "91 103 112 122 132", 1)]
    [InlineData("11 21 31 41 51", "22 32 42 52 62", -1)]
    [InlineData("21 22 23 11 12", "31 32 33 131 132", -1)]
    [InlineData("11 32 53 74 91", "12 33 54 71 92", 0)]
    [InlineData("11 32 53 74 91", "12 33 54 71", PokerTools.NotComparable)]
    public void HandsOfOneTypeAreRanked(string a, string b, short expected) =>
        Assert.Equal(expected, PokerTools.ComparePukers(Cards(a), Cards(b)));

    /// <summary>
    /// A type reached with wild cards is the natural one plus 20, so a pair is 21. Five of a kind
    /// is 10: a lone five with four wild cards becomes that, while a lone ten becomes a royal
    /// flush, 29.
    /// </summary>
    [Theory]
    [InlineData("21 52 93 131 94", 1)]
    [InlineData("161 21 52 93 131", 21)]
    [InlineData("21 22 93 131 161", 23)]
    [InlineData("162 21 93 161 131", 23)]
    [InlineData("21 32 41 51 162", 24)]
    [InlineData("11 102 161 131 162", 24)]
    [InlineData("21 51 81 111 161", 25)]
    [InlineData("51 52 91 92 161", 26)]
    [InlineData("51 52 53 91 161", 27)]
    [InlineData("51 92 161 162 163", 27)]
    [InlineData("11 21 31 41 161", 28)]
    [InlineData("11 111 121 131 161", 29)]
    [InlineData("101 161 162 163 164", 29)]
    [InlineData("51 52 53 54 161", 10)]
    [InlineData("51 161 162 163 164", 10)]
    public void WildCardsMakeTheStrongestHand(string hand, byte type) =>
        Assert.Equal(type, PokerTools.GetTypeTimes(Cards(hand), PokerTools.wildPukers));

    private static List<byte> Cards(string codes) => [.. codes.Split().Select(byte.Parse)];

    private static ulong ValueOf(List<byte> hand) =>
        PokerCalculate.GetMaxCombineValue(hand, PokerTools.GetTypeTimes(hand));

    /// <summary>
    /// Joins each card with the smaller combinations of the cards before it, so a set of cards
    /// appears once: 11, 12, 13 in twos give 12 11, 13 11 and 13 12. Size 0 gives one empty hand,
    /// which ends the recursion, and too few cards give none.
    /// </summary>
    private static IEnumerable<List<byte>> Combinations(List<byte> cards, int size) => size == 0
        ? [[]]
        : cards.SelectMany((card, index) =>
            Combinations(cards[..index], size - 1).Select(List<byte> (rest) => [card, .. rest]));
}
