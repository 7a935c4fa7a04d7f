using Pellora.Game.Core.Lib;

namespace Pellora.Game.Bingo.Themes;

/// <summary>The random choices of the themes, taken from any sequence and leaving it untouched.</summary>
internal static class Draw
{
    public static T PickOne<T>(this IEnumerable<T> source)
    {
        List<T> items = [.. source];
        return items[RandomHelper.Random(0, items.Count)];
    }

    public static List<T> Pick<T>(this IEnumerable<T> source, int count) => [.. source.RandomGet(count)];

    public static List<T> Shuffled<T>(this IEnumerable<T> source)
    {
        List<T> items = [.. source];
        items.Confuse();
        return items;
    }

    /// <summary>A whole number between the two, both included.</summary>
    public static int Between(int least, int most) => RandomHelper.Random(least, most + 1);

    public static int OneOrTwo() => Between(1, 2);

    public static bool Heads() => RandomHelper.randomValue < 0.5f;

    /// <summary>A count from 1 up, where <paramref name="chances"/> starts with the chance of 1.</summary>
    public static int Count(float[] chances) => chances.GetIndexByWeight(chance => chance) + 1;

    /// <summary>Splits the total into parts of at least 1, in random order.</summary>
    public static List<int> Split(int total, int parts, int largest = -1) =>
        RandomHelper.Alloc(total, parts, largest)?.Shuffled()
        ?? throw new ArgumentException($"{total} cannot be split into {parts} parts.");
}
