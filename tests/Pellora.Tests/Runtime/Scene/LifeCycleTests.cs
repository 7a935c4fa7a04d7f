/*
 * Pins down the order of component callbacks by comparing a diary, which Probe components write
 * and Probe.Take hands over and empties, with the expected text. Stage.Add triggers Create and
 * Enable at once, while Driver steps the frames that bring Start, Update and Late. Each pass goes
 * through all the nodes, parent before child, before the next pass begins.
 */
using System.Collections;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Runtime.Scene;

public class LifeCycleTests
{
    [Fact]
    public void CreationComesWithActivationAndTheStartOnceBeforeTheFirstUpdate() => Fresh.Run(() =>
    {
        var parent = Probe.Named("A", Probe.Named("B"), Probe.Named("Hidden").Hidden());
        Assert.Equal("", Probe.Take());
        Stage.Add(parent);
        Assert.Equal("A.Create A.Enable B.Create B.Enable", Probe.Take());

        // B is hidden before its first frame, so its Start waits until it is shown again; A has
        // started by then and does not start twice, though it too is hidden and shown.
        parent["B"].Hide();
        Driver.Frames();
        Assert.Equal("B.Disable A.Start A.Update A.Late", Probe.Take());

        parent["B"].Show();
        parent.Hide();
        parent.Show();
        Probe.Take();
        Driver.Frames();
        Assert.Equal("B.Start A.Update B.Update A.Late B.Late", Probe.Take());

        parent.DestroyNow();
        Assert.Equal("A.Disable A.Destroy B.Disable B.Destroy", Probe.Take());
    });

    [Fact]
    public void AFrameRunsItsPassesInOrder() => Fresh.Run(() =>
    {
        static IEnumerator Steps()
        {
            yield return null;
            Probe.Note("routine");
        }

        var node = Stage.Add(Probe.Named("A").With<Button>(button => button.Clicked.Add(() => Probe.Note("click"))));
        node.Get<Probe>().StartRoutine(Steps());
        node.WithClips(new Clip("Note", 1).Track("", (_, _) => Probe.Note("clip"), (0, 0))).Get<ClipPlayer>().Play();
        node.Delay(0, () => Probe.Note("tween"));
        // Destroy only marks the node: the tap still reaches it and the whole frame runs, with
        // Disable and Destroy coming after Late. DestroyNow would leave nothing to observe.
        node.Destroy();
        Probe.Take();

        Driver.Tap(node);
        Assert.Equal("click A.Start A.Update routine clip tween A.Late A.Disable A.Destroy", Probe.Take());
    });

    [Fact]
    public void CallbacksMayFindMakeAndDestroyObjects() => Fresh.Run(() =>
    {
        Stage.Add(Probe.Doing("Finder", "Create", self => Assert.Same(self, Stage.FindComponent<Probe>())))
            .DestroyNow();
        Stage.Add(Probe.Doing("Maker", "Start", _ => Stage.Add(Probe.Named("Made"))));
        // Killer was added before Victim, so its Update runs first and Victim is gone before its
        // own turn in the same pass.
        Stage.Add(Probe.Doing("Killer", "Update", _ => Stage.Find("Victim")?.DestroyNow()));
        Stage.Add(Probe.Named("Victim"));
        Driver.Frames();
        var diary = Probe.Take();
        Assert.Contains("Made.Start", diary);
        Assert.Contains("Made.Update", diary);
        Assert.DoesNotContain("Victim.Update", diary);

        // A node that hides itself in Create gets neither Enable nor Disable.
        Stage.Add(Probe.Doing("Shy", "Create", self => self.Node.Hide()));
        Assert.Equal("Shy.Create", Probe.Take());
    });

    [Fact]
    public void ADestroyedObjectIsAliveInItsCallbackAndSilentAfterIt() => Fresh.Run(() =>
    {
        // Everything done to the dying node here must leave no note: the added probe and the
        // orphan are never created, and the nested DestroyNow does not run the callbacks again.
        var node = Stage.Add(Probe.Doing("A", "Destroy", self =>
        {
            Probe.Note($"alive={self.IsAlive() && self.Node.IsAlive()}");
            self.Node.AddComponent<Probe>();
            Probe.Named("Orphan").SetParent(self.Node);
            self.Node.DestroyNow();
        }));
        object component = node.Get<Probe>();
        node.MoveTo((100, 0), 0.1f).Then(() => Probe.Note("moved"));
        Probe.Take();

        node.DestroyNow();
        // Outlasts the tween of 0.1 seconds, so a missing "moved" means that the tween ended with
        // its node.
        Driver.Wait(0.5f);
        Assert.Equal("A.Disable A.Destroy alive=True", Probe.Take());
        Assert.False(component.IsAlive() || node.IsAlive());
        Assert.Equal("A", node.Name);
        Assert.Empty(Stage.Roots);
    });

    [Fact]
    public void AFailingCallbackIsLoggedWithItsStackAndTheFrameGoesOn() => Fresh.Run(() =>
    {
        Stage.Add(Probe.Doing("Bad", "Update", _ => throw new InvalidOperationException("boom")));
        Stage.Add(Probe.Named("Good"));
        Driver.Frames();

        // The failing Update is noted before it throws, and Bad still gets its Late pass.
        Assert.EndsWith("Bad.Update Good.Update Bad.Late Good.Late", Probe.Take());
        var failure = Assert.Single(Driver.TakeFailures());
        Assert.Contains("boom", failure.Text);
        Assert.Contains("OnUpdate", failure.StackTrace);
    });
}
