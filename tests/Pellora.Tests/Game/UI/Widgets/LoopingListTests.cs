/*
 * Checks that a scrolling list reuses a few row views for 10,000 data rows, and that a snapping
 * controller centres one item after a drag. BuildList makes a 300-unit list of 100-unit rows, and
 * its callback names each view after its data index. The names therefore tell which row is at a
 * given position.
 */
using Pellora.Game.UI.Widgets.Scrolling;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.UI.Widgets;

public class LoopingListTests
{
    [Fact]
    public void TenThousandRowsScrollThroughAScreenfulOfViews() => Fresh.Run(() =>
    {
        var list = BuildList(LoopDynamicScrollRect.Direction.Vert);
        for (var row = 1; row < 10_000; row++)
        {
            // Two moves of 50 make one 100-unit row, so each pass brings the next row to the top
            // place, y = 100.
            list.DoMoveItems((0, 50));
            list.DoMoveItems((0, 50));
            Assert.Equal($"{row}", NameAt(list, (0, 100)));
        }
        Assert.Equal(4, list.Node.ChildCount);

        list.DoMoveItems((0, 30));
        foreach (var row in new[] { 5000, 5002, 5001, 0 })
        {
            list.JumpToDataIndex(77);
            list.JumpToDataIndex(row, 0.5f);
            Driver.Wait(1.2f);
            // The list was left 30 units past a row's place, and jumps keep that offset: 100, 0
            // and -100 become 130, 30 and -70.
            Assert.Equal([$"{row}", $"{row + 1}", $"{row + 2}"],
                new[] { 130, 30, -70 }.Select(y => NameAt(list, (0, y))));
        }
    });

    [Fact]
    public void ADragCoastsPastTheFirstRowAndSnapsOnce() => Fresh.Run(() =>
    {
        var list = BuildList(LoopDynamicScrollRect.Direction.Hori);
        var snap = Stage.Add(new Node("Snap").Stretched().TakingHits()).AddComponent<FixPosScrollRectCtrl>();
        List<Node> selected = [];
        (snap.scrollRect, snap.scrollItems, snap.OnFixFinish) = (list, [.. list.Node.Children], selected.Add);

        Driver.Drag((-100, 0), (70, 0));
        Driver.Wait(3);

        var item = Assert.Single(selected);
        Assert.Equal(0, item.LocalX, 0.01f);
        Assert.True(int.Parse(item.Name) < 0);

        snap.JumpToItem(snap.scrollItems.First(other => other != item), 1);
        Driver.Frames(2);
        // A new drag cancels the running jump, so no second finish is heard.
        snap.OnBeginDrag(default);
        Driver.Wait(2);
        Assert.Single(selected);
    });

    private static LoopDynamicScrollRect BuildList(LoopDynamicScrollRect.Direction direction)
    {
        var list = Stage.Add(new Node("List").Sized(300))
            .AddComponent(new LoopDynamicScrollRect { direction = direction });
        list.Init(10_000, (view, index) => view.Name = $"{index}", new Node("Row").Sized(100).Hidden());
        Driver.Frames();
        return list;
    }

    /// <summary>
    /// Single makes a gap, or two views at one place, fail the test.
    /// </summary>
    private static string NameAt(LoopDynamicScrollRect list, Vec2 point) =>
        list.Node.Children.Single(view => Vec2.Distance(view.LocalPosition, point) < 0.1f).Name;
}
