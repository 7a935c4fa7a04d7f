/*
 * Compares two snapshots of the scheduler's waiting calls, taken before and after a countdown runs
 * out, to check that MoreThan counts growth call by call and not by totals.
 */
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;

namespace Pellora.Tests.Playtest;

/// <summary>What a long sitting leaves behind in the scheduler.</summary>
public class PendingCallsTests
{
    [Fact]
    public void ACountdownThatEndsDuringTheSittingHidesNoCallLeftBehind() => Fresh.Run(() =>
    {
        var scheduler = SchudleManger.I;
        scheduler.LoopSchudle(CountDown, 1);
        scheduler.Schudle(Waiting, 60);
        var before = PendingCalls.Take();
        Driver.Wait(5);
        scheduler.Schudle(LeftBehind, 60);
        scheduler.Schudle(LeftBehind, 60);
        // The total rises only from 2 to 3, as the countdown has gone, yet the two new LeftBehind
        // calls must both count.
        Assert.Equal(2, PendingCalls.Take().MoreThan(before));
        scheduler.Schudle(Waiting, 60);
        Assert.Equal(3, PendingCalls.Take().MoreThan(before));
        Assert.Equal(0, before.MoreThan(before));

        static bool CountDown(float elapsed, int count) => count < 3;
        static void Waiting()
        {
        }

        static void LeftBehind()
        {
        }
    });
}
