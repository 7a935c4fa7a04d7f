using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellora.Runtime.Rendering;

/// <summary>
/// Compares the graphics of a frame with those of the frame before, and gathers the pixels that differ into a few
/// rectangles: where a graphic was drawn otherwise, moved, came, went, or changed places with another. A graphic that
/// makes several draw calls, as particles do, is compared call by call, so that a twinkle that fades redraws only its
/// own few pixels. A rectangle grows over every slanted or curved edge that it would cut, since Skia smooths a cut
/// edge a shade otherwise.
/// </summary>
internal sealed class FrameChanges
{
    // Past these, drawing everything costs little more than finding and clipping the parts. Each rectangle replays
    // only the calls that reach it, so a few dozen small ones cost less than the few large ones that they would make.
    private const int MostRectangles = 24;
    private const float MostShare = 0.5f;

    // Two rectangles become one while their union wastes at most this much of what they cover.
    private const float MergeWaste = 0.25f;

    private static int _lastWalk;

    private readonly List<SKRectI> _found = [];
    private readonly List<SKRectI> _merged = [];
    private readonly List<SmoothEdges> _smooth = [];
    private Partner[] _partners = [];

    // The graphics in drawing order. Each graphic keeps its place in the walk that noted it last, so that the frame
    // before is found without a look-up; one that another renderer's walk noted since is simply drawn anew.
    private List<Noted> _before = [];
    private List<Noted> _now = [];
    private int _walk;
    private int _walkBefore;
    private List<Call> _callsBefore = [];
    private List<Call> _calls = [];
    private Graphic? _graphic;
    private int _firstCall;
    private int _order;
    private int _latestOrderBefore;

    // How many graphics of the frame before were found again in their places: when all were, none has gone.
    private int _foundAgain;

    /// <summary>The rectangles to draw and show, after <see cref="End"/>; the whole canvas when it is whole.</summary>
    public List<SKRectI> Rectangles => _merged;

    public bool IsWhole { get; private set; }

    public void Begin()
    {
        (_before, _now) = (_now, _before);
        (_walkBefore, _walk) = (_walk, ++_lastWalk);
        (_callsBefore, _calls) = (_calls, _callsBefore);
        _now.Clear();
        _calls.Clear();
        _found.Clear();
        _smooth.Clear();
        (_order, _latestOrderBefore, _foundAgain) = (0, -1, 0);
    }

    /// <summary>Starts taking in the draw calls of the next graphic in drawing order.</summary>
    public void BeginGraphic(Graphic graphic) => (_graphic, _firstCall) = (graphic, _calls.Count);

    /// <summary>
    /// Takes in a draw call of the current graphic, with its print and what it may reach; returns the whole pixels that
    /// it may reach.
    /// </summary>
    public SKRectI Note(ulong print, SKRect reached, bool hasSmoothEdges)
    {
        var pixels = Pixels(reached);
        if (hasSmoothEdges && !pixels.IsEmpty)
            _smooth.Add(new SmoothEdges(pixels, SKRectI.Empty));
        _calls.Add(new Call(print, pixels));
        return pixels;
    }

    /// <summary>Compares the current graphic's calls with those that it made the frame before.</summary>
    public void EndGraphic()
    {
        var graphic = _graphic!;
        _graphic = null;
        var now = new Drawn(_firstCall, _calls.Count - _firstCall, _order++);
        var noted = graphic.Noted;
        if (noted.Walk == _walk)
        {
            // Only a graphic reached twice in one walk could be here; it is then simply drawn anew.
            AddCalls(_calls, now);
            return;
        }

        graphic.Noted = (_walk, _now.Count);
        _now.Add(new Noted(graphic, now));
        if (noted.Walk != _walkBefore || noted.Place >= _before.Count || _before[noted.Place].Graphic != graphic)
        {
            AddCalls(_calls, now);
            return;
        }

        _foundAgain++;
        var before = _before[noted.Place].Drawn;
        if (before.Order < _latestOrderBefore)
        {
            // It now lies over something that it lay under.
            AddCalls(_calls, now);
            AddCalls(_callsBefore, before);
        }
        else
        {
            var calls = Calls(_calls, now);
            var callsBefore = Calls(_callsBefore, before);
            for (var i = 0; i < Math.Max(calls.Length, callsBefore.Length); i++)
            {
                var was = i < callsBefore.Length ? callsBefore[i] : default;
                var @is = i < calls.Length ? calls[i] : default;
                if (was.Print == @is.Print && was.Pixels == @is.Pixels)
                    continue;

                // A twinkle that fades in place changes its print alone, and its pixels are taken in once.
                Add(was.Pixels);
                if (@is.Pixels != was.Pixels)
                    Add(@is.Pixels);
            }
        }

        _latestOrderBefore = Math.Max(_latestOrderBefore, before.Order);
    }

    /// <summary>
    /// Takes in the bounds of a clip with smoothed edges, and the pixels well inside them that it covers whole: a
    /// rectangle within those never cuts its edges, and need not grow over it.
    /// </summary>
    public void NoteSmoothEdges(SKRect bounds, SKRect inside)
    {
        bounds.Inflate(1, 1);
        var within = inside.IsEmpty ? SKRectI.Empty : SKRectI.Floor(inside, inwards: true);
        if (Pixels(bounds) is { IsEmpty: false } pixels && (_smooth.Count == 0 || _smooth[^1].Bounds != pixels))
            _smooth.Add(new SmoothEdges(pixels, within.Width > 0 && within.Height > 0 ? within : SKRectI.Empty));
    }

    /// <summary>Settles the rectangles within a canvas, or makes them all of it when it must be drawn whole.</summary>
    public void End(SKRectI canvas, bool isWhole)
    {
        for (var i = 0; _foundAgain < _before.Count && i < _before.Count; i++)
        {
            var (graphic, before) = _before[i];
            if (graphic.Noted.Walk != _walk)
                AddCalls(_callsBefore, before);
        }

        _merged.Clear();
        IsWhole = isWhole || !Merge(canvas);
        if (!IsWhole)
            return;
        _merged.Clear();
        _merged.Add(canvas);
    }

    /// <summary>
    /// The whole pixels that a rectangle touches, as Skia's outward rounding gives them, worked out here: it is asked
    /// for every draw call.
    /// </summary>
    private static SKRectI Pixels(SKRect reached)
    {
        if (reached == SKRect.Empty)
            return SKRectI.Empty;
        var (width, height) = (reached.Right - reached.Left, reached.Bottom - reached.Top);
        return new SKRectI(
            checked((int)(width > 0 ? MathF.Floor(reached.Left) : MathF.Ceiling(reached.Left))),
            checked((int)(height > 0 ? MathF.Floor(reached.Top) : MathF.Ceiling(reached.Top))),
            checked((int)(width < 0 ? MathF.Floor(reached.Right) : MathF.Ceiling(reached.Right))),
            checked((int)(height < 0 ? MathF.Floor(reached.Bottom) : MathF.Ceiling(reached.Bottom))));
    }

    // The sums on rectangles are made inline: merging asks for them thousands of times in a frame of many twinkles.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static long Area(SKRectI rect) => (long)(rect.Right - rect.Left) * (rect.Bottom - rect.Top);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static SKRectI Union(SKRectI a, SKRectI b) =>
        new(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));

    // These two answer as Skia's own tests of rectangles do.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Meets(SKRectI a, SKRectI b) =>
        a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Holds(SKRectI outer, SKRectI inner) =>
        outer.Left <= inner.Left && outer.Top <= inner.Top && outer.Right >= inner.Right
        && outer.Bottom >= inner.Bottom;

    // How much more a union covers than its two parts.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static long Waste(SKRectI a, SKRectI b)
    {
        var (overlapWidth, overlapHeight) = (Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left),
            Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Top, b.Top));
        var overlap = overlapWidth > 0 && overlapHeight > 0 ? (long)overlapWidth * overlapHeight : 0;
        return Area(Union(a, b)) - Area(a) - Area(b) + overlap;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ReadOnlySpan<Call> Calls(List<Call> calls, Drawn drawn) =>
        CollectionsMarshal.AsSpan(calls).Slice(drawn.FirstCall, drawn.Count);

    private void AddCalls(List<Call> calls, Drawn drawn)
    {
        foreach (var call in Calls(calls, drawn))
            Add(call.Pixels);
    }

    private void Add(SKRectI pixels)
    {
        if (!pixels.IsEmpty)
            _found.Add(pixels);
    }

    /// <summary>False when the rectangles cover so much of the canvas that it is better drawn whole.</summary>
    private bool Merge(SKRectI canvas)
    {
        foreach (var found in _found)
        {
            var rect = SKRectI.Intersect(found, canvas);
            if (!rect.IsEmpty)
                MergeIn(rect);
        }

        Settle(canvas);
        if (_merged.Count > MostRectangles)
        {
            MergeCheapestPairs();
            Settle(canvas);
        }

        long covered = 0;
        foreach (var rect in _merged)
            covered += Area(rect);
        return covered <= MostShare * Area(canvas);
    }

    // Joins a rectangle to those that it overlaps or nearly fills a union with, again while the union grows.
    private void MergeIn(SKRectI rect)
    {
        var area = Area(rect);
        for (var i = 0; i < _merged.Count; i++)
        {
            var other = _merged[i];
            if (Waste(rect, other) > MergeWaste * (area + Area(other)))
                continue;
            rect = Union(rect, other);
            area = Area(rect);
            _merged.RemoveAt(i);
            i = -1;
        }

        _merged.Add(rect);
    }

    // Growing over edges may make rectangles overlap, and merging them may cut new edges. Neither adds a rectangle.
    private void Settle(SKRectI canvas)
    {
        while (GrowOverSmoothEdges(canvas) || MergeOverlaps())
        {
        }
    }

    private bool GrowOverSmoothEdges(SKRectI canvas)
    {
        var grew = false;
        var smooth = CollectionsMarshal.AsSpan(_smooth);
        var merged = CollectionsMarshal.AsSpan(_merged);
        for (var i = 0; i < merged.Length; i++)
        {
            var rect = merged[i];
            for (var j = 0; j < smooth.Length; j++)
            {
                var (edges, inside) = smooth[j];
                if (!Meets(rect, edges) || Holds(rect, edges) || Holds(inside, rect))
                    continue;
                var grown = SKRectI.Intersect(Union(rect, edges), canvas);
                if (grown == rect)
                    continue;
                (rect, grew) = (grown, true);
                j = -1;
            }

            merged[i] = rect;
        }

        return grew;
    }

    private bool MergeOverlaps()
    {
        var merged = false;
        for (var i = 0; i < _merged.Count; i++)
        {
            for (var j = i + 1; j < _merged.Count; j++)
            {
                if (!Meets(_merged[i], _merged[j]))
                    continue;
                _merged[i] = Union(_merged[i], _merged[j]);
                _merged.RemoveAt(j);
                (merged, j) = (true, i);
            }
        }

        return merged;
    }

    /// <summary>
    /// Joins the pair whose union wastes least, again and again, until few enough rectangles are left. Each rectangle
    /// keeps its cheapest partner among those after it, so that a join looks again only at the rectangles that it
    /// concerns rather than at every pair; the place of one joined into another stays empty until the end.
    /// </summary>
    private void MergeCheapestPairs()
    {
        var rects = CollectionsMarshal.AsSpan(_merged);
        if (_partners.Length < rects.Length)
            _partners = new Partner[rects.Length * 2];
        var partners = _partners.AsSpan(0, rects.Length);
        for (var i = 0; i < rects.Length; i++)
            partners[i] = CheapestPartner(rects, i);

        for (var left = rects.Length; left > MostRectangles; left--)
        {
            var first = -1;
            for (var i = 0; i < rects.Length; i++)
            {
                if (partners[i].Index >= 0 && (first < 0 || partners[i].Waste < partners[first].Waste))
                    first = i;
            }

            var second = partners[first].Index;
            rects[first] = Union(rects[first], rects[second]);
            (rects[second], partners[second]) = (SKRectI.Empty, new Partner(-1, long.MaxValue));
            for (var i = 0; i < rects.Length; i++)
            {
                var partner = partners[i];
                if (rects[i].IsEmpty)
                    continue;
                if (i == first || partner.Index == first || partner.Index == second)
                    partners[i] = CheapestPartner(rects, i);
                else if (i < first && Waste(rects[i], rects[first]) is var waste
                         && (waste < partner.Waste || (waste == partner.Waste && first < partner.Index)))
                    partners[i] = new Partner(first, waste);
            }
        }

        _merged.RemoveAll(static rect => rect.IsEmpty);
    }

    // The first of the rectangles after this one with which it makes the least waste, or none.
    private static Partner CheapestPartner(ReadOnlySpan<SKRectI> rects, int index)
    {
        var cheapest = new Partner(-1, long.MaxValue);
        for (var j = index + 1; j < rects.Length; j++)
        {
            if (!rects[j].IsEmpty && Waste(rects[index], rects[j]) is var waste && waste < cheapest.Waste)
                cheapest = new Partner(j, waste);
        }

        return cheapest;
    }

    /// <summary>What a rectangle must not cut: smoothed edges within bounds, and none inside <c>Inside</c>.</summary>
    private readonly record struct SmoothEdges(SKRectI Bounds, SKRectI Inside);

    /// <summary>A graphic in a frame's drawing order, with how the frame drew it.</summary>
    private readonly record struct Noted(Graphic Graphic, Drawn Drawn);

    /// <summary>A graphic as a frame drew it: where its calls are in the frame's list, and its drawing order.</summary>
    private readonly record struct Drawn(int FirstCall, int Count, int Order);

    /// <summary>A draw call as a frame made it: its print and the pixels that it may have reached.</summary>
    private readonly record struct Call(ulong Print, SKRectI Pixels);

    /// <summary>The rectangle with which another makes its cheapest union, and the waste of that union.</summary>
    private readonly record struct Partner(int Index, long Waste);
}
