/*
 * Checks buttons, toggles, sliders and scroll views by driving them with taps, drags and the
 * wheel. Each test builds its control on the stage, then reads Probe's notes or the control's own
 * value and place. The slider and the scroll view are scaled by 2, so pointer distances in world
 * units must be halved to become their own.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Runtime.UI;

public class ControlTests
{
    [Fact]
    public void AButtonCallsItsListenersOnlyWhileUsable() => Fresh.Run(() =>
    {
        static void Hear() => Probe.Note("heard");

        var group = Stage.Add(new Node("Group", new Node("Go").With<Button>())).AddComponent<CanvasGroup>();
        var button = group.Node.Get<Button>("Go");
        button.Clicked.Add(new Action(Hear));
        foreach (var (own, inherited) in ((bool, bool)[])[(false, true), (true, false), (true, true)])
        {
            (button.Interactable, group.Interactable) = (own, inherited);
            Driver.Tap(button.Node);
        }
        // This new delegate equals the one added because both name the same method, so removal
        // must go by equality and not by instance.
        button.Clicked.Remove(new Action(Hear));
        Driver.Tap("Go");
        Assert.Equal("heard", Probe.Take());
    });

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn() => Fresh.Run(() =>
    {
        static Node Choice(string name, float x) => new Node(name).At(x, 0)
            .With<Toggle>(toggle => toggle.ValueChanged.Add(isOn => Probe.Note($"{name}={isOn}")));

        Stage.Add(new Node("Group", Choice("A", -100), Choice("B", 100)).With<ToggleGroup>());
        Array.ForEach(["A", "B", "B"], name => Driver.Tap(name));
        // A goes off before B comes on, and the second tap on B neither turns it off nor notifies
        // anyone.
        Assert.Equal("A=True A=False B=True", Probe.Take());
    });

    [Fact]
    public void ASliderFollowsThePointerWithinItsRange() => Fresh.Run(() =>
    {
        var node = Stage.Add(new Node("Slider", new Node("Handle")).Sized(200, 20).Scaled(2));
        var slider = node.AddComponent(new Slider { MaxValue = 10, WholeNumbers = true, Handle = node["Handle"] });

        Driver.Click((-78, 0));
        // World x -78 is -39 in the slider, and (-39 + 100) / 200 of 10 is 3.05, which rounds to
        // 3. The handle then sits at 0.3 * 200 - 100 = -40.
        Assert.Equal(3, slider.Value);
        Near.Equal(-40, node["Handle"].LocalX);
        Driver.Drag((0, 0), (500, 100));
        Assert.Equal(10, slider.Value);
    });

    [Fact]
    public void AScrollViewFollowsCoastsAndSpringsBackInside() => Fresh.Run(() =>
    {
        var content = new Node("Content").Sized(100, 2000);
        var view = Stage.Add(new Node("View", content).Sized(100, 200).Scaled(2))
            .AddComponent(new ScrollView { Content = content });
        view.VerticalPosition = 1;
        Near.Equal(-900, content.LocalY);

        InputQueue.TurnWheel(5);
        InputQueue.TurnWheel(-1);
        Driver.Frames();
        // The turn by 5 is lost against the top and the turn back by 1 moves 70. Summed first, the
        // net 4 upwards would leave -900.
        Near.Equal(-830, content.LocalY);

        Driver.Drag((0, -100), (30, 100));
        // The pointer's 200 world units are 100 in the view, so the content comes to about -730;
        // coasting then carries it beyond -700.
        Assert.InRange(content.LocalY, -745, -720);
        Driver.Wait(4);
        Assert.True(content.LocalY > -700 && content.LocalX == 0 && view.Velocity == Vec2.Zero);

        view.VerticalPosition = 1;
        Driver.Drag((0, 150), (0, -150));
        Assert.True(view.VerticalPosition > 1);
        Driver.Wait(2);
        Near.Equal(-900, content.LocalY);
    });
}
