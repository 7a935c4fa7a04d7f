namespace Pellora.Game.Core.Lib.Collections;

public static partial class CollectionsHelper
{
    public static TSum? Sum<T, TSum>(this IEnumerable<T>? src, Func<TSum?, T, TSum> func) =>
        src is null ? default : src.Aggregate(default(TSum), func);

    /// <summary>The best element, where <c>isChange(best, candidate)</c> says that the candidate is better.</summary>
    public static T? Max<T>(this IEnumerable<T>? src, Func<T, T, bool> isChange) =>
        src.IsEmpty() ? default : src.Aggregate(src.First(), (best, item) => isChange(best, item) ? item : best);

    public static T? Max<T>(this IReadOnlyList<T>? src, Func<T, int, T, bool> isChange) =>
        src.IsEmpty() ? default : src[src.MaxIndex(isChange)];

    /// <summary>The index of the best element by <c>isChange(best, index, candidate)</c>, or -1.</summary>
    public static int MaxIndex<T>(this IReadOnlyList<T>? src, Func<T, int, T, bool> isChange) =>
        src.IsEmpty()
            ? -1
            : Enumerable.Range(0, src.Count).Aggregate(0, (best, i) => isChange(src[best], i, src[i]) ? i : best);

    public static int GetCount<T>(this IEnumerable<T>? src, Func<int, T, bool>? check) =>
        src is null || check is null ? 0 : src.Where((item, i) => check(i, item)).Count();

    /// <summary>The matching elements, or null when there was nothing to choose from.</summary>
    public static List<T>? GetByCondition<T>(this IReadOnlyList<T>? src, Func<int, T, bool> condition) =>
        src.IsEmpty() ? null : [.. src.Where((item, i) => condition(i, item))];

    public static bool HaveRepeat<T>(this IReadOnlyList<T>? src) =>
        src is not null && src.Distinct().Count() < src.Count;

    public static bool HaveRepeat<T>(this IReadOnlyList<T>? src, Func<T, T, bool> action) =>
        src is not null && src.Where((current, i) => src.Where((other, j) => j != i && action(other, current)).Any())
            .Any();

    public static bool IntersectAB<T>(this IEnumerable<T>? a, IEnumerable<T>? b) =>
        a is not null && b is not null && b.Any(a.Contains);

    /// <summary>The elements of <paramref name="b"/>, repeats included, that <paramref name="a"/> has too.</summary>
    public static List<T>? GetIntersectAB<T>(this IEnumerable<T>? a, IEnumerable<T>? b, Func<T, T, bool>? match = null)
    {
        match ??= EqualityComparer<T>.Default.Equals;
        return a is null ? null : b?.Where(ofB => a.Any(ofA => match(ofB, ofA))).ToList();
    }

    /// <summary>Groups the elements by key, or gives null when there are none.</summary>
    public static Dictionary<TKey, List<T>>? Gather<T, TKey>(this IReadOnlyList<T>? src, Func<int, T, TKey>? getKey)
        where TKey : notnull =>
        src.IsEmpty() || getKey is null
            ? null
            : src.Index()
                .GroupBy(entry => getKey(entry.Index, entry.Item), entry => entry.Item)
                .ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>Visits every element; unlike <c>foreach</c>, the action may change the list.</summary>
    public static void Operation<T>(this IReadOnlyList<T>? src, Action<int, T>? action)
    {
        for (var i = 0; action is not null && i < src?.Count; i++)
            action(i, src[i]);
    }

    /// <summary>Visits the elements until the action answers false.</summary>
    public static void Operation<T>(this IReadOnlyList<T>? src, Func<int, T, bool>? action)
    {
        for (var i = 0; action is not null && i < src?.Count; i++)
        {
            if (!action(i, src[i]))
                return;
        }
    }

    public static string ListToString<T>(this IEnumerable<T>? list, Func<T, string>? toString = null) =>
        string.Join(',', (list ?? []).Select(toString ?? (item => $"{item}")));
}
