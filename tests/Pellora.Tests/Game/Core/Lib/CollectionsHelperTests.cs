/*
 * Pins down the edge behaviour of the collection helpers on small literal inputs: bounds, ties,
 * order after removal, uneven rows and missing map entries. The tests are independent of each
 * other and need no running game.
 */
using System.Collections;
using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Tests.Game.Core.Lib;

public class CollectionsHelperTests
{
    /// <summary>
    /// The end is exclusive and is cut to the length. An empty range inside the list gives an empty
    /// array, while a start at the length or beyond the end gives null.
    /// </summary>
    [Theory]
    [InlineData(1, 3, new[] { 1, 2 })]
    [InlineData(0, 100, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(2, 2, new int[0])]
    [InlineData(5, 6, null)]
    [InlineData(3, 1, null)]
    public void GetRangeTakesAStartAndAnEnd(int start, int end, int[]? expected) =>
        Assert.Equal(expected, CollectionsHelper.GetRange([0, 1, 2, 3, 4], start, end));

    [Fact]
    public void RemovalFillsHolesFromTheTailUnlessAskedToKeepOrder()
    {
        int[] numbers = [1, 2, 3, 4, 5];
        // The hole left by 2 is filled with the last element, 5, and the 4 then at the tail is cut
        // off, which gives 1, 5, 3.
        Assert.Equal([1, 5, 3], numbers.RemoveBy((_, number) => number % 2 == 0)!);
        Assert.Equal([1, 5, 3], numbers.ExceptArray_NSO([2, 4]));
        Assert.Equal([1, 3, 5], numbers.ExceptArray_SO([2, 4]));

        List<int> repeats = [1, 1, 2, 1, 3, 2];
        repeats.DistinctList((kept, candidate) => kept == candidate);
        Assert.Equal([1, 2, 3], repeats);
    }

    [Fact]
    public void TheSortPutsEqualKeysInItsOwnFixedOrder()
    {
        string[] words = ["2a", "1a", "2b", "1b"];
        words.MySort((pivot, word) => pivot[0] > word[0]);
        // The sort is not stable: "1b" ends up before "1a" although it came later. Callers may
        // depend on this exact order, so a library sort is no replacement.
        Assert.Equal(["1b", "1a", "2a", "2b"], words);
    }

    [Fact]
    public void TheCallersPredicateDecidesTies()
    {
        int[] numbers = [3, 7, 7, 1];
        // With a strict comparison the first 7 stays the best; with "<=" the later one replaces
        // it. An empty array gives -1.
        Assert.Equal(1, numbers.MaxIndex((best, _, candidate) => best < candidate));
        Assert.Equal(2, numbers.MaxIndex((best, _, candidate) => best <= candidate));
        Assert.Equal(-1, Array.Empty<int>().MaxIndex((_, _, _) => true));
    }

    [Fact]
    public void ListsAreTakenFromIntersectedAndTransposed()
    {
        List<int> queue = [1, 2, 3];
        // Taking two with deletion leaves only 3, so PopTail afterwards meets an empty list and
        // gives the default, 0.
        Assert.Equal([1, 2], queue.GetByCount(2, delet: true)!);
        Assert.Equal([3, 0], new[] { queue.PopHead(), queue.PopTail() });
        // Matches are taken from the second list, repeats included.
        Assert.Equal([2, 2], CollectionsHelper.GetIntersectAB([1, 2], [2, 2, 3]));

        int[][] rows = [[1, 2, 3], [4], [5, 6]];
        // The list form closes up columns where a row is too short; the array form keeps the
        // position and fills it with 0.
        Assert.Equal([[1, 4, 5], [2, 6], [3]], rows.TransposeList());
        Assert.Equal([[1, 4, 5], [2, 0, 6], [3, 0, 0]], rows.TransposeArray()!);
    }

    [Fact]
    public void UntypedMapsConvertNumbersButNotTexts()
    {
        var data = new Hashtable { ["digits"] = "12", ["half"] = 2.5, ["nothing"] = null };
        Assert.Equal(12, data.GetInt("digits"));
        Assert.Equal(2, data.GetInt("half"));
        // A key that is present with null gives 0, and only an absent key gives the caller's
        // default.
        Assert.Equal(0, data.GetInt("nothing", 9));
        Assert.Equal(9, data.GetInt("absent", 9));
        // A number is not turned into text, and the fallback is not used either, because the key
        // exists.
        Assert.Null(data.GetString("half", "fallback"));
        // The absent count starts from 10, and the update makes it 11.
        Assert.Equal(11, data.Update("count", count => count + 1, 10).GetInt("count"));
    }
}
