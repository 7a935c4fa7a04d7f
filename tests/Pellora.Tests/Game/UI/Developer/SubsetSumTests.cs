/*
 * Runs two searches for five numbers out of 1 to 100 that add up to 100, and holds them against a
 * known count and each other.
 */
using Pellora.Game.UI.Developer;

namespace Pellora.Tests.Game.UI.Developer;

public class SubsetSumTests
{
    [Fact]
    public void BothSearchesFindEveryGroupOnce()
    {
        List<int> numbers = [.. Enumerable.Range(1, 100).Reverse()];
        var normal = MyMachineTest.FindGroupNormal(numbers, 100, 5).Select(Key).ToList();
        var fast = MyMachineTest.FindGroupFast(numbers, 100, 5).Select(Key);

        // The partitions of 100 into five different parts.
        Assert.Equal(25_337, normal.Distinct().Count());
        Assert.Equal(normal.Order(), fast.Order());

        // Sorting the members makes groups equal whatever order they were found in.
        static string Key(List<int> group) => string.Join('+', group.Order());
    }
}
