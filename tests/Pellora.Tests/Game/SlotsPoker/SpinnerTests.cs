/*
 * Spins, stops and drops reels in driven time and checks where their rows come to rest. BuildReel
 * makes a reel 300 high with three items of 100, whose resting centres are 100, 0 and -100. Its
 * callback names each item after its position, and RowHeights relies on that name to prove that
 * the item found for a row was set up for that row.
 */
using Pellora.Game.SlotsPoker.Spinners;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.SlotsPoker;

public class SpinnerTests
{
    [Fact]
    public void AReelLandsItsRowsEveryTimeWithoutGrowing() => Fresh.Run(() =>
    {
        var reel = BuildReel<SlotReelSpinner>();
        for (var spin = 0; spin < 12; spin++)
        {
            // Every third landing is a half stop, which leaves the rows 50 lower: 100 becomes 50.
            // The growing wait, 0.3 to 0.52 seconds, lets each stop begin at a different point of
            // the turn.
            var isStopHalf = spin % 3 == 0;
            reel.StartSpin(3000);
            Driver.Wait(0.3f + spin * 0.02f);
            // No item belongs to a row while the reel is turning.
            Assert.Null(reel.GetItemByPosIndex(0));

            reel.StopSpin(0.1f, isStopHalf);
            Driver.Wait(0.35f);
            Assert.Equal(isStopHalf ? [50, -50, -150] : [100, 0, -100], RowHeights(reel));
        }
        // Twelve spins must reuse their items, so the number of children stays bounded.
        Assert.InRange(reel.Node.ChildCount, 4, 10);
    });

    [Fact]
    public void AReelRampsUpAndSurvivesARestartInMidLanding() => Fresh.Run(() =>
    {
        var reel = BuildReel<SlotReelSpinner>();
        reel.StartSpin(0, 1200, 2);
        Driver.Wait(1);
        Assert.Equal(-10, reel.Speed, 0.2f);

        reel.StopSpin(1, isStopHalf: false);
        Driver.Frames(3);
        // The one-second landing is only three frames old here. It must be dropped, or it would go
        // on moving the rows during the new spin.
        reel.StartSpin(3000);
        Driver.Wait(0.3f);
        reel.StopSpin(0.3f, isStopHalf: false);
        Driver.Wait(1);
        Assert.Equal([100, 0, -100], RowHeights(reel));

        reel.StartSpin(3000);
        reel.Node.DestroyNow();
        // Frames run after the reel is destroyed in mid-spin, so a leftover update would surface
        // as an error.
        Driver.Frames(2);
    });

    [Fact]
    public void ADropEmptiesTheWindowRefillsItAndClosesGaps() => Fresh.Run(() =>
    {
        var reel = BuildReel<SlotsDropSpinner>();
        reel.StartSpin(1);
        reel.StopSpin(0, isStopHalf: false);
        Driver.Wait(0.8f);
        // Halfway through, all three items sit below the window, each 300 under its place; then
        // they refill it.
        Assert.Equal([-200, -300, -400], reel.Node.Children.Select(item => item.LocalY));
        Driver.Wait(0.8f);
        Assert.Equal([100, 0, -100], RowHeights(reel));

        reel.RemoveItemByPos([0, 2]);
        Assert.Equal(1, reel.DropDownBottom(0.1f));
        Driver.Wait(0.2f);
        // The middle item falls one row to -100 but keeps its old name, 1.
        Assert.Equal(-100, reel.Node["1"].LocalY);

        // No StopSpin follows: the drop finishes by itself and fills the two removed places again.
        reel.StartSpin(1);
        Driver.Wait(1.6f);
        Assert.Equal([100, 0, -100], RowHeights(reel));
        Assert.Equal(3, reel.Node.ChildCount);
    });

    private static T BuildReel<T>() where T : SlotReelSpinner, new()
    {
        var reel = Stage.Add(new Node("Reel").Sized(100, 300)).AddComponent<T>();
        var template = new Node("Item").Sized(100).Hidden();
        reel.Init(0, rowCount: 3, (item, _, posIndex) => item.Name = $"{posIndex}", template);
        reel.CreateItems();
        return reel;
    }

    private static IEnumerable<float> RowHeights(SlotReelSpinner reel) => Enumerable.Range(0, 3).Select(row =>
    {
        var item = reel.GetItemByPosIndex(row)!;
        Assert.Equal($"{row}", item.Name);
        return MathF.Round(item.LocalY);
    });
}
