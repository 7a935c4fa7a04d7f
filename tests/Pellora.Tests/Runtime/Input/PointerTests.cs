/*
 * Tests which nodes lie under a point and what clicks, drags and polling make of pointer input.
 * Each test builds a scene on the Stage inside Fresh.Run, feeds input through Driver or directly
 * into InputQueue, and reads the outcome from InputRouter, Mouse, Keyboard or the Probe diary. A
 * table of scene changes drives one theory, which compares the answers InputRouter gives after a
 * change with those of a newly made HitList.
 */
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

        // Picture has an image but takes no hits, and Ghost sits under a group that lets the
        // pointer through, so neither may appear in an answer.
        Stage.Add(new Node("Root",
            Area("Sorted").Sorted(1),
            Area("Under").Sorted(-1),
            Area("Parent").Holding(Area("Child")),
            new Node("Picture").With<Image>(),
            Area("Hidden").Hidden(),
            new Node("Passing", Area("Ghost")).With(new CanvasGroup { TakesHits = false }),
            new Node("Window", Area("Masked").Sized(600)).At(200, 0).Masked(),
            Area("Turned").Sized(200, 20).At(-300, 0).Rotated(90)));

        // The topmost comes first: the higher sorting order, then a child before its parent, then
        // the negative order. Masked spans -100 to 500 and so covers this point too, but its
        // window's mask cuts it off.
        Assert.Equal("Sorted Child Parent Under", Hits((0, 0)));
        Assert.Equal("Masked", Hits((240, 0)));
        Assert.Equal("", Hits((260, 0)));
        // Turned by 90 degrees, the 200 by 20 area stands 20 wide and 200 high around (-300, 0). A
        // point 90 above the centre is therefore inside, while x = -220, which the unturned area
        // would cover, is outside.
        Assert.Equal("Turned", Hits((-300, 90)));
        Assert.Equal("", Hits((-220, 0)));
    });

    [Fact]
    public void APointerThatMovesOverAStillScreenAllocatesNothing() => Fresh.Run(() =>
    {
        static void MoveOnAndOff(int times)
        {
            for (var i = 0; i < times; i++)
            {
                // x alternates between 0 and 200. The button reaches 50 to either side of the
                // centre, so each step enters or leaves it.
                InputQueue.MovePointer((i % 2 * 200, 0));
                InputQueue.Deliver();
            }
        }

        // Over the button and off it, once first, so that what is made once, on the first of each, is made.
        Stage.Add(new Node("Root", new Node("Button").TakingHits().Sized(100)));
        MoveOnAndOff(4);

        // The counter covers the current thread only, which is enough as long as Deliver does its
        // work on the calling thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        MoveOnAndOff(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    // Each change alters what lies under some point of the scene below, so a kept answer that missed it would show.
    private static readonly Dictionary<string, Action<Func<string, Node>>> Changes = new()
    {
        ["move"] = node => node("Left").Position = (300, 0),
        ["move the parent"] = node => node("Window").LocalX = 100,
        ["move a mask"] = node => node("Frame").LocalY = 0,
        ["shake"] = node => node("Right").Offset = (0, 150),
        ["scale"] = node => node("Left").Scale = (0.2f, 0.2f),
        ["turn"] = node => node("Bar").Rotation = 0,
        ["resize"] = node => node("Right").Size = (400, 400),
        ["pivot"] = node => node("Right").Pivot = Vec2.Zero,
        ["anchor"] = node => node("Inside").Anchored(0, 0),
        ["reorder"] = node => node("Left").MoveToFront(),
        ["sort"] = node => node("Bar").Get<Canvas>().SortingOrder = -1,
        ["stop sorting"] = node => node("Bar").Get<Canvas>().OverrideSorting = false,
        ["hide"] = node => node("Right").Hide(),
        ["hide the parent"] = node => node("Row").Hide(),
        ["show"] = node => node("Hidden").Show(),
        ["destroy"] = node => node("Right").DestroyNow(),
        ["destroy at the frame's end"] = node =>
        {
            // Destroy takes effect only at the end of a frame, so a frame has to pass before the
            // answers can differ.
            node("Right").Destroy();
            Driver.Frames();
        },
        ["add"] = _ => Stage.Add(new Node("New").TakingHits().Sized(50)),
        ["add a graphic"] = node => node("Window").TakingHits(),
        ["reparent"] = node => node("Inside").SetParent(node("Frame"), keepWorld: true),
        ["mask"] = node => node("Window").Masked(),
        ["unmask"] = node => node("Frame").Get<Mask>().Enabled = false,
        ["stop taking hits"] = node => node("Left").Get<HitArea>().TakesHits = false,
        ["disable the graphic"] = node => node("Right").Get<HitArea>().Enabled = false,
        ["let the pointer through"] = node => node("Row").Get<CanvasGroup>().TakesHits = false,
        ["lay out anew"] = node => node("Row").Get<HorizontalLayoutGroup>().Spacing = 100,
        ["resize a laid out child"] = node => node("First").Width = 150,
        ["draw off the screen"] = node => node("Bar").Get<Canvas>().IsOffscreen = true,
    };

    /// <summary>
    /// The theory receives only the name and looks the action up by it. Keys have to stay unique:
    /// with this initializer syntax a second entry of the same name would silently replace the
    /// first.
    /// </summary>
    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void AHitTestKeptBetweenChangesAnswersAsAFreshOneAfterEach(string change) => Fresh.Run(() =>
    {
        static Node Area(string name, float side) => new Node(name).TakingHits().Sized(side);
        static string Names(List<Node> nodes) => string.Join(' ', nodes.Select(node => node.Name));
        // Asks at 57 by 38 points, 20 apart, and writes each point before its answer, so that a
        // failed comparison shows where the two differ.
        static string Everywhere(Func<Vec2, string> answer)
        {
            List<string> lines = [];
            for (var x = -560; x <= 560; x += 20)
            {
                for (var y = -370; y <= 370; y += 20)
                    lines.Add($"{x} {y}: {answer((x, y))}");
            }

            return string.Join('\n', lines);
        }

        // The areas overlap so that order matters: Left covers x from -150 to 50 and Right from
        // -50 to 150, and the turned Bar, 300 wide and 40 high, crosses the top of both. Inside
        // spills out of its unmasked window, while Cut is held to its masked frame, so adding or
        // removing a mask shows.
        var root = Stage.Add(new Node("Root",
            new Node("Bar").TakingHits().Sized(40, 300).Rotated(90).Sorted(1).At(0, 90),
            Area("Left", 200).At(-50, 0),
            Area("Right", 200).At(50, 0),
            Area("Hidden", 100).At(-300, 0).Hidden(),
            new Node("Window", Area("Inside", 300)).Sized(100).At(300, -200),
            new Node("Frame", Area("Cut", 300)).Sized(100).At(-300, -200).Masked(),
            new Node("Row", Area("First", 50), Area("Second", 50)).Sized(300, 60).At(0, 250)
                .With<CanvasGroup>()
                .With<HorizontalLayoutGroup>()));
        // Besides giving the text to compare with, this pass makes InputRouter gather its hits
        // before the change, so that there is something kept that could go stale.
        var before = Everywhere(point => Names(InputRouter.HitsAt(point)));

        // The kept answers come first, since a fresh gathering could arrange a layout and so note a change.
        Changes[change](name => root.Subtree().First(node => node.Name == name));
        var kept = Everywhere(point => Names(InputRouter.HitsAt(point)));
        // TopHitAt is a separate way to ask, so it is checked on its own; where nothing is hit,
        // null becomes an empty name.
        var keptTop = Everywhere(point => InputRouter.TopHitAt(point)?.Name ?? "");
        var fresh = new HitList();
        var after = Everywhere(point => Names(fresh.HitsAt(point)));
        // If the change altered no answer, a stale list would pass the next comparison too, so
        // each entry of the table has to make a visible difference.
        Assert.NotEqual(before, after);
        Assert.Equal(after, kept);
        Assert.Equal(Everywhere(point => fresh.HitsAt(point).FirstOrDefault()?.Name ?? ""), keptTop);
    });

    [Fact]
    public void AClickBubblesAndNeedsItsPressAndReleaseOnOneControl() => Fresh.Run(() =>
    {
        // Ear has no button of its own, so a tap on it has to rise to A.
        var button = Stage.Add(NotingButton("A").Holding(new Node("Ear").At(100, 0).TakingHits()));
        Stage.Add(NotingButton("B").At(-200, 0));

        Driver.Tap("A/Ear");
        // Pressed on A and released on B, this clicks neither, so the single "A" in the diary
        // comes from the tap alone.
        Driver.Drag((0, 0), (-200, 0));
        Assert.Equal("A", Probe.Take());

        // The first click notes "A" and then destroys the button from within its own click. The
        // second click finds nothing there, and the diary holds one entry again.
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

        // A movement of 4 still counts as a click and one of 40 does not, so the limit lies
        // somewhere between.
        Driver.Drag((0, 0), (0, 4));
        Assert.Equal("Row", Probe.Take());
        Driver.Drag((0, -20), (0, 20));
        Assert.Equal("", Probe.Take());
    });

    [Fact]
    public void PollersSeeEveryQuickTapUnlessInputIsLocked() => Fresh.Run(() =>
    {
        Stage.Add(NotingButton("A"));
        // Both taps are queued before any frame runs, so press and release of each arrive
        // together.
        foreach (var x in (float[])[10, 20])
        {
            InputQueue.MovePointer((x, 0));
            InputQueue.PressPointer();
            InputQueue.ReleasePointer();
        }
        foreach (var x in (float[])[10, 20])
        {
            // Each frame hands out one whole tap: it reports down and up at once, at x = 10 in the
            // first frame and 20 in the second. Merging the two would lose a tap for code that
            // polls.
            Driver.Frames();
            Assert.Equal((true, true, x), (Mouse.WentDown, Mouse.WentUp, Mouse.Position.X));
        }
        Driver.Strike(KeyCode.Escape);
        // A frame with only a key strike must no longer report the press of the frame before.
        Assert.True(Keyboard.WasStruck(KeyCode.Escape) && !Mouse.WentDown);
        Assert.Equal("A A", Probe.Take());

        // With the router disabled, both ways of seeing input have to stay silent: the polled
        // states and the button's click.
        InputRouter.Enabled = false;
        InputQueue.Strike(KeyCode.Escape);
        Driver.Click((0, 0));
        Assert.False(Mouse.WentDown || Mouse.WentUp || Keyboard.AnyStruck);
        Assert.Equal("", Probe.Take());
    });

    /// <summary>
    /// Notes its name at each click, so two clicks on A read "A A" in the diary.
    /// </summary>
    private static Node NotingButton(string name) =>
        new Node(name).With<Button>(button => button.Clicked.Add(() => Probe.Note(name)));
}
