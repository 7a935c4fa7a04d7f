using Pellora.Playtest.Benchmarks;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Playtest;

/// <summary>How the headless benchmark warms a scene up before it measures it.</summary>
public class FrameMeterTests
{
    /// <summary>
    /// However quick the frames, the warm-up steps the same number of them, so that two builds measure a scene from
    /// the same moment of play.
    /// </summary>
    [Fact]
    public void TheWarmUpStepsAFixedNumberOfFramesHoweverQuickTheyAre() => Fresh.Run(() =>
    {
        using var meter = new FrameMeter();
        var stepped = 0;
        void Count() => stepped++;
        Driver.Stepped += Count;
        var began = Clock.ExactTime;
        meter.WarmUp();
        Driver.Stepped -= Count;

        Assert.Equal(FrameMeter.WarmUpFrames, stepped);
        Assert.Equal(FrameMeter.WarmUpFrames * HeadlessHost.FrameSeconds, Clock.ExactTime - began, 0.01);
    });
}
