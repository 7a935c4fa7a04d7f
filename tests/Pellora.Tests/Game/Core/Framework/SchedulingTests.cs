/*
 * Drives the scheduler, the task queues and the input watcher, and compares the order in which
 * their callbacks were heard. The scheduler and the watcher move only when the Driver steps frames
 * or lets time pass, so those tests run in Fresh.Run. The task queues need no frames: they advance
 * when ExeTask is called.
 */
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Core.Framework;

/// <summary>The scheduler, the task queues and the input watcher.</summary>
public class SchedulingTests
{
    [Fact]
    public void KeysAreHeldUntilTheirCallHasRunOrIsDropped() => Fresh.Run(() =>
    {
        var scheduler = SchudleManger.I;
        List<string> calls = [];
        // Key 1 is held from here until the call runs, so "repeat" under the same key is dropped.
        scheduler.NextFrameCallOnce(1, 2, () => calls.Add("first"));
        scheduler.NextFrameCallOnce(1, () => calls.Add("repeat"));
        // The two Version objects are equal by value, yet both calls run: keys that are objects
        // are told apart by instance.
        scheduler.NextFrameCallOnce(new Version(), () => calls.Add("twin"));
        scheduler.NextFrameCallOnce(new Version(), () => calls.Add("twin"));
        var owner = Stage.Add(new Node("Owner"));
        scheduler.CallOnce(1, () => calls.Add("orphan"), 0, owner);
        // With its owner gone the orphan never runs, and key 1 is free again for the CallOnce
        // below.
        owner.DestroyNow();
        Driver.Frames(3);
        // A call with no delay that is scheduled from inside another call still runs in the same
        // frame.
        scheduler.CallOnce(1, () => scheduler.Schudle(() => calls.Add("same pass"), 0), 0);
        Driver.Frames();
        Assert.Equal(["twin", "twin", "first", "same pass"], calls);
    });

    [Fact]
    public void LoopsPauseFinishAndOutliveFailingNeighbours() => Fresh.Run(() =>
    {
        var scheduler = SchudleManger.I;
        List<object> calls = [];
        scheduler.ExceptionHandler = failure => calls.Add(failure.Message);
        // The loop is dropped after its first exception: "failed" is heard once, and the finishing
        // callback is not run.
        scheduler.PerFrame((_, _) => throw new InvalidOperationException("failed"), () => calls.Add("never"));
        scheduler.LoopSchudle(Tick, 1, immediately: true, () => calls.Add("finished"));
        scheduler.Schudle(Cancelled, 0);
        scheduler.UnSchudle(Cancelled);
        Driver.Frames();
        // Time spent stopped does not count. After five paused seconds the loop still needs its
        // full second, so 0.9 s brings nothing new.
        scheduler.StopLoopSchudle(Tick);
        Driver.Wait(5);
        scheduler.ContinueLoopSchudle(Tick);
        Driver.Wait(0.9f);
        Assert.Equal(["failed", 1], calls);
        Driver.Wait(5);
        Assert.Equal(["failed", 1, 2, 3, "finished"], calls);

        void Cancelled() => calls.Add("cancelled");

        bool Tick(float elapsed, int count)
        {
            calls.Add(count);
            // Returning false at the third count ends the loop and triggers "finished".
            return count < 3;
        }
    });

    [Fact]
    public void StepsArePlacedAndSkippedByTheirIds()
    {
        var queues = new TaskQuence();
        List<string> run = [];
        foreach (var (name, id) in new[] { ("1", 1), ("2", 2), ("3", 3), ("2 again", 2) })
            queues.AddTask(1, () => run.Add(name), id);
        // Goes in before step 3 and itself runs the next step of the queue. No step has id 5, so
        // the step inserted below goes to the front.
        queues.InsertTask(1, queue => queue.ExeTask(1), 3);
        queues.InsertTask(1, () => run.Add("front"), 5);

        // A queue that was never filled counts as finished.
        Assert.True(queues.TaskIsFinish(DayOfWeek.Monday));
        // The queue stands as front, 1, 2, 2 again, the nested step, 3. Id 9 matches nothing, so
        // the head runs; id 2 skips step 1; the two calls without an id run "2 again" and then the
        // nested step, which runs "3".
        foreach (int id in new[] { 9, 2, TaskQuence.NoId, TaskQuence.NoId })
            queues.ExeTask(1, id);
        Assert.Equal(["front", "2", "2 again", "3"], run);
        Assert.True(queues.TaskIsFinish(1));
    }

    [Fact]
    public void TheWatcherTellsSingleFromDoublePressesAndIdleFromResumed() => Fresh.Run(() =>
    {
        List<string> reports = [];
        PlayerInputManager.I.onAnglePress += () => reports.Add("single");
        PlayerInputManager.I.onDoublePrss += () => reports.Add("double");
        PlayerInputManager.I.CheckNoInput(4, (idle, _) => reports.Add(idle ? "idle" : "resumed"));
        // The second press comes 0.1 s after the first and makes a double. The 4.1 s pause passes
        // the idle limit of 4, the third press resumes, and with no press in the next second it
        // counts as single.
        foreach (float pause in new[] { 0.1f, 4.1f, 1 })
        {
            Driver.Strike(KeyCode.Escape);
            Driver.Wait(pause);
        }

        Assert.Equal(["double", "idle", "resumed", "single"], reports);
    });
}
