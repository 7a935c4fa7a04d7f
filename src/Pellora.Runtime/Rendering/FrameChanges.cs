using SkiaSharp;

namespace Pellora.Runtime.Rendering;

/// <summary>
/// Compares the graphics of a frame with those of the frame before, and gathers the pixels that differ into a few
/// rectangles: where a graphic was drawn otherwise, moved, came, went, or changed places with another. A rectangle
/// grows over every slanted or curved edge that it would cut, since Skia smooths a cut edge a shade otherwise.
/// </summary>
internal sealed class FrameChanges
{
    // Past these, drawing everything costs little more than finding and clipping the parts.
    private const int MostRectangles = 8;
    private const float MostShare = 0.5f;

    // Two rectangles become one while their union wastes at most this much of what they cover.
    private const float MergeWaste = 0.25f;

    private readonly List<SKRectI> _found = [];
    private readonly List<SKRectI> _merged = [];
    private readonly List<SKRectI> _smooth = [];
    private Dictionary<Graphic, Drawn> _before = new(ReferenceEqualityComparer.Instance);
    private Dictionary<Graphic, Drawn> _now = new(ReferenceEqualityComparer.Instance);
    private int _order;
    private int _latestOrderBefore;

    /// <summary>The rectangles to draw and show, after <see cref="End"/>; the whole canvas when it is whole.</summary>
    public IReadOnlyList<SKRectI> Rectangles => _merged;

    public bool IsWhole { get; private set; }

    public void Begin()
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        _found.Clear();
        _smooth.Clear();
        (_order, _latestOrderBefore) = (0, -1);
    }

    /// <summary>Takes in the next graphic in drawing order, with the print of its drawing and its pixels.</summary>
    public void Note(Graphic graphic, ulong print, SKRect reached, bool hasSmoothEdges)
    {
        var pixels = Pixels(reached);
        if (hasSmoothEdges && !pixels.IsEmpty)
            _smooth.Add(pixels);
        var now = new Drawn(print, pixels, _order++);
        if (!_now.TryAdd(graphic, now))
        {
            // Only a graphic reached twice in one walk could be here; it is then simply drawn anew.
            Add(pixels);
            return;
        }

        if (!_before.TryGetValue(graphic, out var before))
        {
            Add(pixels);
            return;
        }

        if (before.Print != print || before.Pixels != pixels)
        {
            Add(before.Pixels);
            Add(pixels);
        }
        else if (before.Order < _latestOrderBefore)
        {
            // It now lies over something that it lay under.
            Add(pixels);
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
            if (!_now.ContainsKey(graphic))
                Add(before.Pixels);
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

    /// <summary>A graphic as a frame drew it: its print, the pixels that it reached and its drawing order.</summary>
    private readonly record struct Drawn(ulong Print, SKRectI Pixels, int Order);
}
