namespace Pellora.Game.Core.Lib.Collections;

public static partial class CollectionsHelper
{
    /// <summary>Removes the matching elements. The last element fills each hole, so the order changes.</summary>
    public static void RemoveBy<T>(this List<T> src, Func<int, T, bool>? f)
    {
        if (f is not null)
            TailSwapRemove(src, 0, f);
    }

    public static T[]? RemoveBy<T>(this T[] src, Func<int, T, bool>? f) =>
        f is null ? null : EditCopy(src, copy => copy.RemoveBy(f));

    /// <summary>Removes the elements found in <paramref name="exc"/>; the order of the others changes.</summary>
    public static void ExceptList_NSO<T>(this List<T>? src, IEnumerable<T>? exc)
    {
        if (exc?.ToHashSet() is { } unwanted)
            src?.RemoveBy((_, item) => unwanted.Contains(item));
    }

    /// <summary>Removes the elements found in <paramref name="exc"/>; the others keep their order.</summary>
    public static void ExceptList_SO<T>(this List<T>? src, IEnumerable<T>? exc)
    {
        if (exc is not null)
            src?.RemoveAll(exc.ToHashSet().Contains);
    }

    public static T[] ExceptArray_NSO<T>(this T[] src, IEnumerable<T>? exc) =>
        EditCopy(src, copy => copy.ExceptList_NSO(exc));

    public static T[] ExceptArray_SO<T>(this T[] src, IEnumerable<T>? exc) =>
        EditCopy(src, copy => copy.ExceptList_SO(exc));

    /// <summary>Keeps the first of each group that <c>f(kept, candidate)</c> matches; the order changes.</summary>
    public static void DistinctList<T>(this List<T> src, Func<T, T, bool>? f = null)
    {
        for (var kept = 0; f is not null && kept < src.Count - 1; kept++)
            TailSwapRemove(src, kept + 1, (_, candidate) => f(src[kept], candidate));
    }

    /// <summary>An unstable sort in which <c>f(x, y)</c> says that y comes first: <c>x > y</c> ascends.</summary>
    public static void MySort<T>(this IList<T>? src, Func<T, T, bool>? f)
    {
        if (src is not null && f is not null)
            QuickSort(src, 0, src.Count - 1, f);
    }

    public static void QuickSort<T>(IList<T> list, int left, int right, Func<T, T, bool> f)
    {
        if (left >= right)
            return;

        var pivot = Partition(list, left, right, f);
        QuickSort(list, left, pivot - 1, f);
        QuickSort(list, pivot + 1, right, f);
    }

    /// <summary>Splits the range around its last element and returns where that element ends up.</summary>
    public static int Partition<T>(IList<T> list, int left, int right, Func<T, T, bool> f)
    {
        var pivot = list[right];
        var boundary = left;
        for (var i = left; i < right; i++)
        {
            if (f(pivot, list[i]))
                list.Swap(boundary++, i);
        }

        list.Swap(boundary, right);
        return boundary;
    }

    private static void TailSwapRemove<T>(List<T> src, int index, Func<int, T, bool> remove)
    {
        var live = src.Count;
        while (index < live)
        {
            if (remove(index, src[index]))
                src.Swap(index, --live);
            else
                index++;
        }

        src.RemoveRange(live, src.Count - live);
    }

    private static T[] EditCopy<T>(T[] src, Action<List<T>> edit)
    {
        List<T> copy = [.. src];
        edit(copy);
        return [.. copy];
    }
}
