using Pellora.Game.Bingo.Themes;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Runtime.Input;

public class PointerTests
{
    [Fact]
    public void HitsFollowDrawingOrderMasksAndFlags() => Fresh.Run(() =>
    {
        static Node Area(string name) => new Node(name).TakingHits();
        static string Hits(Vec2 point) => string.Join(' ', InputRouter.HitsAt(point).Select(node => node.Name));

        Stage.Add(new Node("Root",
            Area("Sorted").Sorted(1),
            Area("Under").Sorted(-1),
            Area("Parent").Holding(Area("Child")),
            new Node("Picture").With<Image>(),
            Area("Hidden").Hidden(),
            new Node("Passing", Area("Ghost")).With(new CanvasGroup { TakesHits = false }),
            new Node("Window", Area("Masked").Sized(600)).At(200, 0).Masked(),
            Area("Turned").Sized(200, 20).At(-300, 0).Rotated(90)));

        Assert.Equal("Sorted Child Parent Under", Hits((0, 0)));
        Assert.Equal("Masked", Hits((240, 0)));
        Assert.Equal("", Hits((260, 0)));
        Assert.Equal("Turned", Hits((-300, 90)));
        Assert.Equal("", Hits((-220, 0)));
    });

    [Fact]
    public void HeldInputArrivesInOrderOnceItsCodeIsReadyOrTooLongHasPassed() => Fresh.Run(() =>
    {
        Stage.Add(NotingButton("A"));
        Stage.Add(NotingButton("B").At(-200, 0));
        var compiled = new TaskCompletionSource();
        InputQueue.HoldUntil(compiled.Task, 2);

        Driver.Click((0, 0));
        Driver.Click((-200, 0));
        Driver.Wait(1);
        Assert.Equal("", Probe.Take());
        compiled.SetResult();
        Driver.Frames(2);
        Assert.Equal("A B", Probe.Take());

        InputQueue.HoldUntil(new TaskCompletionSource().Task, 2);
        Driver.Click((0, 0));
        Driver.Wait(1.9f);
        Assert.Equal("", Probe.Take());
        Driver.Wait(0.2f);
        Assert.Equal("A", Probe.Take());
    });

    [Fact]
    public void AClickBubblesAndNeedsItsPressAndReleaseOnOneControl() => Fresh.Run(() =>
    {
        var button = Stage.Add(NotingButton("A").Holding(new Node("Ear").At(100, 0).TakingHits()));
        Stage.Add(NotingButton("B").At(-200, 0));

        Driver.Tap("A/Ear");
        Driver.Drag((0, 0), (-200, 0));
        Assert.Equal("A", Probe.Take());

        button.Get<Button>().Clicked.Add(button.DestroyNow);
        Driver.Click((0, 0));
        Driver.Click((0, 0));
        Assert.Equal("A", Probe.Take());
    });

    [Fact]
    public void ADragCancelsTheClickButATrembleDoesNot() => Fresh.Run(() =>
    {
        var content = NotingButton("Row").Sized(100, 1000);
        Stage.Add(new Node("List", content).With(new ScrollView { Content = content }));

        Driver.Drag((0, 0), (0, 4));
        Assert.Equal("Row", Probe.Take());
        Driver.Drag((0, -20), (0, 20));
        Assert.Equal("", Probe.Take());
    });

    [Fact]
    public void PollersSeeEveryQuickTapUnlessInputIsLocked() => Fresh.Run(() =>
    {
        Stage.Add(NotingButton("A"));
        foreach (var x in (float[])[10, 20])
        {
            InputQueue.MovePointer((x, 0));
            InputQueue.PressPointer();
            InputQueue.ReleasePointer();
        }
        foreach (var x in (float[])[10, 20])
        {
            Driver.Frames();
            Assert.Equal((true, true, x), (Mouse.WentDown, Mouse.WentUp, Mouse.Position.X));
        }
        Driver.Strike(KeyCode.Escape);
        Assert.True(Keyboard.WasStruck(KeyCode.Escape) && !Mouse.WentDown);
        Assert.Equal("A A", Probe.Take());

        InputRouter.Enabled = false;
        InputQueue.Strike(KeyCode.Escape);
        Driver.Click((0, 0));
        Assert.False(Mouse.WentDown || Mouse.WentUp || Keyboard.AnyStruck);
        Assert.Equal("", Probe.Take());
    });

    private static Node NotingButton(string name) =>
        new Node(name).With<Button>(button => button.Clicked.Add(() => Probe.Note(name)));
}
