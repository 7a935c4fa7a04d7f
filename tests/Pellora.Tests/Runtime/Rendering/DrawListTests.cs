/*
 * Tests that a DrawList used again after the scene has changed yields what a new list would. Drawn
 * and Names walk the stage with a given list and turn the result into text, which the tests
 * compare. One theory applies each change of a table to the same scene, while a second test
 * follows a node whose scale goes to zero and back. The order of the walks matters, since reading
 * positions or walking can itself arrange a layout that is due.
 */
using System.Numerics;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Runtime.Rendering;

public class DrawListTests
{
    // Each change alters what a walk draws, or where, or how: also those that the stage's counts of changes do not
    // see, and layouts that fall due where the last walk did not pass.
    private static readonly Dictionary<string, Action<Func<string, Node>>> Changes = new()
    {
        ["move"] = node => node("Left").Position = (300, 0),
        ["move the parent"] = node => node("Window").LocalX = 100,
        ["fade a graphic"] = node => node("Left").Get<HitArea>().Alpha = 0,
        ["fade a group out"] = node => node("Row").Get<CanvasGroup>().Alpha = 0,
        ["fade a group in"] = node => node("Faded").Get<CanvasGroup>().Alpha = 1,
        ["scale to nothing"] = node => node("Row").Scale = (1, 0),
        ["scale up from nothing"] = node => node("Folded").Scale = (0.5f, 1),
        ["grey a control"] = node => node("Button").Get<Button>().Interactable = false,
        ["stop a control's feedback"] = node => node("Off").Get<Button>().ShowsFeedback = false,
        ["hide"] = node => node("Right").Hide(),
        ["show"] = node => node("Hidden").Show(),
        ["reorder"] = node => node("Left").MoveToFront(),
        ["sort"] = node => node("Bar").Get<Canvas>().SortingOrder = -1,
        ["stop sorting"] = node => node("Bar").Get<Canvas>().OverrideSorting = false,
        ["destroy"] = node => node("Right").DestroyNow(),
        ["add"] = _ => Stage.Add(new Node("New").TakingHits().Sized(50)),
        ["add a graphic"] = node => node("Window").TakingHits(),
        ["disable the graphic"] = node => node("Right").Get<HitArea>().Enabled = false,
        ["reparent"] = node => node("Inside").SetParent(node("Frame"), keepWorld: false),
        ["mask"] = node => node("Window").Masked(),
        ["unmask"] = node => node("Frame").Get<Mask>().Enabled = false,
        ["draw off the screen"] = node => node("Bar").Get<Canvas>().IsOffscreen = true,
        ["lay out anew"] = node => node("Row").Get<HorizontalLayoutGroup>().Spacing = 100,
        ["resize a laid out child"] = node => node("First").Width = 150,
        ["lay out anew while faded, then fade in"] = node =>
        {
            // The group's alpha is still 0 here, so the layout falls due in a branch that draws
            // nothing, and only the next line brings it into view.
            node("Shelf").Get<HorizontalLayoutGroup>().Spacing = 80;
            node("Faded").Get<CanvasGroup>().Alpha = 1;
        },
        ["lay out anew while hidden, then show"] = node =>
        {
            // Spacing changes while an ancestor is hidden. Once shown, Cup and Mug have to appear
            // at their new places, not where they were first put.
            node("Cupboard").Get<VerticalLayoutGroup>().Spacing = 80;
            node("Hidden").Show();
        },
        ["show a layout that never arranged"] = node =>
        {
            // Built and attached under the hidden node, this layout has had no walk or position
            // read to arrange it before Show.
            new Node("Late", Area("A", 20), Area("B", 20)).With<VerticalLayoutGroup>().SetParent(node("Hidden"));
            node("Hidden").Show();
        },
    };

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void AListKeptBetweenChangesDrawsAsAFreshOneAfterEach(string change) => Fresh.Run(() =>
    {
        // Hidden, Faded and Folded start out invisible in three ways: switched off, with alpha 0
        // and with a width scaled to 0. Off starts as a disabled button, so that switching off its
        // feedback changes how it is drawn, and Button starts enabled, so that disabling it does.
        var root = Stage.Add(new Node("Root",
            new Node("Bar").TakingHits().Sized(40, 300).Rotated(90).Sorted(1).At(0, 90),
            Area("Left", 200).At(-50, 0),
            Area("Right", 200).At(50, 0),
            new Node("Hidden", new Node("Cupboard", Area("Cup", 30), Area("Mug", 30)).With<VerticalLayoutGroup>())
                .At(-300, 100).Hidden(),
            new Node("Window", Area("Inside", 300)).Sized(100).At(300, -200),
            new Node("Frame", Area("Cut", 300)).Sized(100).At(-300, -200).Masked(6),
            new Node("Row", Area("First", 50), Area("Second", 50)).Sized(300, 60).At(0, 250)
                .With<CanvasGroup>()
                .With<HorizontalLayoutGroup>(),
            new Node("Faded", new Node("Shelf", Area("Jar", 40), Area("Tin", 40)).With<HorizontalLayoutGroup>())
                .At(300, 200)
                .With(new CanvasGroup { Alpha = 0 }),
            new Node("Folded", Area("Note", 30)).At(-450, 300).Scaled(0, 1),
            Area("Button", 60).At(-450, -300).With<Button>(),
            Area("Off", 60).At(-350, -300).With(new Button { Interactable = false })));

        // Where no walk passes, layouts have placed their children once already, and those have kept their matrices.
        _ = (root["Hidden/Cupboard/Cup"].ToWorld(Vec2.Zero), root["Faded/Shelf/Jar"].ToWorld(Vec2.Zero));
        var kept = new DrawList();
        var before = Drawn(kept);
        // A second walk with nothing changed has to repeat the first, which tests reuse on its own
        // before any change comes in.
        Assert.Equal(before, Drawn(kept));

        // The kept list walks first, since a fresh walk could arrange a layout that the kept one missed.
        Changes[change](name => root.Subtree().First(node => node.Name == name));
        // This walk uses the list that has already seen the scene twice, so whatever it wrongly
        // holds on to shows up in the text.
        var afterKept = Drawn(kept);

        // Reading every position arranges whatever layout is due, so that the fresh walk cannot miss one.
        foreach (var node in Stage.Root.Subtree())
            _ = node.AnchoredPosition;
        // A new list has nothing kept from earlier walks, so its text serves as the right answer.
        var after = Drawn(new DrawList());
        // Equal texts here would mean that the change shows nowhere, and the last comparison would
        // then prove nothing about stale entries.
        Assert.NotEqual(before, after);
        Assert.Equal(after, afterKept);
    });

    [Fact]
    public void ANodeScaledToNothingIsLeftOutWithAllBelowItUntilItGrowsAgain() => Fresh.Run(() =>
    {
        // Note's own scale of 3 cannot bring it back, as 3 times a parent's 0 is still 0.
        var folded = Stage.Add(Area("Folded", 100).Holding(Area("Note", 30).Scaled(3), Area("Pin", 10)).Scaled(0, 1));
        var list = new DrawList();

        Assert.Equal("", Names(list));
        // A width of 0.2 is enough to bring back the node and both children, in drawing order.
        folded.Scale = (0.2f, 1);
        Assert.Equal("Folded Note Pin", Names(list));
        // Zero along one axis is enough to leave the branch out, here the height instead of the
        // width.
        folded.Scale = (1, 0);
        Assert.Equal("", Names(list));

        // The pointer meets what it met before.
        list.CollectHits();
        // The scale is still (1, 0), yet the hits hold all three areas, so the rule for leaving
        // out flattened nodes belongs to CollectVisible and not to CollectHits.
        Assert.Equal(3, list.Count);
    });

    /// <summary>
    /// Walks again at each call with the list it is given, so repeated calls on one list test its
    /// reuse.
    /// </summary>
    private static string Names(DrawList list)
    {
        list.CollectVisible(Stage.Root, Matrix3x2.Identity);
        return string.Join(' ', Enumerable.Range(0, list.Count).Select(i => list[i].Graphic.Node.Name));
    }

    private static Node Area(string name, float side) => new Node(name).TakingHits().Sized(side);

    /// <summary>Every graphic that a list holds with all that it inherits, in drawing order, and its clips.</summary>
    private static string Drawn(DrawList list)
    {
        // The walk starts at the stage's root with the identity matrix, so the matrices in the
        // text depend on the scene alone and two lists can be compared.
        list.CollectVisible(Stage.Root, Matrix3x2.Identity);
        var items = Enumerable.Range(0, list.Count).Select(i => list[i])
            .Select(item => $"{item.Graphic.Node.Name} {item.Matrix} {item.Alpha} {item.Clip} {item.IsGrey}");
        // The clips join the same text, so a difference in a mask's matrix, rectangle, radius or
        // outer clip fails the comparison even where the items agree.
        var clips = Enumerable.Range(0, list.ClipCount).Select(list.Clip)
            .Select(clip => $"{clip.Node.Name} {clip.Matrix} {clip.Rect} {clip.Radius} {clip.Outer}");
        return string.Join('\n', items.Concat(clips));
    }
}
