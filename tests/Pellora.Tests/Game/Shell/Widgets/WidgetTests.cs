/*
 * Drives the widgets on a bare stage and compares which rows are bound, where cells stand and what
 * a label shows after each step. The steps of a test build on one another, because a widget keeps
 * its cells and offset between them.
 */
using Pellora.Game.Shell.Widgets;
using Pellora.Game.Shell.Widgets.Tweens;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Shell.Widgets;

/// <summary>The recycling list, the looping reel and value tweens.</summary>
public class WidgetTests
{
    [Fact]
    public void TheListBindsOnlyTheRowsThatComeIntoView() => Fresh.Run(() =>
    {
        var content = new Node("Content").Anchored(0.5f, 1).Pivoted(0.5f, 1);
        var view = Stage.Add(new Node("List", content).Sized(300, 450).With(new ScrollView { Content = content }));
        var list = view.AddComponent<DynamicScrollRect>();
        List<int> bound = [];
        // The view is 450 high and a row 100, so six rows cover it at any offset. At 110 the
        // window is rows 1 to 6 and only 6 is new; -250 counts as the top, and 9550 stops at the
        // last six rows, 94 to 99.
        list.Init(100, (_, row) => bound.Add(row), new Node("Row").Sized(300, 100));
        (float Scroll, int[] Rows)[] steps =
        [
            (0, [0, 1, 2, 3, 4, 5]), (110, [6]), (50, [0]), (-250, []), (9550, [94, 95, 96, 97, 98, 99]),
        ];
        foreach (var (scroll, rows) in steps)
        {
            content.AnchoredPosition = (0, scroll);
            Driver.Frames();
            Assert.Equal(rows, bound);
            bound.Clear();
        }

        // Row 99 is centred at -(99 * 100 + 50).
        Assert.Equal(-9950, content.Children.Min(item => item.LocalY));
        list.ClearnItems();
        list.ReBuildScrollRect(3);
        Driver.Frames();
        Assert.Equal([-50, -150, -250], content.Children.Select(item => item.LocalY));
    });

    [Fact]
    public void CellsThatLeaveTheReelComeBackAtItsOtherEnd() => Fresh.Run(() =>
    {
        var reel = Stage.Add(new Node("Reel").Sized(200, 600)).AddComponent<LoopScrollReel>();
        reel.Init(0, (cell, index, _) => cell.Name = $"{index}", new Node("Cell").Sized(200));
        reel.CreateItems(10);
        (float Move, string Strip)[] steps =
        [
            (0, "10@200 11@0 12@-200 13@-400"),
            (-250, "8@350 9@150 10@-50 11@-250"),
            (300, "10@250 11@50 12@-150 13@-350"),
        ];
        foreach (var (move, strip) in steps)
        {
            // Moves add up. After -250, cells 12 and 13 have left at the bottom and return on top
            // as 9 at 150 and 8 at 350.
            reel.DoMove(move);
            // Six slots are asked for, and OfType drops those without a cell.
            var cells = Enumerable.Range(-1, 6).Select(reel.GetItem).OfType<Node>();
            Assert.Equal(strip, string.Join(' ', cells.Select(cell => $"{cell.Name}@{cell.LocalY}")));
        }
    });

    [Fact]
    public void ValueTweensRunFromStartToExactTarget() => Fresh.Run(() =>
    {
        var label = Stage.Add(new Node("Count")).AddComponent<Label>();
        int finishes = 0;
        label.LerpNumberText(100, 0, 1, callback: () => finishes++);
        // The start value shows at once, before any frame has passed.
        Assert.Equal("100", label.Text);
        Driver.Wait(1.1f);
        Assert.Equal("0", label.Text);

        label.Node.Hide();
        label.ColorTween(
            Color.White, Color.Clear, 1, color => label.Color = color, () => finishes++, ColorTweenMode.Alpha);
        // On a hidden label the tween jumps to its target without calling back, so finishes stays
        // at 1 from the first tween. Alpha mode leaves the white as it is.
        Assert.Equal((Color.White.WithAlpha(0), 1), (label.Color, finishes));
    });
}
