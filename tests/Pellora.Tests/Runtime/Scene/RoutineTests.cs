/*
 * Checks when routines and awaited work go on, how routines nest and what ends them. Each test
 * runs inside Fresh.Run, moves the game on with Driver.Wait and reads back what was noted in
 * Probe. Note stamps an entry with Clock.FrameCount, so one expected string fixes both order and
 * timing. Inner is shared: one test nests it, another cuts it short during its wait.
 */
using System.Collections;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Runtime.Scene;

public class RoutineTests
{
    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndNests() => Fresh.Run(() =>
    {
        var host = Stage.Add(new Node("Host")).AddComponent<CanvasGroup>();
        IEnumerator Outer()
        {
            Note("begun");
            yield return Inner();
            yield return host.Node.ScaleTo(2, 0.5f);
            Note($"scale{host.Node.Scale.X}");
        }

        host.StartRoutine(Outer());
        Assert.Equal("begun@0", Probe.Take());
        Driver.Wait(2);
        // Half a second is 30 frames here: Inner's wait ends at frame 30, and the scaling that
        // begins then ends at frame 60.
        Assert.Equal("inner@30 scale2@60", Probe.Take());
    });

    [Fact]
    public void ARoutineEndsWhenStoppedOrWithItsHost() => Fresh.Run(() =>
    {
        Action<Component, Routine>[] endings =
        [
            (_, routine) => routine.Stop(),
            (host, _) => host.StopAllRoutines(),
            (host, _) => host.DestroyNow(),
            (host, _) => host.Node.Destroy(),
            (host, _) =>
            {
                // Showing the parent again must not revive the routine that hiding it ended.
                host.Node.Parent?.Hide();
                host.Node.Parent?.Show();
            },
        ];
        foreach (var end in endings)
        {
            var host = Stage.Add(new Node("Parent", new Node("Host")))[0].AddComponent<CanvasGroup>();
            end(host, host.StartRoutine(Inner()));
            Driver.Wait(1);
            Assert.Equal("", Probe.Take());
        }
    });

    [Fact]
    public void AwaitResumesOnTheMainThreadAndItsFailureIsLogged() => Fresh.Run(() =>
    {
        var threads = new List<int>();
        async void Work()
        {
            await Task.Run(() => Thread.Sleep(5));
            threads.Add(Environment.CurrentManagedThreadId);
            await Clock.Delay(0.5f);
            threads.Add(Environment.CurrentManagedThreadId);
            throw new InvalidOperationException("late");
        }

        Work();
        // The task finishes in real time, so this waits by the real clock. The delay after it
        // counts game time: 0.4 s leaves it pending, 0.6 s passes its 0.5 s.
        Driver.UntilRealTime(() => threads.Count == 1);
        Driver.Wait(0.4f);
        Assert.Single(threads);
        Driver.Wait(0.2f);
        Assert.Equal([Environment.CurrentManagedThreadId, Environment.CurrentManagedThreadId], threads);
        Assert.Contains("late", Assert.Single(Driver.TakeFailures()).Text);
    });

    private static IEnumerator Inner()
    {
        yield return Wait.Seconds(0.5f);
        Note("inner");
    }

    private static void Note(string entry) => Probe.Note($"{entry}@{Clock.FrameCount}");
}
