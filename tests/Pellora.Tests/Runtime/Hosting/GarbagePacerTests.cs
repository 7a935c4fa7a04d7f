using Pellora.Playtest.Driving;

namespace Pellora.Tests.Runtime.Hosting;

public class GarbagePacerTests
{
    // More than a quiet frame allocates, as a frame that builds a screen does.
    private const int BusyFrameBytes = 2 << 20;

    [Fact]
    public void AFullCollectionAskedForWhileFramesAreDrawnWaitsUntilTheyAreQuiet() => Fresh.Run(() =>
    {
        var busyFrames = 0;
        Stage.Add(Probe.Doing("Builder", "Update", _ =>
        {
            if (busyFrames-- > 0)
                GC.KeepAlive(new byte[BusyFrameBytes]);
        }));

        // Without a window the collector's own timing rules, and the hint is taken at once.
        App.CollectWhenQuiet();
        Assert.False(GarbagePacer.IsFullCollectionAsked);

        using var renderer = Renderer.CreateLive();
        busyFrames = 3;
        App.CollectWhenQuiet();
        Driver.Frames(3);
        Assert.True(GarbagePacer.IsFullCollectionAsked);
        App.CollectWhenQuiet();
        Driver.Frames(2);
        Assert.True(GarbagePacer.IsFullCollectionAsked);

        // A frame of a loaded machine can take long enough not to count as quiet, and then the wait starts again.
        for (var quietFrames = 0; quietFrames < 30 && GarbagePacer.IsFullCollectionAsked; quietFrames++)
            Driver.Frames();
        Assert.False(GarbagePacer.IsFullCollectionAsked);

        // Frames that stay busy hold it back for 120 frames at most.
        busyFrames = int.MaxValue;
        App.CollectWhenQuiet();
        Driver.Frames(100);
        Assert.True(GarbagePacer.IsFullCollectionAsked);
        Driver.Frames(21);
        Assert.False(GarbagePacer.IsFullCollectionAsked);
    });

    [Fact]
    public void AFrameIsDrawnBeforeTheYoungCollectionThatItsUpdateCallsFor() => Fresh.Run(() =>
    {
        var builds = false;
        var collectionsAtUpdate = 0;
        Stage.Add(Probe.Doing("Builder", "Update", _ =>
        {
            collectionsAtUpdate = GarbagePacer.YoungCollections;
            if (builds)
                GC.KeepAlive(new byte[BusyFrameBytes]);
        }));
        using var renderer = Renderer.CreateLive();

        // Other tests allocate beside this one, which can make any frame busy, so every frame is checked, and each way
        // of running what a busy frame leaves must be seen to run it at least once.
        var (shownThenCollected, collectedByTheNextFrame) = (0, 0);
        for (var run = 0; run < 20; run++)
        {
            Driver.Frames(3);
            Assert.Equal(collectionsAtUpdate, GarbagePacer.YoungCollections);
            builds = true;
            Driver.Frames();
            builds = false;
            var atBusyUpdate = collectionsAtUpdate;
            Assert.Equal(atBusyUpdate, GarbagePacer.YoungCollections);
            if (run % 2 == 0)
            {
                // The host has shown the frame and waits for the next.
                App.BetweenFrames();
                shownThenCollected += GarbagePacer.YoungCollections - atBusyUpdate;
            }
            else
            {
                // A host that does not say when it has shown a frame gets the collection as the next frame starts.
                Driver.Frames();
                collectedByTheNextFrame += collectionsAtUpdate - atBusyUpdate;
            }
        }

        Assert.True(shownThenCollected > 0);
        Assert.True(collectedByTheNextFrame > 0);
    });
}
