/*
 * Ticks components and timed action sequences by hand, without a running game. The component test
 * reads the order of life-cycle calls from a recorder, and the sequence test feeds its own clock
 * to Execte and notes when each step ran.
 */
using Pellora.Game.Core.Lib.Actors;

namespace Pellora.Tests.Game.Core.Lib;

public class ActorTests
{
    [Fact]
    public void AComponentIsAttachedOnceAndTicksUntilRemovedEvenWhenItFails()
    {
        var actor = new Actor();
        var recorder = actor.AddComponent<Recorder>()!;
        Assert.Same(recorder, actor.AddComponent<Recorder>());
        Assert.Same(actor, recorder.Actor);

        // Start runs on the first update. Its failure goes to the handler, the tick of the same
        // update still follows, and Start is not tried again on the second update.
        actor.CompentManager.ExeUpdate(failure => recorder.Calls.Add(failure.Message));
        actor.CompentManager.ExeUpdate();
        actor.RemoveComponent<Recorder>();
        actor.CompentManager.ExeUpdate();

        Assert.Equal(["attach", "failed start", "tick", "tick", "detach"], recorder.Calls);
        Assert.Null(recorder.Actor);
    }

    [Fact]
    public void EachWaitCountsFromTheTickInWhichItsStepComesUp()
    {
        List<long> ranAt = [];
        long now = 0;
        var sequence = new ActionQuence();
        foreach (var wait in new[] { 0, 500, 0, 1000 })
            sequence.AddAction(() => ranAt.Add(now), wait);

        // One step runs per tick, and a wait starts when its step comes up. The first runs at 0;
        // the second comes up at 100 and runs at 600; the third runs at 700; the fourth comes up
        // at 800 and would be due at 1800.
        for (; now < 1000; now += 100)
            Assert.False(sequence.Execte(now, null));
        sequence.Cancel();

        // A cancelled sequence reports itself finished and drops the step that was still waiting,
        // even long after its time.
        Assert.True(sequence.Execte(5000, null));
        Assert.Equal([0, 600, 700], ranAt);
    }

    private sealed class Actor : ActorBase
    {
        public override ICompentManager CompentManager { get; } = new CompentManager();
    }

    private sealed class Recorder : ComponentBase, IStart, IUpdate
    {
        public List<string> Calls { get; } = [];

        public override void OnAttach() => Calls.Add("attach");

        public override void OnDetach() => Calls.Add("detach");

        public void Start() => throw new InvalidOperationException("failed start");

        public void Update() => Calls.Add("tick");
    }
}
