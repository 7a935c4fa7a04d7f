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
    private readonly List<SKRectI> _smooth = [];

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
        (_order, _latestOrderBefore) = (0, -1);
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
            _smooth.Add(pixels);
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

        var before = _before[noted.Place].Drawn;
        if (before.Order < _latestOrderBefore)
        {
            // It now lies over something that it lay under.
            AddCalls(_calls, now);
            AddCalls(_callsBefore, before);
        }
        else
        {
            for (var i = 0; i < Math.Max(now.Count, before.Count); i++)
            {
                var (was, @is) = (CallOf(_callsBefore, before, i), CallOf(_calls, now, i));
                if (was == @is)
                    continue;
                Add(was.Pixels);
                Add(@is.Pixels);
            }
        }

        _latestOrderBefore = Math.Max(_latestOrderBefore, before.Order);
    }

    /// <summary>Takes in the bounds of a clip with smoothed edges.</summary>
    public void NoteSmoothEdges(SKRect bounds)
    {
        bounds.Inflate(1, 1);
        if (Pixels(bounds) is { IsEmpty: false } pixels && (_smooth.Count == 0 || _smooth[^1] != pixels))
            _smooth.Add(pixels);
    }

    /// <summary>Settles the rectangles within a canvas, or makes them all of it when it must be drawn whole.</summary>
    public void End(SKRectI canvas, bool isWhole)
    {
        foreach (var (graphic, before) in _before)
        {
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

    private static SKRectI Pixels(SKRect reached) =>
        reached.IsEmpty ? SKRectI.Empty : SKRectI.Ceiling(reached, outwards: true);

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    private static SKRectI Union(SKRectI a, SKRectI b) =>
        new(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));

    // How much more a union covers than its two parts.
    private static long Waste(SKRectI a, SKRectI b) => Area(Union(a, b)) - Area(a) - Area(b) + Overlap(a, b);

    private static long Overlap(SKRectI a, SKRectI b) =>
        SKRectI.Intersect(a, b) is { IsEmpty: false } both ? Area(both) : 0;

    private static Call CallOf(List<Call> calls, Drawn drawn, int index) =>
        index < drawn.Count ? calls[drawn.FirstCall + index] : default;

    private void AddCalls(List<Call> calls, Drawn drawn)
    {
        for (var i = 0; i < drawn.Count; i++)
            Add(calls[drawn.FirstCall + i].Pixels);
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

        // Growing over edges may make rectangles overlap, and merging them may cut new edges.
        var isSettled = false;
        while (!isSettled)
        {
            isSettled = !GrowOverSmoothEdges(canvas) && !MergeOverlaps();
            if (_merged.Count <= MostRectangles)
                continue;
            MergeCheapestPair();
            isSettled = false;
        }

        long covered = 0;
        foreach (var rect in _merged)
            covered += Area(rect);
        return covered <= MostShare * Area(canvas);
    }

    // Joins a rectangle to those that it overlaps or nearly fills a union with, again while the union grows.
    private void MergeIn(SKRectI rect)
    {
        for (var i = 0; i < _merged.Count; i++)
        {
            var other = _merged[i];
            if (Waste(rect, other) > MergeWaste * (Area(rect) + Area(other)))
                continue;
            rect = Union(rect, other);
            _merged.RemoveAt(i);
            i = -1;
        }

        _merged.Add(rect);
    }

    private bool GrowOverSmoothEdges(SKRectI canvas)
    {
        var grew = false;
        for (var i = 0; i < _merged.Count; i++)
        {
            var rect = _merged[i];
            for (var j = 0; j < _smooth.Count; j++)
            {
                var edges = _smooth[j];
                if (!rect.IntersectsWith(edges) || rect.Contains(edges))
                    continue;
                var grown = SKRectI.Intersect(Union(rect, edges), canvas);
                if (grown == rect)
                    continue;
                (rect, grew) = (grown, true);
                j = -1;
            }

            _merged[i] = rect;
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
                if (!_merged[i].IntersectsWith(_merged[j]))
                    continue;
                _merged[i] = Union(_merged[i], _merged[j]);
                _merged.RemoveAt(j);
                (merged, j) = (true, i);
            }
        }

        return merged;
    }

    private void MergeCheapestPair()
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < _merged.Count; i++)
        {
            for (var j = i + 1; j < _merged.Count; j++)
            {
                var waste = Waste(_merged[i], _merged[j]);
                if (waste < least)
                    (first, second, least) = (i, j, waste);
            }
        }

        _merged[first] = Union(_merged[first], _merged[second]);
        _merged.RemoveAt(second);
    }

    /// <summary>A graphic in a frame's drawing order, with how the frame drew it.</summary>
    private readonly record struct Noted(Graphic Graphic, Drawn Drawn);

    /// <summary>A graphic as a frame drew it: where its calls are in the frame's list, and its drawing order.</summary>
    private readonly record struct Drawn(int FirstCall, int Count, int Order);

    /// <summary>A draw call as a frame made it: its print and the pixels that it may have reached.</summary>
    private readonly record struct Call(ulong Print, SKRectI Pixels);
}
