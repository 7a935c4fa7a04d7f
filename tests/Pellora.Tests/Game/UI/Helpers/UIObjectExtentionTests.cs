/*
 * Checks a sliding panel, the overlap test and an accelerated move. The panel's two positions must
 * be recorded before it can be swapped between them.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.UI.Helpers;

/// <summary>The helpers that move and measure nodes.</summary>
public class UIObjectExtentionTests
{
    [Fact]
    public void APanelSlidesOnlyWhenItsStateChanges() => Fresh.Run(() =>
    {
        var panel = Stage.Add(new Node("Panel"));
        int arrivals = 0;
        panel.RecoderShowHiddenPos(showPos: (0, 0), hiddenPos: (0, -200), nowIshow: true);
        // The panel is recorded as shown, so this call starts no slide and never runs its
        // callback. That is why only one arrival is counted at the end.
        panel.SwapHiddenAndShowByPos(panel, isShow: true, 0.5f, callback: () => arrivals++);
        Assert.False(panel.IsAnimation());
        panel.SwapHiddenAndShowByPos(panel, isShow: false, 0.5f, callback: () => arrivals++);
        Assert.True(panel.IsAnimation());
        Driver.Wait(0.6f);
        Assert.Equal((new Vec2(0, -200), false, 1), (panel.Position, panel.Active, arrivals));
    });

    [Fact]
    public void OverlapsAndAcceleratedMovesAreMeasured() => Fresh.Run(() =>
    {
        var square = new Node("Square").Sized(100);
        // Two squares of 100 touch when their centres are 100 apart, so 99 overlaps and 101 does
        // not.
        Assert.True(square.IsIntersect(new Node("Near").Sized(100).At(99, 0)));
        Assert.False(square.IsIntersect(new Node("Far").Sized(100).At(101, 0)));
        Assert.Equal(37.4996, UIObjectExtention.AccelerateMoveLerp((0, 0), (90, 0), 3, 1.5f).X, 3);
    });
}
