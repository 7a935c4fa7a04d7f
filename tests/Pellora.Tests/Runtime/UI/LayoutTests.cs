/*
 * Checks that layout groups place and size nodes without waiting for a frame, and that labels fit
 * their text to their rectangle. Box supplies nodes of a known size, so the expected places follow
 * from plain sums about the parent's centre.
 */
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Runtime.UI;

public class LayoutTests
{
    [Fact]
    public void GroupsPlaceTheirActiveChildrenAtOnce() => Fresh.Run(() =>
    {
        // The group is never put on the stage, and its places are read straight after the layout
        // is attached. The hidden 99 by 99 box must take no room.
        static Vec2[] Places(LayoutGroup layout)
        {
            var group = new Node("Group", Box(40, 20), Box(99, 99).Hidden(), Box(60, 40), Box(20, 20));
            group.Sized(200).With(layout);
            return [.. group.Children.Where(child => child.Active).Select(child => child.LocalPosition)];
        }

        // The widths 40, 60 and 20 with two gaps of 10 make 140, centred from -70 to 70, so the
        // centres are -50, 10 and 60.
        Assert.Equal([(-50, 0), (10, 0), (60, 0)], Places(new HorizontalLayoutGroup { Spacing = 10 }));
        Assert.Equal([(-80, 85), (-70, 55), (-90, 25)],
            Places(new VerticalLayoutGroup { Horizontal = Align.Start, Vertical = Align.Start, Padding = (0, 5) }));
        Assert.Equal([(-30, 25), (30, 25), (-30, -25)],
            Places(new GridLayoutGroup { Columns = 2, CellSize = (50, 50), Spacing = (10, 0) }));
    });

    [Fact]
    public void NestedGroupsThatFitTheirContentAreValidAtOnce() => Fresh.Run(() =>
    {
        var inner = new Node("Inner", Box(10, 30)).With(new VerticalLayoutGroup { FitsContent = true });
        var outer = new Node("Outer", inner, Box(10, 10)).With(new VerticalLayoutGroup { FitsContent = true });
        Assert.Equal(40, outer.Height);

        Box(10, 20).SetParent(inner);
        // The inner column's growth must reach outer too: 30 + 20 + 10.
        Assert.Equal(60, outer.Height);
    });

    [Fact]
    public void AGroupNeverUndoesATweenUntilItsChildrenChange() => Fresh.Run(() =>
    {
        var row = Stage.Add(new Node("Row", Box(100, 10), Box(100, 10)).With<HorizontalLayoutGroup>());
        row[0].MoveLocalTo((300, 70), 0.2f);
        Driver.Wait(1);
        Renderer.Capture();
        Assert.Equal(new Vec2(300, 70), row[0].LocalPosition);

        // Losing a child makes the group lay out again, and the box that remains is centred.
        row[1].DestroyNow();
        Assert.Equal(Vec2.Zero, row[0].LocalPosition);
    });

    [Fact]
    public void ATextWrapsOrShrinksToStayInItsRectangle() => Fresh.Run(() =>
    {
        static Label Text(TextStyle style) =>
            Box(200, 200).AddComponent(new Label { Text = "Eyes down for a full house", Style = style });

        var style = new TextStyle(Font.Body, 30);
        // Shrinking must still fill most of the 200 width, while wrapping keeps size 30 and adds
        // lines. With neither, the text runs over.
        Assert.True(Text(style) is { FontSize: < 30, TextSize.X: > 180 and <= 200 });
        Assert.True(Text(style with { Wraps = true }) is { FontSize: 30, TextSize: { X: <= 200, Y: > 60 } });
        Assert.True(Text(style with { ShrinksToFit = false }) is { FontSize: 30, TextSize.X: > 200 });
    });

    private static Node Box(float width, float height) => new Node("Box").Sized(width, height);
}
