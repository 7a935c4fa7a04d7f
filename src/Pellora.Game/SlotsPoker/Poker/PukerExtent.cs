using System.Diagnostics.CodeAnalysis;
using Pellora.Game.Core.Lib;

namespace Pellora.Game.SlotsPoker.Poker;

/// <summary>Rank and suit operations on playing cards. A card is one byte: rank x 10 + suit.</summary>
public static class PukerExtent
{
    /// <summary>The rank: 1 for the ace up to 13 for the king.</summary>
    public static byte GetPukerIndex(this byte code) => (byte)(code / 10);

    /// <summary>The suit, 1 to 4.</summary>
    public static byte GetPukerType(this byte code) => (byte)(code % 10);

    public static bool IsPukerFlush(this byte a, byte b) => a.GetPukerType() == b.GetPukerType();

    /// <summary>Whether the two share a rank, or one of them is the wild card <paramref name="c"/>.</summary>
    public static bool IsPukerEquel(this byte a, byte b, byte c = 0) =>
        (c != 0 && (a == c || b == c)) || a.GetPukerIndex() == b.GetPukerIndex();

    /// <summary>Removes, in place, every card of the rank of <paramref name="puker"/>.</summary>
    public static void RemoveAtPuker(this List<byte>? pukers, byte puker) =>
        pukers?.RemoveAll(card => card.IsPukerEquel(puker));

    /// <summary>A copy that lacks, for each of <paramref name="removes"/>, the first card of that rank.</summary>
    [return: NotNullIfNotNull(nameof(pukers))]
    public static List<byte>? RemoveAtPuker(this List<byte>? pukers, List<byte>? removes)
    {
        if (pukers is null or [] || removes is null or [])
            return pukers;

        List<byte> rest = [.. pukers];
        foreach (var removed in removes)
        {
            var index = rest.FindIndex(card => card.IsPukerEquel(removed));
            if (index >= 0)
                rest.RemoveAt(index);
        }
        return rest;
    }

    public static byte[]? ToPukerIndex(this List<byte>? pukers) =>
        pukers is null or [] ? null : [.. pukers.Select(GetPukerIndex)];

    public static byte PokerSameCount(this List<byte>? pokers, byte puker) =>
        (byte)(pokers?.Count(card => card.IsPukerEquel(puker)) ?? 0);

    public static void Shuffle(List<byte> src) => RandomHelper.Confuse(src);
}
