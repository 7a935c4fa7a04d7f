using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Pellora.Game.Core.Lib.Collections;

/// <summary>Collection helpers that tolerate a missing collection. Callbacks get the element's index first.</summary>
/// <remarks>Those named like a member of LINQ or of a list are not extensions, so that they never shadow it.</remarks>
public static partial class CollectionsHelper
{
    public static bool IsEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? src) => src is null || !src.Any();

    public static bool IsEmpty2([NotNullWhen(false)] this ICollection? src) => src is null or { Count: 0 };

    public static List<T> ParamsToList<T>(params T[]? src) => [.. src ?? []];

    public static List<T> IEnumerableToList<T>(this IEnumerable<T>? src) => [.. src ?? []];

    [return: NotNullIfNotNull(nameof(src))]
    public static T[]? ToArray<T>(T[]? src) => src;

    public static T[] ToArray<T>(ICollection<T>? src) => [.. src ?? []];

    [return: NotNullIfNotNull(nameof(src))]
    public static T[]? ToArray<T>(IList<T>? src) => src?.ToArray();

    [return: NotNullIfNotNull(nameof(src))]
    public static List<T>? ToList<T>(IList<T>? src) => src?.ToList();

    public static T[]? Combine<T>(params T[]?[]? src) => src.IsEmpty() ? null : [.. src.SelectMany(part => part ?? [])];

    [return: NotNullIfNotNull(nameof(src))]
    public static List<T>? MyClone<T>(this List<T>? src, Func<T, T>? dothing = null) =>
        src?.ConvertAll(item => dothing is null ? item : dothing(item));

    [return: NotNullIfNotNull(nameof(src))]
    public static T[]? MyClone<T>(this T[]? src, Func<int, T, T>? dothing = null) =>
        src?.Select((item, i) => dothing is null ? item : dothing(i, item)).ToArray();

    public static List<TResult>? MyConvert<T, TResult>(this IEnumerable<T>? src, Func<int, T, TResult>? fun) =>
        fun is null ? null : src?.Select((item, i) => fun(i, item)).ToList();

    public static T? Last<T>(IList<T>? src) => src.IsEmpty() ? default : src[^1];

    public static T? PopHead<T>(this IList<T>? src) => src.IsEmpty() ? default : src.PopAt(0);

    public static T? PopTail<T>(this IList<T>? src) => src.IsEmpty() ? default : src.PopAt(src.Count - 1);

    internal static T PopAt<T>(this IList<T> src, int index)
    {
        var item = src[index];
        src.RemoveAt(index);
        return item;
    }

    /// <summary>Up to <paramref name="count"/> elements from the head, or null when there are none.</summary>
    public static T[]? GetByCount<T>(this List<T>? src, int count, bool delet = false)
    {
        if (src.IsEmpty())
            return null;

        T[] head = [.. src.Take(count)];
        if (delet)
            src.RemoveRange(0, head.Length);
        return head;
    }

    /// <summary>The elements from index <paramref name="s"/> up to, but without, index <paramref name="e"/>.</summary>
    public static T[]? GetRange<T>(IList<T>? src, int s, int e) =>
        src is null || e < s || s >= src.Count ? null : [.. src.Take(s..e)];

    /// <summary>Exchanges two elements; an index outside the list is ignored.</summary>
    public static void Swap<T>(this IList<T>? l, int a, int b)
    {
        if (l is not null && a >= 0 && b >= 0 && a < l.Count && b < l.Count)
            (l[a], l[b]) = (l[b], l[a]);
    }

    /// <summary>Turns rows into columns; a column leaves out the rows that are too short for it.</summary>
    public static List<List<T>>? TransposeList<T>(this IReadOnlyList<IReadOnlyList<T>>? src) =>
        src.IsEmpty()
            ? null
            : [.. Columns(src).Select(i => src.Where(row => i < row.Count).Select(row => row[i]).ToList())];

    /// <summary>Turns rows into columns; short rows are padded with the default value.</summary>
    public static T?[][]? TransposeArray<T>(this IReadOnlyList<IReadOnlyList<T>>? src) =>
        src.IsEmpty() ? null : [.. Columns(src).Select(i => src.Select(row => row.ElementAtOrDefault(i)).ToArray())];

    private static IEnumerable<int> Columns<T>(IEnumerable<IReadOnlyList<T>> rows) =>
        Enumerable.Range(0, rows.Max(row => row.Count));
}
