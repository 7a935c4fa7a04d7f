using System.Diagnostics.CodeAnalysis;
using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Game.Core.Lib;

/// <summary>
/// The one random source of the game's logic, for the main thread. The odds of every card depend on exactly how
/// these operations draw, so none may be swapped for its textbook form.
/// </summary>
public static class RandomHelper
{
    private static readonly System.Random sRandom = new((ushort)Clock.UtcNow.Ticks);

    /// <summary>A draw from 0 to 1; rounding to single precision can make it exactly 1.</summary>
    public static float randomValue => (float)sRandom.NextDouble();

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Random(int min, int max) => (int)(min + sRandom.NextDouble() * (max - min));

    public static double Random(double min, double max) => min + (max - min) * sRandom.NextDouble();

    public static float Random(float min, float max) => min + (max - min) * randomValue;

    /// <summary>Shuffles the list in place from index <paramref name="s"/> on, and returns it.</summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static IList<T>? Confuse<T>(this IList<T>? src, int s = 0)
    {
        for (var i = s; i < src?.Count; i++)
            src.Swap(Random(s, src.Count), i);
        return src;
    }

    /// <summary>Picks an index with a chance in proportion to its weight; 0 when there is nothing to pick.</summary>
    public static int GetIndexByWeight<T>(this IReadOnlyList<T>? p, Func<T, float> gw)
    {
        if (p.IsEmpty())
            return 0;

        var draw = Random(0f, p.Aggregate(0f, (total, item) => total + gw(item)));
        var running = 0f;
        for (var i = 0; i < p.Count; i++)
        {
            running += gw(p[i]);
            if (draw <= running)
                return i;
        }

        return 0;
    }

    public static T GetByWeight<T>(this IReadOnlyList<T> p, Func<T, float> gw) => p[p.GetIndexByWeight(gw)];

    /// <summary>Any one element, or the default when there is none.</summary>
    public static T? RandomGet<T>(this IReadOnlyList<T>? src) => src.IsEmpty() ? default : src[Random(0, src.Count)];

    public static T? RandomGet<T>(this IList<T>? src, bool isDelete)
    {
        if (src.IsEmpty())
            return default;

        var index = Random(0, src.Count);
        return isDelete ? src.PopAt(index) : src[index];
    }

    /// <summary>Picks <paramref name="c"/> different elements; asking for all gives them in list order.</summary>
    public static T[] RandomGet<T>(this IEnumerable<T>? src, int c)
    {
        if (src is null || c < 1)
            return [];

        T[] pool = [.. src];
        if (c >= pool.Length)
            return pool;

        for (var i = 0; i < c; i++)
            pool.Swap(i, Random(0, pool.Length));
        return pool[..c];
    }

    /// <summary>Draws <paramref name="c"/> different numbers of [min, max); null when there are too few.</summary>
    public static int[]? Create(int c, int min, int max) =>
        c < 1 || max - min < c ? null : [.. Enumerable.Range(min, max - min).ToArray().Confuse().Take(c)];

    /// <summary>
    /// Splits <paramref name="sum"/> into <paramref name="c"/> random parts within [min, max], or gives null when that
    /// cannot be done. A <paramref name="max"/> of -1 sets no limit.
    /// </summary>
    public static int[]? Alloc(int sum, int c, int max = -1, int min = 1)
    {
        if (max == -1)
            max = sum;
        if (sum < 1 || c < 1 || min < 1 || (long)c * min > sum || (long)c * max < sum)
            return null;

        var parts = new int[c];
        for (var i = 0; i < c - 1; i++)
        {
            var rest = c - 1 - i;
            var high = Math.Min(max, sum - min * rest);
            var low = (int)Math.Max(min, sum - (long)high * rest);
            parts[i] = Random(low, high + 1);
            sum -= parts[i];
        }

        parts[^1] = sum;
        return parts;
    }
}
