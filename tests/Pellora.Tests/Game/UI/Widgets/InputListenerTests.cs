/*
 * Drives a simulated pointer over small stages and checks what the input components report: swipe
 * lengths, clicks or holds, and drag and move positions. Callbacks store what they hear in locals,
 * which the asserts read after the driver has run frames. Elapsed time and recorded swipes carry
 * over within a test, so later steps build on earlier ones.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Widgets.Input;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.UI.Widgets;

public class InputListenerTests
{
    [Fact]
    public void OnlyLongEnoughSwipesThatBeginOnTheCaptureCount() => Fresh.Run(() =>
    {
        var page = Stage.Add(new Node("Page", new Node("Button").With<Button>()).Stretched().TakingHits());
        Stage.Add(new Node("Cover").At(400, 0).TakingHits());
        List<float> swipes = [];
        page.AddComponent<GustureCapture>().onGustureEnd = swipes.Add;
        Driver.Wait(0.5f);

        Driver.Drag((0, 0), (56, 200));
        // Begins on the cover, which is no child of the page, so its 300 units of travel don't
        // count.
        Driver.Drag((400, 0), (100, 0));
        Assert.Empty(swipes);

        Driver.Drag((0, 0), (-60, 0));
        // Coming straight after the last swipe, this one isn't reported, though it is longer.
        Driver.Drag((0, 0), (200, 0));
        Assert.Equal([-60], swipes);

        // A flick may be over within one frame.
        Driver.Wait(0.4f);
        InputQueue.PressPointer();
        InputQueue.MovePointer((300, 0));
        InputQueue.ReleasePointer();
        Driver.Frames();
        Assert.Equal([-60, 100], swipes);
    });

    [Fact]
    public void APressIsAClickOrAHoldButNeverBoth() => Fresh.Run(() =>
    {
        var control = Stage.Add(new Node("Hold")).AddComponent<HoldEventListener>();
        var heard = "";
        // The callbacks append, so a press that fired both would read "clickhold" and match no
        // case.
        control.onClick.Add(() => heard += "click");
        control.onHold.Add(() => heard += "hold");

        (float, bool, string)[] cases = [(1.5f, true, "click"), (5, true, "hold"), (1, false, "")];
        foreach (var (seconds, interactable, expected) in cases)
        {
            (heard, control.Interactable) = ("", interactable);
            InputQueue.PressPointer();
            Driver.Wait(seconds);
            InputQueue.ReleasePointer();
            Driver.Frames();
            Assert.Equal(expected, heard);
        }
    });

    [Fact]
    public void DragsArriveInScreenSpaceAndMovesInWorldSpace() => Fresh.Run(() =>
    {
        var pad = Stage.Add(new Node("Pad").TakingHits().With<ScaleButton>().Scaled(2));
        var (end, move) = (default(DragEventParm), Vec2.Zero);
        pad.AddComponent<DragEventListener>().onEndDrag = drag => end = drag;
        pad.AddComponent<PointerMoveListener>().onPointerMove.Add(point => move = point);

        Driver.Drag((0, 0), (40, 16));
        Driver.Wait(0.3f);

        // The screen is 1134 by 750 with the stage's centre at (567, 375), so the drag ends at
        // (607, 391).
        Assert.Equal(new DragEventParm(pad, (607, 391)), end);
        Assert.Equal(new Vec2(40, 16), move);
        Assert.Equal(Vec2.One, pad.Scale);
    });
}
