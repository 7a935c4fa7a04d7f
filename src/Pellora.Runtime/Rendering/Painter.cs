using System.Numerics;
using SkiaSharp;

namespace Pellora.Runtime.Rendering;

/// <summary>
/// What a graphic draws with, in its node's own space. It takes its draw calls into the frame's calls, which draw
/// them later. While a frame notes its changes, it hands each draw call's print and the pixels that the call reaches
/// to it.
/// </summary>
internal sealed partial class Painter(RasterCache rasters) : IDisposable
{
    // Filtering and smoothed edges reach a pixel beyond the shape.
    private const float Fringe = 2;

    // Large images are snapped to whole pixels even while they move: nobody sees it, and it saves filtering them.
    private const int AlwaysSnappedPixels = 40_000;

    // So are pictures that move half a pixel or more a frame: a step of a whole pixel then comes every frame or two
    // and looks no different from a smooth one. Slower drifts, where whole pixels would show as steps, are painted at
    // steps of a quarter of a pixel, which look smooth and need at most four rasters for each way that they move.
    internal const float BriskStep = 0.5f;
    private const float DriftSteps = 4;

    private const int MostFilters = 512;

    // How far the curves of a round end of a line may bend from its centre, in half widths of the line.
    private const float RoundEndReach = 1.4142135f;

    private readonly Dictionary<(SKColor Tint, bool IsGrey), SKColorFilter> _filters = [];
    private (SKColor Tint, bool IsGrey, SKColorFilter? Filter) _lastFilter;
    private FrameCalls _calls = null!;
    private SKRect _visible;
    private Matrix3x2 _matrix;
    private float _alpha;
    private bool _isClipped;

    // What holds for all the calls of the graphic being painted, its clips among them, and what its current call
    // has been made with so far.
    private Fingerprint _context;
    private Fingerprint _print;

    public bool IsGrey { get; set; }

    /// <summary>Where the draw calls are noted, while a frame finds what changed in it.</summary>
    public FrameChanges? Noting { get; set; }

    /// <summary>How pictures are filtered where they are not copied pixel for pixel.</summary>
    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    private Vec2 Magnification =>
        new(new Vec2(_matrix.M11, _matrix.M12).Length, new Vec2(_matrix.M21, _matrix.M22).Length);

    /// <summary>Begins a frame, whose draw calls these calls take.</summary>
    public void BeginFrame(FrameCalls calls)
    {
        _calls = calls;

        // The last frame's calls, which drew with them, are gone by now.
        if (_filters.Count >= MostFilters)
            ForgetFilters();
    }

    /// <param name="visible">The pixels that the graphic's clips leave to draw on.</param>
    /// <param name="clipPrint">The print of the clips that the graphic is drawn in.</param>
    public void Paint(SKRect visible, in DrawItem item, ulong clipPrint)
    {
        (_visible, _matrix, _alpha, IsGrey) = (visible, item.Matrix, item.Alpha, item.IsGrey);
        (_context, _print) = (default, default);
        _context.Add(clipPrint);
        _calls.BeginGraphic(item.Clip);
        Guard.Run(static call => call.Graphic.Draw(call.Painter), (item.Graphic, Painter: this));
        _isClipped = false;
    }

    public void FillRect(Rect rect, Color color)
    {
        var isUpright = _matrix is { M12: 0, M21: 0 };
        var ink = Plain(color, antialias: !isUpright);
        _calls.Rect(_matrix, rect.ToSkia(), ink, Note(Call.FillRect, _matrix, rect.ToSkia()));
    }

    public void DrawSprite(Sprite sprite, RasterSlot slot, Rect rect, Color tint)
    {
        if (slot.CopiedFor == (sprite, rect, _matrix) && rasters.Reuse(slot) is { Image: { } unchanged } copied)
        {
            // Kept still, it has stopped moving: a pose passed through on the way does not count, and a motion that
            // starts again may paint its steps again.
            (slot.MovingFrames, slot.StepBytes, slot.StepCredit) = (0, 0, 0);
            Copy(copied, unchanged, slot.Copied.Origin, tint);
        }
        else
            DrawSpriteAnew(sprite, slot, rect, tint);
    }

    public void DrawParticle(
        Sprite sprite, RasterSlot slot, Vec2 size, Vec2 position, float degrees, float scale, Color tint)
    {
        if (rasters.Get(sprite, slot, size, Magnification) is not { Image: { } image } raster)
            return;
        var placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        placement.Translation = new Vector2(position.X, position.Y);
        DrawTransformed(raster, image, PixelsToRect(raster, Rect.Around(Vec2.Zero, size)) * placement * _matrix, tint);
    }

    public void DrawTiled(Sprite sprite, RasterSlot slot, Rect rect, Rect uv, Color tint)
    {
        var tile = new Vec2(rect.Width / uv.Width, rect.Height / uv.Height);
        var first = _calls.PointCount;
        _calls.AddPoint(rect.Min);
        _calls.AddPoint(rect.PointAt(Vec2.Up));
        _calls.AddPoint(rect.Max);
        _calls.AddPoint(rect.PointAt(Vec2.Right));
        var area = _calls.AddShape(first, Outline.Polygon);
        var origin = rect.Min - uv.Min * tile;
        var uvToLocal = new Matrix3x2(tile.X, 0, 0, tile.Y, origin.X, origin.Y);
        FillTextured(area, sprite, slot, tile, uvToLocal, SKShaderTileMode.Repeat, tint);
    }

    public void DrawMesh(Mesh mesh, Sprite? sprite, RasterSlot slot, Vec2 size)
    {
        if (mesh.Triangles.Count == 0)
            return;
        var firstPoint = _calls.PointCount;
        foreach (var (i, j, k) in mesh.Triangles)
        {
            // Wound one way throughout, the triangles fill as a single shape without seams.
            var (p, q, r) = (mesh.Vertices[i].Position, mesh.Vertices[j].Position, mesh.Vertices[k].Position);
            (q, r) = Vec2.Cross(q - p, r - p) < 0 ? (r, q) : (q, r);
            _calls.AddPoint(p);
            _calls.AddPoint(q);
            _calls.AddPoint(r);
        }

        var area = _calls.AddShape(firstPoint, Outline.Triangles);
        var first = mesh.Triangles[0];
        var (a, b, c) = (mesh.Vertices[first.A], mesh.Vertices[first.B], mesh.Vertices[first.C]);
        var toLocal = Basis(a.Position, b.Position, c.Position);
        if (sprite is not null && Matrix3x2.Invert(Basis(a.Uv, b.Uv, c.Uv), out var fromUv))
            FillTextured(area, sprite, slot, size, fromUv * toLocal, SKShaderTileMode.Clamp, a.Color);
        else
            DrawPath(area, Plain(a.Color, antialias: true));
    }

    public void DrawLine(IReadOnlyList<Vec2> points, float thickness, Color color)
    {
        if (points.Count < 2)
            return;
        var first = _calls.PointCount;
        for (var i = 0; i < points.Count; i++)
            _calls.AddPoint(points[i]);
        DrawPath(_calls.AddShape(first, Outline.Line), Plain(color, antialias: true) with { StrokeWidth = thickness });
    }

    /// <summary>Limits what the current graphic draws next to the filled share of a rectangle.</summary>
    public void ClipToFill(Rect rect, FillMethod method, float amount)
    {
        _isClipped = true;
        _context.Add((ulong)Call.ClipToFill);
        _context.Add(_matrix);
        _context.Add(rect);
        _context.Add((ulong)method);
        _context.Add(amount);
        if (method is FillMethod.Clockwise or FillMethod.Anticlockwise)
        {
            var sweep = (method == FillMethod.Clockwise ? -360 : 360) * amount;
            _calls.ClipToFill(_matrix, AddSector(rect, sweep), default);
        }
        else
        {
            var size = rect.Size * (method is FillMethod.FromLeft or FillMethod.FromRight ? (amount, 1) : (1, amount));
            var min = method is FillMethod.FromLeft or FillMethod.FromBottom ? rect.Min : rect.Max - size;
            _calls.ClipToFill(_matrix, -1, new Rect(min, size).ToSkia());
        }
    }

    public void Dispose() => ForgetFilters();

    /// <summary>The point where a ray from a rectangle's centre leaves it.</summary>
    private static Vec2 Exit(Rect rect, float degrees)
    {
        var (way, half) = (Vec2.FromAngle(degrees), rect.Size / 2);
        return rect.Centre + way * Math.Min(half.X / Math.Abs(way.X), half.Y / Math.Abs(way.Y));
    }

    /// <summary>
    /// The share of a rectangle that a hand sweeps from straight up, anticlockwise for a positive sweep, as a shape
    /// of the frame's calls that keeps within the rectangle: Skia clips to it alike in a whole frame and in a part that
    /// holds the rectangle only while the part holds all the shape's points.
    /// </summary>
    private int AddSector(Rect rect, float sweep)
    {
        var first = _calls.PointCount;
        _calls.AddPoint(rect.Centre);
        _calls.AddPoint(Exit(rect, 90));

        // The corners in the order that the hand passes them, each a quarter turn less or more than the last from
        // straight up.
        var (half, side) = (rect.Size / 2, sweep < 0 ? 1 : -1);
        var corner = float.RadiansToDegrees(MathF.Atan2(half.Y, half.X));
        ReadOnlySpan<Vec2> corners = [(side, 1), (side, -1), (-side, -1), (-side, 1)];
        for (var i = 0; i < corners.Length; i++)
        {
            var passedAt = 90 + 180 * (i / 2) + (i % 2 == 0 ? -corner : corner);
            if (passedAt < Math.Abs(sweep))
                _calls.AddPoint(rect.Centre + corners[i] * half);
        }

        _calls.AddPoint(Exit(rect, 90 + sweep));
        return _calls.AddShape(first, Outline.Polygon);
    }

    private static Matrix3x2 Basis(Vec2 origin, Vec2 a, Vec2 b) =>
        new(a.X - origin.X, a.Y - origin.Y, b.X - origin.X, b.Y - origin.Y, origin.X, origin.Y);

    /// <summary>From a raster's pixels, margin included and y down, to a rectangle in y-up space.</summary>
    private static Matrix3x2 PixelsToRect(Raster raster, Rect rect)
    {
        var (x, y) = (rect.Width / raster.Key.Width, rect.Height / raster.Key.Height);
        return new Matrix3x2(x, 0, 0, -y, rect.Min.X - raster.MarginX * x, rect.Max.Y + raster.MarginY * y);
    }

    private static SKColorFilter CreateFilter(SKColor tint, bool isGrey)
    {
        if (!isGrey)
            return SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        float[] Row(byte channel) => [0.3f * channel / 255, 0.59f * channel / 255, 0.11f * channel / 255, 0, 0];
        return SKColorFilter.CreateColorMatrix(
            [.. Row(tint.Red), .. Row(tint.Green), .. Row(tint.Blue), 0, 0, 0, 1, 0]);
    }

    private bool IsVisible(Rect rect, float bleed)
    {
        var centre = _matrix.Apply(rect.Centre);
        var (halfWidth, halfHeight) = rect.Size / 2 + (bleed, bleed);
        var reachX = Math.Abs(_matrix.M11) * halfWidth + Math.Abs(_matrix.M21) * halfHeight;
        var reachY = Math.Abs(_matrix.M12) * halfWidth + Math.Abs(_matrix.M22) * halfHeight;
        var bounds = new SKRect(centre.X - reachX, centre.Y - reachY, centre.X + reachX, centre.Y + reachY);
        return reachX > 0.25f && reachY > 0.25f && _visible.IntersectsWith(bounds);
    }

    private void DrawSpriteAnew(Sprite sprite, RasterSlot slot, Rect rect, Color tint)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || !IsVisible(rect, sprite.Bleed))
            return;
        if (sprite is TextureSprite view)
        {
            DrawView(view, rect, tint);
            return;
        }

        if (rasters.Get(sprite, slot, rect.Size, Magnification) is not { Image: { } image } raster)
            return;
        var toTarget = PixelsToRect(raster, rect) * _matrix;
        var origin = new Vec2(toTarget.M31, toTarget.M32);
        var step = origin - slot.LastOrigin;
        var isSnapped = origin == slot.LastOrigin || !Renderer.IsLive
            || Math.Abs(step.X) + Math.Abs(step.Y) >= BriskStep
            || raster.Key.Width * raster.Key.Height >= AlwaysSnappedPixels;
        var isUpright = toTarget is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
        var isLifeSize = isUpright && (raster.Key.Width, raster.Key.Height) == slot.LastWanted
            && Math.Abs(toTarget.M11 - 1) * raster.Key.Width < 1 && Math.Abs(toTarget.M22 - 1) * raster.Key.Height < 1;
        slot.LastOrigin = origin;

        // A slow drift is painted at the nearest of a few steps between whole pixels, and the pixels are then copied
        // to the whole pixel below: each step is painted once, instead of filtering the picture on every frame.
        var (whole, shift) = isSnapped ? (origin, Vector2.Zero) : SplitAtStep(origin);
        if ((!isUpright || (isLifeSize && !isSnapped))
            && rasters.GetTurned(raster, slot, toTarget, shift) is { Image: { } turnedImage } turned)
        {
            // Painted with the turn already, it is drawn as an upright picture from its own first pixel.
            (raster, image, isLifeSize, isSnapped) = (turned, turnedImage, true, true);
            origin = whole + new Vec2(turned.TurnedMin.X, turned.TurnedMin.Y);
            toTarget = Matrix3x2.CreateTranslation(origin.X, origin.Y);
        }

        if (!isSnapped || !isLifeSize)
        {
            // One that keeps moving so is copied from the nearest step of its motion, each step painted once.
            if (rasters.GetStep(raster, slot, toTarget, out var stepPlace) is not { Image: { } stepImage } stepped)
            {
                DrawTransformed(raster, image, toTarget, tint);
                return;
            }

            var first = stepPlace + stepped.TurnedMin;
            Copy(stepped, stepImage, new Vec2(first.X, first.Y), tint);
            return;
        }

        slot.CopiedFor = (sprite, rect, _matrix);
        slot.Copied = (raster, origin);
        Copy(raster, image, origin, tint);
    }

    private static (Vec2 Whole, Vector2 Shift) SplitAtStep(Vec2 origin)
    {
        var stepped = new Vector2(MathF.Round(origin.X * DriftSteps), MathF.Round(origin.Y * DriftSteps)) / DriftSteps;
        var whole = new Vector2(MathF.Floor(stepped.X), MathF.Floor(stepped.Y));
        return (new Vec2(whole.X, whole.Y), stepped - whole);
    }

    private void Copy(Raster raster, SKImage image, Vec2 origin, Color tint)
    {
        var (x, y) = (MathF.Round(origin.X), MathF.Round(origin.Y));
        var ink = Tinting(tint);
        var reach = Note(Call.Copy, raster, image, Matrix3x2.CreateTranslation(x, y));
        _calls.Image(Matrix3x2.Identity, image, new SKPoint(x, y), smooth: false, ink, reach);
    }

    private void DrawTransformed(Raster raster, SKImage image, Matrix3x2 toTarget, Color tint)
    {
        var hasSlantedEdges = toTarget is not { M12: 0, M21: 0 } && raster.IsOpaque;
        var ink = Tinting(tint, antialias: hasSlantedEdges);
        var reach = Note(Call.DrawTransformed, raster, image, toTarget);
        _calls.Image(toTarget, image, SKPoint.Empty, smooth: true, ink, reach);
    }

    /// <param name="area">A shape of the frame's calls.</param>
    private void FillTextured(
        int area, Sprite sprite, RasterSlot slot, Vec2 size, Matrix3x2 uvToLocal, SKShaderTileMode edges, Color tint)
    {
        if (rasters.Get(sprite, slot, size, Magnification) is not { Image: { } image } raster)
            return;
        var toTexture = PixelsToRect(raster, Rect.Unit) * uvToLocal;
        var ink = Tinting(tint) with { Antialias = true, Shading = _calls.Textured(image, toTexture, edges) };
        if (Noting is not null)
        {
            _print.Add(image);
            _print.Add(toTexture);
            _print.Add((ulong)edges);
        }

        DrawPath(area, ink);
    }

    /// <summary>Draws a shape of the frame's calls, filled or, with a stroke width, along its outline.</summary>
    private void DrawPath(int shape, in Ink ink)
    {
        var stroke = ink.StrokeWidth;
        var points = _calls.PointsOf(shape);
        if (points.IsEmpty)
            return;
        var (min, max) = (points[0], points[0]);
        if (Noting is not null)
            _print.Add((ulong)points.Length);
        foreach (var point in points)
        {
            (min, max) = (new(Math.Min(min.X, point.X), Math.Min(min.Y, point.Y)),
                new(Math.Max(max.X, point.X), Math.Max(max.Y, point.Y)));
            if (Noting is not null)
                _print.Add(point.X, point.Y);
        }

        if (Noting is not null)
            _print.Add(stroke > 0 ? stroke : -1);

        // Skia draws a path whole only within a clip that holds all its points, and the curves of a round end or joint
        // bend through points up to a diagonal of their square away.
        var reach = stroke / 2 * RoundEndReach;
        var bounds = new SKRect(min.X - reach, min.Y - reach, max.X + reach, max.Y + reach);
        _calls.Path(_matrix, shape, ink, Note(Call.DrawPath, _matrix, bounds));
    }

    private Ink Plain(Color color, bool antialias) =>
        Brush(color.WithAlpha(color.A * _alpha), Color.White, antialias);

    private Ink Tinting(Color tint, bool antialias = false) =>
        Brush(Color.White.WithAlpha(tint.A * _alpha), tint.WithAlpha(1), antialias);

    private Ink Brush(Color color, Color tint, bool antialias)
    {
        if (Noting is not null)
        {
            _print.Add(color);
            _print.Add(tint);
            _print.Add(IsGrey ? 1UL : 0UL);
            _print.Add(antialias ? 1UL : 0UL);
        }

        return new Ink(color.ToSkia(), FilterFor(tint.ToSkia()), antialias);
    }

    // Most draws are tinted as the one before, whose filter is then at hand without a look-up.
    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White && !IsGrey)
            return null;
        if (_lastFilter is { Filter: { } last } && _lastFilter.Tint == tint && _lastFilter.IsGrey == IsGrey)
            return last;
        if (!_filters.TryGetValue((tint, IsGrey), out var filter))
            _filters[(tint, IsGrey)] = filter = CreateFilter(tint, IsGrey);
        _lastFilter = (tint, IsGrey, filter);
        return filter;
    }

    /// <summary>
    /// Notes a call that draws a raster's whole image through a matrix. A plain copy reaches only as far as the image
    /// has colour. Skia may filter a picture otherwise wherever a clip cuts through it, clear pixels or not, so
    /// anything else reaches all of it.
    /// </summary>
    private SKRectI Note(Call call, Raster raster, SKImage image, in Matrix3x2 toTarget)
    {
        if (Noting is null)
            return default;
        _print.Add(raster.ImageId);
        var isPlainCopy = call == Call.Copy && !_isClipped;
        var local = isPlainCopy ? raster.Painted ??= PaintedBox.Of(image, raster.IsOpaque)
            : SKRect.Create(raster.ImageWidth, raster.ImageHeight);
        return NoteReached(call, toTarget, toTarget.MapBounds(local), isClear: local.IsEmpty);
    }

    /// <summary>
    /// Notes a call that draws a local rectangle through a matrix, with what it was made with. A call that draws more
    /// than copies of pixels and upright blocks (filtered pictures, slanted or curved edges, or anything under a
    /// clip of its own) is noted as smooth: Skia may shade it otherwise where a clip cuts through it. Returns the
    /// pixels that the call may reach, none while nothing is noted.
    /// </summary>
    private SKRectI Note(Call call, in Matrix3x2 toTarget, SKRect local)
    {
        if (Noting is null)
        {
            _print = default;
            return default;
        }

        return NoteReached(call, toTarget, toTarget.MapBounds(local), isClear: false);
    }

    /// <summary>Notes a call while the frame notes its changes, with the bounds that it draws in.</summary>
    private SKRectI NoteReached(Call call, in Matrix3x2 toTarget, SKRect reached, bool isClear)
    {
        _print.Add((ulong)call);
        _print.Add(toTarget);
        var isSmooth = _isClipped
            || (call != Call.Copy && (call != Call.FillRect || toTarget is not { M12: 0, M21: 0 }));
        var print = _context;
        print.Add(_print.Value);
        _print = default;

        // A wholly clear copy changes no pixel.
        if (isClear)
            return Noting!.Note(print.Value, SKRect.Empty, isSmooth);
        reached.Inflate(Fringe, Fringe);
        return Noting!.Note(print.Value, SKRect.Intersect(reached, _visible), isSmooth);
    }

    private void ForgetFilters()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
        _lastFilter = default;
    }

    /// <summary>The kinds of draw call that enter a print.</summary>
    private enum Call
    {
        FillRect = 1,
        Copy,
        DrawTransformed,
        DrawPath,
        ClipToFill,
        DrawBlended,
        DrawView,
    }
}
