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
}
