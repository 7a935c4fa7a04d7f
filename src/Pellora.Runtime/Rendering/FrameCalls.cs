using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellora.Runtime.Rendering;

/// <summary>How a draw call colours what it covers. <c>Shading</c> is one of the frame's shadings, or -1.</summary>
internal readonly record struct Ink(SKColor Color, SKColorFilter? Filter, bool Antialias, float StrokeWidth = 0,
    int Shading = -1);

/// <summary>The ways in which the points of a shape join up.</summary>
internal enum Outline
{
    /// <summary>One closed polygon.</summary>
    Polygon,

    /// <summary>One open line.</summary>
    Line,

    /// <summary>Closed triangles, three points each.</summary>
    Triangles,
}

/// <summary>
/// A frame's draw calls, taken as plain values without a call into Skia, and then played onto a canvas: whole, or
/// within a rectangle only the calls that reach it, so that both draw alike. The paths and shaders that the calls
/// need are made as they are first played, and are the frame's own until the next one begins.
/// </summary>
internal sealed class FrameCalls : IDisposable
{
    private readonly List<Call> _calls = [];
    private readonly List<DrawClip> _clips = [];
    private readonly List<SKRect> _visible = [];
    private readonly List<Fill> _fills = [];
    private readonly List<SKPoint> _points = [];
    private readonly List<Shape> _shapes = [];
    private readonly List<Shading> _shadings = [];

    // Lines are the only strokes, and they are round.
    private readonly SKPaint _paint = new()
    {
        Color = default,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly SKRoundRect _rounded = new();
    private readonly SKPathBuilder _builder = new();
    private SKColor _background;
    private SKRect? _bounds;
    private SKRect _everywhere;
    private int _clip = -1;
    private int _fill = -1;

    // What the paint is set to now.
    private Ink _ink = new(default, null, Antialias: false);

    /// <summary>
    /// Forgets the last frame and begins the next, on a canvas of a size with a background and, if given, within
    /// bounds. The list's clips are kept with the calls.
    /// </summary>
    public void Begin(DrawList list, int width, int height, SKColor background, SKRect? bounds)
    {
        Forget();
        (_background, _bounds) = (background, bounds);
        _everywhere = SKRect.Create(width, height);
        if (bounds is { } within)
            _everywhere = SKRect.Intersect(_everywhere, Outwards(within));
        for (var i = 0; i < list.ClipCount; i++)
        {
            var clip = list.Clip(i);
            _clips.Add(clip);
            var outer = clip.Outer < 0 ? _everywhere : _visible[clip.Outer];
            _visible.Add(SKRect.Intersect(outer, Outwards(clip.Matrix.MapBounds(clip.Rect.ToSkia()))));
        }
    }

    /// <summary>The whole pixels that a clip, or -1 for none, leaves to draw on; empty where it leaves none.</summary>
    public SKRect Visible(int clip) => clip < 0 ? _everywhere : _visible[clip];

    /// <summary>Starts taking the calls of a graphic, inside one of the list's clips, or -1 for none.</summary>
    public void BeginGraphic(int clip) => (_clip, _fill) = (clip, -1);

    /// <summary>Where the next shape's points begin.</summary>
    public int PointCount => _points.Count;

    public void AddPoint(Vec2 point) => _points.Add(point.ToSkia());

    /// <summary>Makes the points added since the first one given a shape, which calls of this frame may draw.</summary>
    public int AddShape(int firstPoint, Outline outline)
    {
        _shapes.Add(new Shape(firstPoint, _points.Count - firstPoint, outline));
        return _shapes.Count - 1;
    }

    public ReadOnlySpan<SKPoint> PointsOf(int shape)
    {
        var (first, count, _) = _shapes[shape];
        return CollectionsMarshal.AsSpan(_points).Slice(first, count);
    }

    /// <summary>An image filtered through a matrix from its pixels, as a paint's shading.</summary>
    public int Textured(SKImage image, in Matrix3x2 toImage, SKShaderTileMode edges)
    {
        _shadings.Add(new Shading(image, toImage, edges, null, default, default, 0));
        return _shadings.Count - 1;
    }

    /// <summary>An image with a second one faded and blended into it; the second shows nothing beyond itself.</summary>
    public int Blended(SKImage image, in Matrix3x2 toImage, SKImage overlay, in Matrix3x2 toOverlay, SKBlendMode mode,
        float overlayAlpha)
    {
        _shadings.Add(new Shading(image, toImage, SKShaderTileMode.Clamp, overlay, toOverlay, mode, overlayAlpha));
        return _shadings.Count - 1;
    }

    /// <summary>Limits the current graphic's next calls to a shape, or to a rectangle when the shape is -1.</summary>
    public void ClipToFill(in Matrix3x2 matrix, int shape, SKRect rect)
    {
        _fills.Add(new Fill(matrix, shape, rect, _fill));
        _fill = _fills.Count - 1;
    }

    public void Rect(in Matrix3x2 matrix, SKRect rect, in Ink ink, SKRectI reach) =>
        _calls.Add(new Call(Kind.Rect, matrix, rect, null, -1, ink, _clip, _fill, reach));

    /// <summary>An image from its first pixel at a point, filtered when smooth.</summary>
    public void Image(in Matrix3x2 matrix, SKImage image, SKPoint at, bool smooth, in Ink ink, SKRectI reach) =>
        _calls.Add(new Call(smooth ? Kind.SmoothImage : Kind.Image, matrix, new SKRect(at.X, at.Y, at.X, at.Y), image,
            -1, ink, _clip, _fill, reach));

    public void Path(in Matrix3x2 matrix, int shape, in Ink ink, SKRectI reach) =>
        _calls.Add(new Call(Kind.Path, matrix, default, null, shape, ink, _clip, _fill, reach));

    /// <summary>A window on a render texture, in a rectangle of y-up space.</summary>
    public void View(in Matrix3x2 matrix, TextureSprite view, SKRect rect, in Ink ink, SKRectI reach) =>
        _calls.Add(new Call(Kind.View, matrix, rect, view, -1, ink, _clip, _fill, reach));

    /// <summary>Plays the frame onto a canvas: whole, or in a rectangle of pixels the calls that reach it.</summary>
    public void Play(SKCanvas canvas, SKRectI? within = null)
    {
        var outermost = canvas.Save();
        canvas.ResetMatrix();
        if (within is { } pixels)
            canvas.ClipRect(pixels);
        canvas.Clear(_background);
        if (_bounds is { } bounds)
            canvas.ClipRect(bounds);
        var unclipped = canvas.Save();
        var (clip, fill, inClip) = (-1, -1, canvas.SaveCount);

        // Null while the canvas's matrix is not known without asking.
        var matrix = (Matrix3x2?)Matrix3x2.Identity;
        var calls = CollectionsMarshal.AsSpan(_calls);
        for (var i = 0; i < calls.Length; i++)
        {
            ref readonly var call = ref calls[i];
            if (within is { } rect && !call.Reach.IntersectsWith(rect))
                continue;
            if (call.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, clip = call.Clip);
                (fill, inClip, matrix) = (-1, canvas.SaveCount, Matrix3x2.Identity);
            }

            if (call.Fill != fill)
            {
                canvas.RestoreToCount(inClip);
                if (call.Fill >= 0)
                {
                    canvas.Save();
                    ApplyFill(canvas, call.Fill);
                }

                // A restore brings back whatever matrix the last call had set when the fill was saved.
                (fill, matrix) = (call.Fill, null);
            }

            if (matrix != call.Matrix)
                canvas.SetMatrix((matrix = call.Matrix).Value.ToSkia());
            var paint = Paint(call.Ink);
            switch (call.Kind)
            {
                case Kind.Rect:
                    canvas.DrawRect(call.Rect, paint);
                    break;
                case Kind.Image:
                    canvas.DrawImage((SKImage)call.Subject!, call.Rect.Left, call.Rect.Top, SKSamplingOptions.Default,
                        paint);
                    break;
                case Kind.SmoothImage:
                    canvas.DrawImage((SKImage)call.Subject!, call.Rect.Left, call.Rect.Top, Painter.Smooth, paint);
                    break;
                case Kind.Path:
                    canvas.DrawPath(PathOf(call.Shape), paint);
                    break;
                case Kind.View:
                    canvas.Translate(call.Rect.Left, call.Rect.Bottom);
                    canvas.Scale(1, -1);
                    ((TextureSprite)call.Subject!).Paint(canvas, new Vec2(call.Rect.Width, call.Rect.Height), paint);
                    matrix = null;
                    break;
            }
        }

        canvas.RestoreToCount(outermost);
    }

    public void Dispose()
    {
        Forget();
        _paint.Dispose();
        _rounded.Dispose();
        _builder.Dispose();
    }

    private static SKRect Outwards(SKRect rect) =>
        new(MathF.Floor(rect.Left), MathF.Floor(rect.Top), MathF.Ceiling(rect.Right), MathF.Ceiling(rect.Bottom));

    /// <summary>Whether a clip has curved or slanted edges, which Skia smooths.</summary>
    public static bool IsSmooth(DrawClip clip) => clip.Radius > 0 || clip.Matrix is not { M12: 0, M21: 0 };

    private void ApplyClip(SKCanvas canvas, int index)
    {
        if (index < 0)
            return;
        var clip = _clips[index];
        ApplyClip(canvas, clip.Outer);
        canvas.SetMatrix(clip.Matrix.ToSkia());
        _rounded.SetRect(clip.Rect.ToSkia(), clip.Radius, clip.Radius);
        canvas.ClipRoundRect(_rounded, antialias: IsSmooth(clip));
        canvas.ResetMatrix();
    }

    private void ApplyFill(SKCanvas canvas, int index)
    {
        var fill = _fills[index];
        if (fill.Outer >= 0)
            ApplyFill(canvas, fill.Outer);
        canvas.SetMatrix(fill.Matrix.ToSkia());
        if (fill.Shape >= 0)
            canvas.ClipPath(PathOf(fill.Shape), antialias: true);
        else
            canvas.ClipRect(fill.Rect);
        canvas.ResetMatrix();
    }

    private SKPath PathOf(int index)
    {
        ref var shape = ref CollectionsMarshal.AsSpan(_shapes)[index];
        if (shape.Path is { } made)
            return made;
        var points = PointsOf(index);
        if (shape.Outline == Outline.Triangles)
        {
            for (var i = 0; i + 3 <= points.Length; i += 3)
                _builder.AddPoly(points.Slice(i, 3), close: true);
        }
        else
            _builder.AddPoly(points, close: shape.Outline == Outline.Polygon);

        return shape.Path = _builder.Detach();
    }

    private SKShader ShaderOf(int index)
    {
        ref var shading = ref CollectionsMarshal.AsSpan(_shadings)[index];
        if (shading.Shader is { } made)
            return made;
        var edges = shading.Edges;
        var image = shading.Image.ToShader(edges, edges, Painter.Smooth, shading.ToImage.ToSkia());
        if (shading.Overlay is not { } overlay)
            return shading.Shader = image;

        // The blend keeps what it is made of for as long as it lasts itself.
        using var under = image;
        using var over = overlay.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Painter.Smooth,
            shading.ToOverlay.ToSkia());
        using var fade = SKColorFilter.CreateBlendMode(Color.White.WithAlpha(shading.OverlayAlpha).ToSkia(),
            SKBlendMode.Modulate);
        using var faded = over.WithColorFilter(fade);
        return shading.Shader = SKShader.CreateCompose(under, faded, shading.Mode);
    }

    // Most calls want the paint just as the one before left it, or differ in one thing, and every setter is a call
    // into Skia.
    private SKPaint Paint(in Ink ink)
    {
        var was = _ink;
        _ink = ink;
        if (was.Color != ink.Color)
            _paint.Color = ink.Color;
        if (was.Filter != ink.Filter)
            _paint.ColorFilter = ink.Filter;
        if (was.Antialias != ink.Antialias)
            _paint.IsAntialias = ink.Antialias;
        if (was.Shading != ink.Shading)
            _paint.Shader = ink.Shading < 0 ? null : ShaderOf(ink.Shading);
        if (was.StrokeWidth != ink.StrokeWidth)
            (_paint.IsStroke, _paint.StrokeWidth) = (ink.StrokeWidth > 0, ink.StrokeWidth);
        return _paint;
    }

    private void Forget()
    {
        // The paint lets go of the last frame's shader, which goes with the frame.
        if (_ink.Shading >= 0)
        {
            _paint.Shader = null;
            _ink = _ink with { Shading = -1 };
        }

        foreach (var shape in _shapes)
            shape.Path?.Dispose();
        foreach (var shading in _shadings)
            shading.Shader?.Dispose();
        _calls.Clear();
        _clips.Clear();
        _visible.Clear();
        _fills.Clear();
        _points.Clear();
        _shapes.Clear();
        _shadings.Clear();
    }

    /// <summary>What a draw call draws, and an image how.</summary>
    private enum Kind
    {
        Rect,
        Image,
        SmoothImage,
        Path,
        View,
    }

    /// <summary>
    /// A draw call: what it draws through which matrix and with which ink, inside which of the list's clips and of its
    /// graphic's own fills, and the pixels that it may reach. An image's point is its rectangle's first corner.
    /// </summary>
    private readonly record struct Call(Kind Kind, Matrix3x2 Matrix, SKRect Rect, object? Subject, int Shape, Ink Ink,
        int Clip, int Fill, SKRectI Reach);

    /// <summary>A graphic's own clip to a shape or a rectangle, inside the fill that it set before, or -1.</summary>
    private readonly record struct Fill(Matrix3x2 Matrix, int Shape, SKRect Rect, int Outer);

    /// <summary>The points of a shape, and its path once it has been played.</summary>
    private record struct Shape(int FirstPoint, int Count, Outline Outline)
    {
        public SKPath? Path { get; set; }
    }

    /// <summary>What a shader is made of, and the shader once it has been played.</summary>
    private record struct Shading(SKImage Image, Matrix3x2 ToImage, SKShaderTileMode Edges, SKImage? Overlay,
        Matrix3x2 ToOverlay, SKBlendMode Mode, float OverlayAlpha)
    {
        public SKShader? Shader { get; set; }
    }
}
