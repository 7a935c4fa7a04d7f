using System.Numerics;
using SkiaSharp;

namespace Pellora.Runtime.Rendering;

/// <summary>
/// What a graphic draws with, in its node's own space. Between calls the canvas is in plain pixels. While a frame
/// notes its changes, it hands each draw call's print and the pixels that the call reaches to it.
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

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();
    private readonly Dictionary<(SKColor Tint, bool IsGrey), SKColorFilter> _filters = [];
    private (Color Color, Color Tint, bool IsGrey, bool Antialias)? _brush;
    private SKCanvas _canvas = null!;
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

    private Vec2 Magnification =>
        new(new Vec2(_matrix.M11, _matrix.M12).Length, new Vec2(_matrix.M21, _matrix.M22).Length);

    /// <param name="clipPrint">The print of the clips that the graphic is drawn in.</param>
    public void Paint(SKCanvas canvas, SKRect visible, in DrawItem item, ulong clipPrint)
    {
        (_canvas, _visible, _matrix, _alpha, IsGrey) = (canvas, visible, item.Matrix, item.Alpha, item.IsGrey);
        (_context, _print) = (default, default);
        _context.Add(clipPrint);
        Guard.Run(static call => call.Graphic.Draw(call.Painter), (item.Graphic, Painter: this));
        if (_isClipped)
            _canvas.Restore();
        _isClipped = false;
    }

    public void FillRect(Rect rect, Color color)
    {
        var isUpright = _matrix is { M12: 0, M21: 0 };
        var paint = Plain(color, antialias: !isUpright);
        Note(Call.FillRect, _matrix, rect.ToSkia());
        _canvas.SetMatrix(_matrix.ToSkia());
        _canvas.DrawRect(rect.ToSkia(), paint);
        _canvas.ResetMatrix();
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
        using var area = Skia.Polygon([rect.Min, rect.PointAt(Vec2.Up), rect.Max, rect.PointAt(Vec2.Right)]);
        var origin = rect.Min - uv.Min * tile;
        var uvToLocal = new Matrix3x2(tile.X, 0, 0, tile.Y, origin.X, origin.Y);
        FillTextured(area, sprite, slot, tile, uvToLocal, SKShaderTileMode.Repeat, tint);
    }

    public void DrawMesh(Mesh mesh, Sprite? sprite, RasterSlot slot, Vec2 size)
    {
        if (mesh.Triangles.Count == 0)
            return;
        using var builder = new SKPathBuilder();
        foreach (var (i, j, k) in mesh.Triangles)
        {
            // Wound one way throughout, the triangles fill as a single shape without seams.
            var (p, q, r) = (mesh.Vertices[i].Position, mesh.Vertices[j].Position, mesh.Vertices[k].Position);
            (q, r) = Vec2.Cross(q - p, r - p) < 0 ? (r, q) : (q, r);
            builder.AddPoly([p.ToSkia(), q.ToSkia(), r.ToSkia()]);
        }

        using var area = builder.Detach();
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
        using var line = Skia.Polygon(points, close: false);
        using var paint = Plain(color, antialias: true).Clone();
        (paint.IsStroke, paint.StrokeWidth) = (true, thickness);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        DrawPath(line, paint);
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
        _canvas.Save();
        _canvas.SetMatrix(_matrix.ToSkia());
        if (method is FillMethod.Clockwise or FillMethod.Anticlockwise)
        {
            var sweep = (method == FillMethod.Clockwise ? -360 : 360) * amount;
            var rim = Enumerable.Range(0, 9)
                .Select(i => rect.Centre + Vec2.FromAngle(90 + sweep * i / 8) * rect.Size.Length);
            using var sector = Skia.Polygon(rim.Prepend(rect.Centre));
            _canvas.ClipPath(sector, antialias: true);
        }
        else
        {
            var size = rect.Size * (method is FillMethod.FromLeft or FillMethod.FromRight ? (amount, 1) : (1, amount));
            var min = method is FillMethod.FromLeft or FillMethod.FromBottom ? rect.Min : rect.Max - size;
            _canvas.ClipRect(new Rect(min, size).ToSkia());
        }

        _canvas.ResetMatrix();
    }

    public void Dispose()
    {
        _paint.Dispose();
        ForgetFilters();
    }

    private static Matrix3x2 Basis(Vec2 origin, Vec2 a, Vec2 b) =>
        new(a.X - origin.X, a.Y - origin.Y, b.X - origin.X, b.Y - origin.Y, origin.X, origin.Y);

    /// <summary>
    /// The bounds of a rectangle carried through a matrix, worked out here: a call into Skia for each draw call costs
    /// more than the sums.
    /// </summary>
    private static SKRect Bounds(in Matrix3x2 matrix, SKRect rect)
    {
        var (halfWidth, halfHeight) = (rect.Width / 2, rect.Height / 2);
        var centre = Vector2.Transform(new Vector2(rect.MidX, rect.MidY), matrix);
        var reachX = Math.Abs(matrix.M11) * halfWidth + Math.Abs(matrix.M21) * halfHeight;
        var reachY = Math.Abs(matrix.M12) * halfWidth + Math.Abs(matrix.M22) * halfHeight;
        return new SKRect(centre.X - reachX, centre.Y - reachY, centre.X + reachX, centre.Y + reachY);
    }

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
        var paint = Tinting(tint);
        Note(Call.Copy, raster, Matrix3x2.CreateTranslation(x, y));
        _canvas.DrawImage(image, x, y, SKSamplingOptions.Default, paint);
    }

    private void DrawTransformed(Raster raster, SKImage image, Matrix3x2 toTarget, Color tint)
    {
        var hasSlantedEdges = toTarget is not { M12: 0, M21: 0 } && raster.IsOpaque;
        var paint = Tinting(tint, antialias: hasSlantedEdges);
        Note(Call.DrawTransformed, raster, toTarget);
        _canvas.SetMatrix(toTarget.ToSkia());
        _canvas.DrawImage(image, 0, 0, Smooth, paint);
        _canvas.ResetMatrix();
    }

    private void FillTextured(
        SKPath area, Sprite sprite, RasterSlot slot, Vec2 size, Matrix3x2 uvToLocal, SKShaderTileMode edges, Color tint)
    {
        if (rasters.Get(sprite, slot, size, Magnification) is not { Image: { } image } raster)
            return;
        var toTexture = PixelsToRect(raster, Rect.Unit) * uvToLocal;
        using var shader = image.ToShader(edges, edges, Smooth, toTexture.ToSkia());
        using var paint = Tinting(tint).Clone();
        (paint.Shader, paint.IsAntialias) = (shader, true);
        if (Noting is not null)
        {
            _print.Add(image);
            _print.Add(toTexture);
            _print.Add((ulong)edges);
        }

        DrawPath(area, paint);
    }

    private void DrawPath(SKPath path, SKPaint paint)
    {
        if (Noting is not null)
        {
            _print.Add(path);
            _print.Add(paint.IsStroke ? paint.StrokeWidth : -1);
        }

        Note(Call.DrawPath, _matrix, SKRect.Inflate(path.Bounds, paint.StrokeWidth / 2, paint.StrokeWidth / 2));
        _canvas.SetMatrix(_matrix.ToSkia());
        _canvas.DrawPath(path, paint);
        _canvas.ResetMatrix();
    }

    private SKPaint Plain(Color color, bool antialias) =>
        Brush(color.WithAlpha(color.A * _alpha), Color.White, antialias);

    private SKPaint Tinting(Color tint, bool antialias = false) =>
        Brush(Color.White.WithAlpha(tint.A * _alpha), tint.WithAlpha(1), antialias);

    // Most draws want the paint just as the one before left it, or differ in one thing, and every setter is a call
    // into Skia.
    private SKPaint Brush(Color color, Color tint, bool antialias)
    {
        if (Noting is not null)
        {
            _print.Add(color);
            _print.Add(tint);
            _print.Add(IsGrey ? 1UL : 0UL);
            _print.Add(antialias ? 1UL : 0UL);
        }

        var was = _brush;
        _brush = (color, tint, IsGrey, antialias);
        if (was?.Color != color)
            _paint.Color = color.ToSkia();
        if (was is not { } brush || brush.Tint != tint || brush.IsGrey != IsGrey)
            _paint.ColorFilter = FilterFor(tint.ToSkia());
        if (was?.Antialias != antialias)
            _paint.IsAntialias = antialias;
        return _paint;
    }

    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White && !IsGrey)
            return null;
        if (_filters.TryGetValue((tint, IsGrey), out var filter))
            return filter;
        if (_filters.Count >= MostFilters)
            ForgetFilters();
        return _filters[(tint, IsGrey)] = CreateFilter(tint, IsGrey);
    }

    /// <summary>Notes a call that draws a raster's whole image through a matrix.</summary>
    private void Note(Call call, Raster raster, in Matrix3x2 toTarget)
    {
        if (Noting is null)
            return;
        _print.Add(raster.ImageId);
        Note(call, toTarget, SKRect.Create(raster.ImageWidth, raster.ImageHeight));
    }

    /// <summary>
    /// Notes a call that draws a local rectangle through a matrix, with what it was made with. A call that draws more
    /// than copies of pixels and upright blocks (filtered pictures, slanted or curved edges, or anything under a
    /// clip of its own) is noted as smooth: Skia may shade it otherwise where a clip cuts through it.
    /// </summary>
    private void Note(Call call, in Matrix3x2 toTarget, SKRect local)
    {
        if (Noting is null)
        {
            _print = default;
            return;
        }

        _print.Add((ulong)call);
        _print.Add(toTarget);
        var isSmooth = _isClipped
            || (call != Call.Copy && (call != Call.FillRect || toTarget is not { M12: 0, M21: 0 }));
        var reached = Bounds(toTarget, local);
        reached.Inflate(Fringe, Fringe);
        var print = _context;
        print.Add(_print.Value);
        Noting.Note(print.Value, SKRect.Intersect(reached, _visible), isSmooth);
        _print = default;
    }

    private void ForgetFilters()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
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
