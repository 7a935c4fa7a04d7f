/*
 * Checks random helpers in two ways: by the share of many draws that give a chosen result, and by
 * bounds that must hold for every draw. Share runs a trial and returns the fraction that
 * succeeded, which is then compared with a band around the exact odds.
 */
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Core.Lib;

public class RandomHelperTests
{
    /// <summary>
    /// At odds of 4 in 27 this many draws give a standard error of about 0.002, so the bands of
    /// roughly 0.01 either way rarely fail by chance.
    /// </summary>
    private const int Draws = 30_000;

    [Fact]
    public void DrawsKeepTheirOdds() => Fresh.Run(() =>
    {
        // Every step of the shuffle draws from the whole list, so 5 of its 27 paths give this order, and 4 none.
        Assert.InRange(Share(() => new[] { 1, 2, 3 }.Confuse() is [1, 3, 2]), 0.176, 0.195);
        Assert.InRange(Share(() => new[] { 1, 2, 3 }.Confuse() is [1, 2, 3]), 0.139, 0.158);
        // Shuffling from index 1 leaves the first element in place.
        Assert.Equal(1, Share(() => new[] { 1, 2, 3 }.Confuse(1)[0] == 1));

        // The first part is uniform over all it can be, here 1 to 8.
        Assert.InRange(Share(() => RandomHelper.Alloc(10, 3) is [8, 1, 1]), 0.115, 0.135);
        // Weights 1, 0 and 3 give the last index odds of 3 in 4.
        Assert.InRange(Share(() => new[] { 1f, 0f, 3f }.GetIndexByWeight(weight => weight) == 2), 0.735, 0.765);
    });

    [Fact]
    public void SplitsAndPicksStayWithinTheirBounds() => Fresh.Run(() =>
    {
        // Null means that no answer exists: 2 cannot give three parts of at least 1, two parts of
        // at most 3 reach only 6, and 5 up to but excluding 7 has just two different numbers.
        Assert.Null(RandomHelper.Alloc(2, 3));
        Assert.Null(RandomHelper.Alloc(7, 2, 3));
        Assert.Null(RandomHelper.Create(3, 5, 7));
        Assert.Equal([1, 2, 3], new[] { 1, 2, 3 }.RandomGet(10));
        // From 8 to 20 are all the sums that four parts of 2 to 5 can make; at the two ends every
        // part is forced.
        for (var sum = 8; sum <= 20; sum++)
        {
            var parts = RandomHelper.Alloc(sum, 4, max: 5, min: 2)!;
            Assert.Equal(sum, parts.Sum());
            Assert.All(parts, part => Assert.InRange(part, 2, 5));
            Assert.Equal([5, 6, 7], RandomHelper.Create(3, 5, 8)!.Order());
            Assert.Equal(4, Enumerable.Range(0, 5).RandomGet(4).Distinct().Count());
        }
    });

    private static double Share(Func<bool> trial) => Enumerable.Range(0, Draws).Count(_ => trial()) / (double)Draws;
}
