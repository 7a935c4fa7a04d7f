/*
 * Checks the node tree: lookup by path, copying, and placement through anchors, pivots, scale and
 * rotation. Expected places are either worked out by hand or, where a chain of changes makes that
 * hard, taken from a fresh copy of the same nodes. Stock and Item serve the copy test, and their
 * members hold the kinds of value that a copy treats differently. The tests run inside Fresh.Run,
 * except the window theory, which only converts points.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Runtime.Scene;

public class TreeTests
{
    [Fact]
    public void PathsSeeInactiveChildrenAndAMissingOneIsNamed() => Fresh.Run(() =>
    {
        var root = Stage.Add(new Node("Root", new Node("Row"), new Node("Row", new Node("Cell")).Hidden()));

        // The first Row has no Cell, so the path has to go on to the second one, which is hidden.
        // Stage.Find, given the same path, finds nothing.
        Assert.Same(root[1][0], root["Row/Cell"]);
        Assert.Null(Stage.Find("Row/Cell"));
        var failure = Assert.Throws<InvalidOperationException>(() => root["Row/Gone"]);
        Assert.Equal("\"Root\" has no child \"Row/Gone\".", failure.Message);
        // A node cannot be put under its own child, as that would close a loop.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(root[0]));
    });

    [Fact]
    public void ACopyTakesTemplateFieldsAndRemapsThemButNoListenersOrAttachedData() => Fresh.Run(() =>
    {
        var outside = Stage.Add(new Node("Outside"));
        var template = Stage.Add(new Node("Item", new Node("Icon").With<Image>().At(5, 6)).Hidden().With<Button>());
        template.Get<Button>().Clicked.Add(() => Probe.Note("listener"));
        var original = template.AddComponent(new Item
        {
            Price = 7,
            Icon = template.Get<Image>("Icon"),
            Targets = [template["Icon"], outside],
            Attached = "data",
            Callback = () => { },
            Counts = { ["won"] = 1 },
            Shelf = template["Icon"],
            Discount = 0.25f,
        });

        var copy = template.Spawn(null);
        var item = copy.Get<Item>();
        Assert.Equal(7, item.PriceAtCreation);
        Assert.Same(copy.Get<Image>("Icon"), item.Icon);
        // Icon lies inside the template, so the copy's list points at the copy's own Icon; outside
        // does not, so it stays the same node. The template's list must be left as it was.
        Assert.Equal([copy["Icon"], outside], item.Targets);
        Assert.Equal([template["Icon"], outside], original.Targets);
        Assert.True(item is { Discount: 0.25f } && item.Shelf == copy["Icon"]);
        Assert.Equal(new Vec2(5, 6), copy["Icon"].LocalPosition);
        Assert.True(item is { Attached: null, Callback: null, Counts.Count: 0 });
        Driver.Tap(copy);
        Assert.Equal("", Probe.Take());
        Assert.False(template.Copy(null).Active);
    });

    [Fact]
    public void PlacementIsExactThroughAnchorsScaleRotationAndReparenting() => Fresh.Run(() =>
    {
        var corner = new Node("Corner").Anchored(1, 1).At(-10, -20);
        var inset = new Node("Inset").Stretched(10, 20, 30, 40);
        var frame = new Node("Frame", corner, inset).Sized(200, 100).At(100, 50).Scaled(2).Rotated(90);
        Stage.Add(frame.Hidden());

        // The insets are left, top, right and bottom: 200 - 10 - 30 = 160 wide and 100 - 20 - 40 =
        // 40 high, with the centre at (-10, 10).
        Near.Equal((160, 40), inset.Size);
        Near.Equal((-10, 10), inset.LocalPosition);
        // The frame's top right is (100, 50), and the offset (-10, -20) leads to (90, 30). Doubled
        // that is (180, 60), turned by 90 degrees (-60, 180), and moved by the frame's own (100,
        // 50) it is (40, 230).
        Near.Equal((90, 30), corner.LocalPosition);
        Near.Equal((40, 230), corner.Position);
        Near.Equal((3, 4), corner.ToLocal(corner.ToWorld((3, 4))));

        frame.Width = 400;
        Near.Equal((360, 40), inset.Size);
        var corners = inset.WorldCorners();
        inset.SetParent(Stage.Add(new Node("Other").At(-70, 9).Scaled(0.5f).Rotated(-30)), keepWorld: true);
        Assert.All(corners.Zip(inset.WorldCorners()), pair => Near.Equal(pair.First, pair.Second));

        corner.SetParent(null);
        // Without a parent, the anchor counts from a 1134 by 750 rectangle about the origin: 567 -
        // 10 = 557 and 375 - 20 = 355.
        Near.Equal((557, 355), corner.Position);
    });

    [Fact]
    public void KeptPlacementsFollowEveryChangeAboveAndAround() => Fresh.Run(() =>
    {
        var leaf = new Node("Leaf").Anchored(1, 1).Pivoted(0, 1).At(-5, -5).Sized(10, 10);
        var inner = new Node("Inner", leaf).Stretched(10, 5, 10, 5);
        var row = new Node("Row", new Node("Box").Sized(40, 10), new Node("Box").Sized(60, 10))
            .With(new HorizontalLayoutGroup { FitsContent = true });
        var middle = new Node("Middle", inner, row).Stretched(20);
        var outer = Stage.Add(new Node("Outer", middle).Sized(300, 200).At(40, -30).Rotated(30));
        var other = Stage.Add(new Node("Other").Sized(120, 80).At(-100, 60).Scaled(2));
        // The changes add up, so their order matters: scaling other tells something only once
        // middle has moved under it.
        Action[] changes =
        [
            () => outer.Width = 500,
            () => outer.Pivot = (0.2f, 0.9f),
            () => middle.AnchorMax = (0.5f, 1),
            () => inner.SizeDelta = (-60, -80),
            () => leaf.Rotation = 45,
            () => outer.Offset = (3, 7),
            () => new Node("Box").Sized(30, 10).SetParent(row),
            () => row[0].Width = 90,
            () => row.Get<HorizontalLayoutGroup>().Spacing = 15,
            () => middle.SetParent(other),
            () => other.Scale = (1, -1),
            () => middle.Pivot = (1, 0),
        ];

        // Each change is checked against a copy, whose nodes have worked out nothing yet.
        foreach (var change in changes)
        {
            // Reading first makes the nodes work out their places, so one that a change fails to
            // renew shows up as a stale value below.
            _ = (leaf.WorldCorners(), row[row.ChildCount - 1].WorldCorners(), inner.Size, row.Size);
            change();
            // These are read before the copy is made, so that making it cannot refresh them.
            var (corners, box, rowSize) = (leaf.WorldCorners(), row[row.ChildCount - 1].WorldCorners(), row.Size);
            var fresh = middle.Copy(middle.Parent);
            Assert.All(corners.Zip(fresh["Inner/Leaf"].WorldCorners()), pair => Near.Equal(pair.Second, pair.First));
            Assert.All(box.Zip(fresh["Row"][row.ChildCount - 1].WorldCorners()),
                pair => Near.Equal(pair.Second, pair.First));
            Near.Equal(fresh["Row"].Size, rowSize);
            fresh.DestroyNow();
        }
    });

    /// <summary>
    /// The 1134 by 750 canvas is scaled to fit and centred, with world y pointing up. A 2000 by 750
    /// window leaves (2000 - 1134) / 2 = 433 on each side; a 567 by 1000 one halves the canvas to
    /// 375 high and leaves 312.5 above and below.
    /// </summary>
    [Theory]
    [InlineData(1134, 750, 0, 0, -567, 375)]
    [InlineData(2268, 1500, 2268, 1500, 567, -375)]
    [InlineData(2000, 750, 433, 375, -567, 0)]
    [InlineData(567, 1000, 283.5f, 312.5f, 0, 375)]
    public void TheCanvasFitsAnyWindow(float width, float height, float x, float y, float worldX, float worldY) =>
        Near.Equal((worldX, worldY), Viewport.WindowToWorld((x, y), (width, height)));

    /// <summary>Properties that a component inherits are copied like its own.</summary>
    private abstract class Stock : Component
    {
        public Node? Shelf { get; set; }

        public float Discount { get; set; }
    }

    private sealed class Item : Stock
    {
        public int Price;
        public Image? Icon;
        public List<Node> Targets = [];
        public Action? Callback;
        public Dictionary<string, int> Counts = [];

        [NotCopied]
        public object? Attached { get; set; }

        public int PriceAtCreation { get; private set; }

        /// <summary>
        /// Captures Price when OnCreate runs, so the test can tell a field filled before that, 7,
        /// from one filled after it, 0.
        /// </summary>
        protected override void OnCreate() => PriceAtCreation = Price;
    }
}
