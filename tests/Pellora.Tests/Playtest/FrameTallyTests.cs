using Pellora.Playtest.Benchmarks;

namespace Pellora.Tests.Playtest;

/// <summary>How the window benchmark tells which tap's moment each frame that the game timed belongs to.</summary>
public class FrameTallyTests
{
    private static TimeSpan At(double seconds) => TimeSpan.FromSeconds(seconds);

    /// <summary>
    /// A frame is known only as it ends: one that a tap began belongs to that tap even when it outlasts the
    /// opening, and one that was running as a tap came belongs to what came before.
    /// </summary>
    [Fact]
    public void EachFrameBelongsToTheTapBeforeItBeganHoweverLongItLasts()
    {
        (TimeSpan, Moment)[] taps =
        [
            (At(3), Moment.FirstTap), (At(19), Moment.ScreenOpening), (At(20), Moment.Play),
            (At(30), Moment.LevelOpening),
        ];
        (TimeSpan, double)[] frames =
        [
            (At(5.6), 2_500), // the first tap's, ending after its opening
            (At(8), 40), // on the map, idle after the first tap: nobody's
            (At(19.5), 30),
            (At(20.1), 300), // began before the tap on Play, during the screen's opening
            (At(25), 35), // play
            (At(30.05), 90), // began before the level's tap
            (At(33.5), 2_000), // began in the level's opening
            (At(40), 20), // play after the level opened
        ];

        var tally = FrameTally.Of(frames, taps, playBudgetMilliseconds: 33);

        Assert.Equal(new Dictionary<Moment, double>
        {
            [Moment.FirstTap] = 2_500,
            [Moment.ScreenOpening] = 300,
            [Moment.Play] = 90,
            [Moment.LevelOpening] = 2_000,
        }, tally.Worst);
        Assert.Equal(2, tally.PlayFramesOverBudget);
    }
}
