/*
 * Feeds FrameChanges frames made by hand and checks which rectangles it asks to redraw. A frame
 * runs from Begin to End, and in between each graphic notes its draw calls, between BeginGraphic
 * and EndGraphic, in drawing order. A call consists of a print, which differs when the call draws
 * something else, and its bounds. Rectangles then tells how the latest frame differs from the one
 * before, so each test needs a first frame as its base.
 */
using SkiaSharp;

namespace Pellora.Tests.Runtime.Rendering;

/// <summary>
/// A graphic that makes several draw calls, as particles do, redraws only the calls that changed, where they were and
/// where they are, and all of them when it goes or moves over another.
/// </summary>
public class FrameChangesTests
{
    private static readonly SKRectI Canvas = SKRectI.Create(1000, 1000);

    /// <summary>
    /// Each case lists the calls of two frames and the left edges of the squares to redraw. A moved
    /// call needs two of them: going from 200 to 300, it has to be wiped at the one and drawn at
    /// the other.
    /// </summary>
    public static TheoryData<string, (ulong Print, int X)[], (ulong Print, int X)[], int[]> Cases => new()
    {
        { "nothing changed", [(1, 0), (2, 100), (3, 200)], [(1, 0), (2, 100), (3, 200)], [] },
        { "one call drawn otherwise", [(1, 0), (2, 100), (3, 200)], [(1, 0), (9, 100), (3, 200)], [100] },
        { "one call moved", [(1, 0), (2, 100), (3, 200)], [(1, 0), (2, 100), (3, 300)], [200, 300] },
        { "the last call gone", [(1, 0), (2, 100), (3, 200)], [(1, 0), (2, 100)], [200] },
        { "a call added", [(1, 0), (2, 100)], [(1, 0), (2, 100), (3, 400)], [400] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void OnlyTheCallsThatChangedAreRedrawn(
        string what, (ulong Print, int X)[] before, (ulong Print, int X)[] now, int[] redrawnAt)
    {
        var (changes, sparks) = (new FrameChanges(), new HitArea());
        // Only sets the base; its own rectangles are not looked at.
        Frame(changes, (sparks, before));
        Frame(changes, (sparks, now));

        // Both sides are sorted by their left edge, so the test does not depend on the order in
        // which the rectangles come.
        Assert.True(
            redrawnAt.Select(Square).Order(ByLeft).SequenceEqual(changes.Rectangles.Order(ByLeft)),
            $"{what}: {string.Join(", ", changes.Rectangles)}");
    }

    [Fact]
    public void AGraphicThatGoesOrMovesOverAnotherIsRedrawnWhole()
    {
        var (changes, under, over) = (new FrameChanges(), new HitArea(), new HitArea());
        (ulong, int)[] calls = [(1, 0), (2, 100)];
        Frame(changes, (under, calls), (over, [(3, 500)]));
        // The same calls in the opposite order: "under" now lies on top, so both its squares are
        // redrawn though their prints are unchanged, while the square at 500 is left alone.
        Frame(changes, (over, [(3, 500)]), (under, calls));
        Assert.Equal([Square(0), Square(100)], changes.Rectangles.Order(ByLeft));

        // Now "over" is missing, and only the place it left at 500 needs redrawing.
        Frame(changes, (under, calls));
        Assert.Equal([Square(500)], changes.Rectangles);
    }

    [Fact]
    public void ManyScatteredChangesBecomeFewRectanglesThatHoldThemAllAndCutNoSmoothEdge()
    {
        // Twinkles around six cards, every third one turned, each fading between the two frames.
        var random = new Random(27);
        // The remainders spread the sparks over three columns, 300 apart, and two rows, 500 apart,
        // which makes six groups of 15. Spark 4, for one, falls in the second column of the first
        // row. The smooth ones, with i divisible by 3, all land in the first column.
        var sparks = Enumerable.Range(0, 90)
            .Select(i => (Graphic: (Graphic)new HitArea(), At: SKRectI.Create(
                    i % 3 * 300 + random.Next(160), i % 2 * 500 + random.Next(160), 12, 9), IsSmooth: i % 3 == 0))
            .ToList();
        var changes = new FrameChanges();
        for (var frame = 0; frame < 2; frame++)
        {
            changes.Begin();
            foreach (var (graphic, at, isSmooth) in sparks)
            {
                changes.BeginGraphic(graphic);
                // The frame's number serves as the print, so in the second frame each spark counts
                // as changed without having moved.
                changes.Note((ulong)frame, at, isSmooth);
                changes.EndGraphic();
            }

            changes.End(Canvas, isWhole: false);
        }

        var rectangles = changes.Rectangles;
        Assert.False(changes.IsWhole);
        // One rectangle would cover the gaps between the groups as well, and 90 would save
        // nothing.
        Assert.InRange(rectangles.Count, 2, 24);
        // Exactly one rectangle holds each spark, so none is missed and none lies whole in two
        // rectangles, which would draw it twice.
        Assert.All(sparks, spark => Assert.Single(rectangles, rect => rect.Contains(spark.At)));
        // A smooth spark has to lie wholly inside a rectangle or wholly outside it, since an edge
        // through it would cut its blended pixels.
        Assert.All(sparks.Where(spark => spark.IsSmooth), spark => Assert.All(rectangles,
            rect => Assert.True(!rect.IntersectsWith(spark.At) || rect.Contains(spark.At), $"{rect} cuts {spark.At}")));
    }

    /// <summary>
    /// A change within 120 to 480 stays as it is. One that reaches beyond grows to hold the clip's
    /// grown bounds, 99 to 501: the change from 480 to 510 keeps its own right edge at 510, and the
    /// one at 105 takes the bounds exactly.
    /// </summary>
    public static TheoryData<string, SKRectI, SKRectI> ChangesUnderARoundedClip => new()
    {
        // The clip's bounds are 100 to 500, grown by a pixel; it covers 120 to 480 whole.
        { "deep inside", SKRectI.Create(200, 200, 20, 20), SKRectI.Create(200, 200, 20, 20) },
        { "over a side", SKRectI.Create(480, 200, 30, 20), new SKRectI(99, 99, 510, 501) },
        { "at a corner", SKRectI.Create(105, 105, 20, 20), new SKRectI(99, 99, 501, 501) },
    };

    [Theory]
    [MemberData(nameof(ChangesUnderARoundedClip))]
    public void AChangeGrowsOverARoundedClipOnlyWhereItWouldCutItsEdges(string where, SKRectI at, SKRectI redrawn)
    {
        var (changes, mover) = (new FrameChanges(), new HitArea());
        // Two prints at one place make two frames, the second with a single change in it.
        foreach (var print in new ulong[] { 1, 2 })
        {
            changes.Begin();
            // Noted anew in each frame and before the graphic begins, with the outer bounds first
            // and the wholly covered part second.
            changes.NoteSmoothEdges(new SKRect(100, 100, 500, 500), new SKRect(120, 120, 480, 480));
            changes.BeginGraphic(mover);
            changes.Note(print, at, hasSmoothEdges: false);
            changes.EndGraphic();
            changes.End(Canvas, isWhole: false);
        }

        Assert.True(
            changes.Rectangles is [var only] && only == redrawn, $"{where}: {string.Join(", ", changes.Rectangles)}");
    }

    private static readonly Comparer<SKRectI> ByLeft = Comparer<SKRectI>.Create((a, b) => a.Left.CompareTo(b.Left));

    private static SKRectI Square(int x) => SKRectI.Create(x, 0, 10, 10);

    /// <summary>
    /// Plays one whole frame. The order of the arguments is the drawing order, which is how the
    /// tests put one graphic over another.
    /// </summary>
    private static void Frame(FrameChanges changes, params (Graphic Graphic, (ulong Print, int X)[] Calls)[] graphics)
    {
        changes.Begin();
        foreach (var (graphic, calls) in graphics)
        {
            changes.BeginGraphic(graphic);
            foreach (var (print, x) in calls)
                changes.Note(print, Square(x), hasSmoothEdges: false);
            changes.EndGraphic();
        }

        changes.End(Canvas, isWhole: false);
    }
}
