/*
 * Checks when tweens start, end and call back, by running the stage for a set time and reading the
 * notes that callbacks left in Probe. Notes made through the local helper carry the frame number,
 * and a second is 60 frames, so an expected text such as "done@90" fixes both the order and the
 * moment. Probe.Take hands over what was noted, which a test compares as one string.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Runtime.Animation;

public class TweenTests
{
    [Fact]
    public void ATweenReadsItsStartWhenItBeginsAndEasesOut() => Fresh.Run(() =>
    {
        var node = Stage.Add(new Node("A"));
        node.MoveLocalXTo(200, 1).After(0.5f).Then(() => Note("done"));
        Driver.Wait(0.25f);
        // Moved during the delay, so the tween must start from 100 and not from the 0 it had when
        // it was made.
        node.LocalX = 100;
        Driver.Wait(0.75f);
        // Half of the one-second move is over: easing out has covered 1 - 0.5² = 0.75 of the way
        // from 100 to 200.
        Near.Equal(175, node.LocalX);
        Driver.Wait(1);
        Assert.Equal((200, "done@90", 0), (node.LocalX, Probe.Take(), Tween.PlayingCount));
    });

    [Fact]
    public void EachLoopOfABackAndForthIsOneLeg() => Fresh.Run(() =>
    {
        var (even, odd) = (Stage.Add(new Node("Even")), Stage.Add(new Node("Odd")));
        even.ScaleTo(2, 0.5f).BackAndForth(2).Then(() => Note("even"));
        odd.ScaleTo(2, 0.5f).BackAndForth(3).Then(() => Note("odd"));
        Driver.Wait(2);
        // Two legs of 30 frames end back at scale 1 on frame 60; three end at the far scale 2 on
        // frame 90.
        Assert.Equal((1, 2, "even@60 odd@90"), (even.Scale.X, odd.Scale.X, Probe.Take()));
    });

    [Fact]
    public void SequencesAppendJoinWaitCallNestAndLoop() => Fresh.Run(() =>
    {
        var node = Stage.Add(new Node("A"));
        node.Sequence()
            .Call(() => Note("first"))
            .Append(node.MoveLocalXTo(10, 0.5f).Then(() => Note("moved")))
            .Join(node.ScaleTo(2, 1).Then(() => Note("scaled")))
            .Wait(0.5f)
            .Append(node.Sequence().Wait(0.25f).Call(() => Note("nested")).Loops(2))
            .Then(() => Note("end"));
        node.Sequence().Call(() => Note("second"));
        // Building a sequence runs none of its calls; they wait for the first frame.
        Assert.Equal("", Probe.Take());

        Driver.Wait(3);
        // The joined scaling outlasts the move, so the wait runs from frame 60 to 90; the nested
        // sequence then takes 15 frames for each of its two loops, ending at 105 and 120.
        Assert.Equal("first@1 second@1 moved@30 scaled@60 nested@105 nested@120 end@120", Probe.Take());
    });

    [Fact]
    public void CompleteAllFiresPendingCallbacksInOrderWhileTheyMakeAndDestroyThings() => Fresh.Run(() =>
    {
        var (node, victim) = (Stage.Add(new Node("A")), Stage.Add(new Node("Victim")));
        var endless = node.RotateBy(360, 1).Loops();
        // Completing this sequence runs callbacks that destroy a tween's node, make a new delay
        // and call CompleteAll again from inside the first call. The inner call fires "made"
        // before the sequence reaches "end".
        node.Sequence()
            .Append(node.MoveLocalXTo(50, 5))
            .Call(() => Probe.Note($"x={node.LocalX}"))
            .Call(victim.DestroyNow)
            .Append(victim.ScaleTo(3, 1).Then(() => Probe.Note("scaled")))
            .Call(() => node.Delay(1, () => Probe.Note("made")))
            .Call(Tween.CompleteAll)
            .Then(() => Probe.Note("end"));
        victim.Delay(1, () => Probe.Note("victim"));
        node.Delay(9, () => Probe.Note("killed")).Kill();

        Tween.CompleteAll();
        // Longer than the delays of 1 and 9 seconds, so a callback of the destroyed or the killed
        // one would show up here.
        Driver.Wait(10);
        Assert.Equal("x=50 made end", Probe.Take());
        // A tween that loops without end has no last state to jump to, so CompleteAll leaves it
        // running.
        Assert.True(endless.IsRunning);
    });

    [Fact]
    public void EveryEaseRunsFromNoughtToOneWithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        var values = Enumerable.Range(0, 1001).Select(step => ease.At(step / 1000f)).ToList();
        Assert.Equal((0, 1), (values[0], values[^1]));
        // Neighbouring samples lie a thousandth apart and may differ by 0.05 at most, which leaves
        // room for steep eases but not for a step.
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.05f));
    });

    private static void Note(string entry) => Probe.Note($"{entry}@{Clock.FrameCount}");
}
