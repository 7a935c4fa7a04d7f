using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.SlotsPoker.Poker;

namespace Pellora.Game.Bingo.Themes;

// PokerBingo: a cell's role is a playing card. The player keeps the five highest ranks daubed, and wins once they add
// up to more than the system's hand. The ace counts 1.
public partial class BingoTovliPanel
{
    public const int PokerHandSize = 5;

    private const int HighestWinningSum = 49;
    private const int PokerDeals = 3;
    private const int FewestLowCards = 11;

    public static int RankOf(int playingCard) => ((byte)playingCard).GetPukerIndex();

    private void PokerBingo_HasBingo()
    {
        var (deck, toBeat) = DealSystemHand(Draw.Between(19, 39));
        if (CreatePokerGroup(deck, Draw.Between(toBeat + 1, HighestWinningSum), PokerHandSize) is { } winners)
        {
            Deal(winners, CreateCollectHasBingo(PokerHandSize));
            deck.RemoveAll(card => winners.Contains(card));
        }
        Deal(deck.Select(card => (int)card), AllNodes.Where(cell => !cell.HasRole));
    }

    private void PokerBingo_NoBingo()
    {
        var (deck, toBeat) = DealSystemHand(Draw.Between(32, 59));
        // Even five low cards do not beat the system. Deal again when they are too few for a lively card.
        for (var deal = 0; deal < PokerDeals; deal++)
        {
            Deal(deck.Shuffled().Select(card => (int)card), OffCentreCells);
            if (OffCentreCells.Count(IsLow) >= FewestLowCards)
                break;
        }
        AvoidCall(OffCentreCells.Where(cell => !IsLow(cell)));

        bool IsLow(BingoNode cell) => RankOf(cell.Role) <= toBeat / PokerHandSize;
    }

    /// <returns>The rest of the shuffled deck, and the rank sum of the hand.</returns>
    private (List<byte> Deck, int RankSum) DealSystemHand(int sum)
    {
        var deck = PokerTools.CreatePokerArray().Shuffled();
        var cards = CreatePanelPokers(deck, sum);
        deck.RemoveAll(card => cards.Contains(card));
        var hand = this.SystemHand = new SystemHand(cards, cards.Sum(RankOf));
        return (deck, hand.RankSum);
    }

    /// <summary>The centre takes no card: one that is dealt to it is set aside.</summary>
    private static void Deal(IEnumerable<int> cards, IEnumerable<BingoNode> cells)
    {
        foreach (var (card, cell) in cards.Zip(cells).Where(dealt => BingoNode.NoCenter(dealt.Second)))
            cell.Role = card;
    }

    /// <summary>A hand with that rank sum, or with one less where it would take five of a kind.</summary>
    private static List<int> CreatePanelPokers(List<byte> pokers, int sum)
    {
        var ranks = Draw.Split(sum, PokerHandSize, (int)PokerCardValue.King);
        if (ranks.Distinct().Count() == 1)
            ranks[0]--;

        List<int> hand = [];
        foreach (var rank in ranks)
            hand.Add(pokers.First(card => RankOf(card) == rank && !hand.Contains(card)));
        return hand;
    }

    /// <summary>
    /// Looks for that many cards with exactly that rank sum. It takes cards while they fit and takes back only the
    /// latest, so it can miss a group that exists.
    /// </summary>
    private static List<int>? CreatePokerGroup(List<byte> pokers, int sum, int count)
    {
        List<int> taken = [];
        var rest = sum;
        for (var next = 0; count > 0 && next <= pokers.Count - count; next++)
        {
            for (; rest > 0 && taken.Count < count && pokers.Count - next >= count - taken.Count; next++)
            {
                var rank = RankOf(pokers[next]);
                if (rank < rest || (rank == rest && taken.Count == count - 1))
                {
                    taken.Add(next);
                    rest -= rank;
                }
            }
            if (rest == 0 && taken.Count == count)
                return taken.ConvertAll(position => (int)pokers[position]);

            if (taken.Count >= 2)
            {
                next = taken[^1];
                taken.RemoveAt(taken.Count - 1);
                rest += RankOf(pokers[next]);
            }
        }
        return null;
    }
}

public partial class BingoTovaliSpecilEngine
{
    private void PokerBingo_CheckBingo(NodeSelectResult daub)
    {
        if (!daub.Node.HasRole)
            return;

        var hand = daub.Panel.PlayerHand;
        if (Keep(hand, daub.Node.Role) is { } slot)
            daub.HandSlot = slot;
        WinIf(hand.Sum(BingoTovliPanel.RankOf) > daub.Panel.SystemHand?.RankSum, daub);
    }

    /// <returns>The slot that the card takes; null when a full hand has nothing lower to give up for it.</returns>
    private static int? Keep(List<int> hand, int card)
    {
        if (hand.Count < BingoTovliPanel.PokerHandSize)
        {
            hand.Add(card);
            return hand.Count - 1;
        }

        var (slot, lowestRank) = hand.Select(BingoTovliPanel.RankOf).Index().MinBy(held => held.Item);
        if (lowestRank >= BingoTovliPanel.RankOf(card))
            return null;

        hand[slot] = card;
        return slot;
    }
}
