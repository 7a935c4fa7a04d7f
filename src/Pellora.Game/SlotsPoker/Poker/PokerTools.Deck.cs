using System.Diagnostics.CodeAnalysis;

namespace Pellora.Game.SlotsPoker.Poker;

/// <summary>The deck, and the sorting and grouping of card lists that hand evaluation builds on.</summary>
public static partial class PokerTools
{
    public const int SuitCount = 4;

    private const int LowAce = (int)PokerCardValue.One;
    private const int King = (int)PokerCardValue.King;
    private const int HighAce = (int)PokerCardValue.Ace;

    public static readonly List<byte> jokerPukers = [152];
    public static readonly List<byte> wildPukers = [161, 162, 163, 164];
    public static readonly List<byte> wildAndJokerPukes = [.. wildPukers, .. jokerPukers];

    /// <summary>The 52 cards in ascending order.</summary>
    public static List<byte> CreatePokersList() => [.. Enumerable.Range(LowAce, King).SelectMany(CardsOfRank)];

    public static List<byte> CreatePokerArray() => CreatePokersList();

    public static byte[] GetEquelPokers(byte poker) => [.. CardsOfRank(poker.GetPukerIndex())];

    public static List<byte> GetSamePokers(List<byte>? pokers, byte poker) =>
        pokers?.FindAll(card => card.IsPukerEquel(poker)) ?? [];

    public static List<byte> GetSameTypePokers(List<byte>? pokers, byte poker) =>
        pokers?.FindAll(card => card.IsPukerFlush(poker)) ?? [];

    /// <summary>The last card that is not among <paramref name="excepts"/>, or -1.</summary>
    public static int GetMaxPoker(List<byte>? pokers, List<byte>? excepts = null) =>
        pokers?.Select(card => (int)card).LastOrDefault(card => excepts?.Contains((byte)card) != true, -1) ?? -1;

    /// <summary>A copy with the aces ranked above the king.</summary>
    [return: NotNullIfNotNull(nameof(pukers))]
    public static List<byte>? ReplaceAce(List<byte>? pukers) => ReplaceRank(pukers, LowAce, HighAce);

    /// <summary>A copy with the aces ranked below the two again.</summary>
    [return: NotNullIfNotNull(nameof(pukers))]
    public static List<byte>? ReplaceAceBack(List<byte>? pukers) => ReplaceRank(pukers, HighAce, LowAce);

    /// <summary>Sorts in place, exchanging each earlier and later card that <paramref name="swap"/> accepts.</summary>
    public static void SortPukers(List<byte>? pukers, Func<byte, byte, bool> swap)
    {
        if (pukers is null)
            return;

        for (var i = 0; i < pukers.Count - 1; i++)
        {
            for (var j = i + 1; j < pukers.Count; j++)
            {
                if (swap(pukers[i], pukers[j]))
                    (pukers[i], pukers[j]) = (pukers[j], pukers[i]);
            }
        }
    }

    public static void SortPukersNoTingYong(List<byte>? pukers) => SortHaveTingYongPukers(pukers, null);

    /// <summary>Sorts ascending, with the wild cards <paramref name="tingyong"/> last.</summary>
    public static void SortHaveTingYongPukers(List<byte>? pukers, List<byte>? tingyong)
    {
        SortPukers(pukers, (a, b) => IsWild(a) || (!IsWild(b) && b < a));

        bool IsWild(byte card) => tingyong?.Contains(card) == true;
    }

    /// <summary>The groups of two or more cards of one rank in a sorted list, read from its end.</summary>
    public static List<List<byte>> GetAllSamePukers(List<byte> pukers, bool isRemove)
    {
        var runs = RankRuns(pukers);
        if (isRemove)
        {
            pukers.Clear();
            pukers.AddRange(runs.Where(run => run.Count == 1).Select(run => run[0]));
        }

        var groups = runs.FindAll(run => run.Count > 1);
        groups.Reverse();
        groups.ForEach(group => group.Reverse());
        return groups;
    }

    /// <summary>The first card of every group of one rank in a sorted list.</summary>
    public static List<byte> GetHaveSamePukers(List<byte> pukers) =>
        [.. RankRuns(pukers).Where(run => run.Count > 1).Select(run => run[0])];

    /// <summary>
    /// The size of the first largest group of a sorted list, less one: 1 is a pair, 2 three of a kind.
    /// <paramref name="puker"/> becomes that group's last card, and is left alone when there is no group.
    /// </summary>
    public static byte GetMaxSameCount(List<byte> pukers, ref byte puker)
    {
        if (RankRuns(pukers).MaxBy(run => run.Count) is not { Count: > 1 } longest)
            return 0;

        puker = longest[^1];
        return (byte)(longest.Count - 1);
    }

    public static List<byte> GetMaxSameCountPokers(List<byte> pukers) =>
        GetAllSamePukers(pukers, isRemove: false).MaxBy(group => group.Count) ?? [];

    private static byte CardOf(int rank, int suit) => (byte)(rank * 10 + suit);

    private static IEnumerable<byte> CardsOfRank(int rank) =>
        Enumerable.Range(1, SuitCount).Select(suit => CardOf(rank, suit));

    private static List<byte>? ReplaceRank(List<byte>? pukers, int from, int to) => pukers is null or []
        ? pukers
        : pukers.ConvertAll(card => card.GetPukerIndex() == from ? CardOf(to, card.GetPukerType()) : card);

    /// <summary>Cuts the list wherever the rank changes.</summary>
    private static List<List<byte>> RankRuns(List<byte>? pukers)
    {
        List<List<byte>> runs = [];
        foreach (var card in pukers ?? [])
        {
            if (runs is [.., var run] && run[0].IsPukerEquel(card))
                run.Add(card);
            else
                runs.Add([card]);
        }
        return runs;
    }
}
