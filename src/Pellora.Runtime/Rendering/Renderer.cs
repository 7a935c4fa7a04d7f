using System.Numerics;
using SkiaSharp;

namespace Pellora.Runtime.Rendering;

/// <summary>
/// Draws the stage onto any Skia canvas: a GPU window, a window surface or a bitmap. On a canvas that keeps its
/// pixels it can draw only what changed since its last frame there.
/// </summary>
public sealed class Renderer : IDisposable
{
    /// <summary>
    /// What Skia may keep of glyphs, paths and decoded images that it could make again. Its own default is four times
    /// this, which the game's pictures never need: they are rasterised into the raster cache.
    /// </summary>
    public const long SkiaCacheBytes = 8 << 20;

    // A frame that lacks more than this share of its pixels is better not shown: the one before it can stay a moment.
    private const float MostMissingShare = 0.03f;

    private readonly DrawList _list = new();
    private readonly RasterCache _rasters;
    private readonly Painter _painter;
    private readonly FrameCalls _calls = new();
    private readonly FrameChanges _changes = new();
    private (int Width, int Height) _lastSize;
    private FrameChanges? _noting;

    internal Renderer(bool paintsAtOnce)
    {
        _rasters = new RasterCache(paintsAtOnce);
        _painter = new Painter(_rasters);
    }

    /// <summary>Whether frames are being drawn one after another, so that preparing sprites ahead pays.</summary>
    public static bool IsLive { get; private set; }

    /// <summary>A renderer for running play, which leaves heavy rasterising to worker threads.</summary>
    public static Renderer CreateLive()
    {
        IsLive = true;
        SKGraphics.SetResourceCacheTotalByteLimit(SkiaCacheBytes);
        return new Renderer(paintsAtOnce: false);
    }

    /// <summary>The stage as it stands, complete and sharp, as the bytes of a PNG file or else a JPEG file.</summary>
    public static byte[] Capture(int width = Viewport.Width, int height = Viewport.Height, bool asJpeg = false)
    {
        using var renderer = new Renderer(paintsAtOnce: true);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        renderer.Draw(surface.Canvas, width, height);
        return surface.Encode(asJpeg ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, 90);
    }

    /// <summary>
    /// Draws a frame, scaled to fit. False when so much is still being rasterised that it would flicker.
    /// </summary>
    public bool Draw(SKCanvas canvas, int width, int height)
    {
        TakeFrame(width, height);
        _calls.Play(canvas);
        return _rasters.MissingPixels <= MostMissingShare * width * height;
    }

    /// <summary>
    /// The rectangles that the last <see cref="DrawChanges"/> drew, none when nothing changed. They are the whole
    /// canvas when it was drawn whole.
    /// </summary>
    public IReadOnlyList<SKRectI> Changed => _changes.Rectangles;

    /// <summary>
    /// Draws a frame as <see cref="Draw"/> does, but redraws only the pixels that differ from the frame that it drew
    /// last, which the canvas must still hold. Without that frame, or with another size, it draws all of it.
    /// </summary>
    public bool DrawChanges(SKCanvas canvas, int width, int height, bool holdsLastFrame)
    {
        _changes.Begin();
        _noting = _painter.Noting = _changes;
        try
        {
            TakeFrame(width, height);
        }
        finally
        {
            _noting = _painter.Noting = null;
        }

        _changes.End(SKRectI.Create(width, height), isWhole: !holdsLastFrame || _lastSize != (width, height));
        _lastSize = (width, height);

        // Each rectangle is drawn on its own, with only the calls that reach it: under a clip of several, Skia blends
        // some pixels a shade otherwise.
        if (_changes.IsWhole)
            _calls.Play(canvas);
        else
        {
            foreach (var rect in _changes.Rectangles)
                _calls.Play(canvas, rect);
        }

        return _rasters.MissingPixels <= MostMissingShare * width * height;
    }

    /// <summary>
    /// Draws the frame that <see cref="Draw"/> or <see cref="DrawChanges"/> drew last again, whole and exactly: for a
    /// canvas that lost its pixels, or to check the frame that was drawn in parts.
    /// </summary>
    public void DrawLastFrame(SKCanvas canvas) => _calls.Play(canvas);

    public void Dispose()
    {
        _calls.Dispose();
        _painter.Dispose();
        _rasters.Dispose();
    }

    internal void DrawSubtree(SKCanvas canvas, Node top, Matrix3x2 worldToTarget)
    {
        _rasters.BeginFrame(worldToTarget.M11);
        _list.CollectVisible(top, worldToTarget);
        var target = canvas.DeviceClipBounds;
        TakeList(target.Right, target.Bottom, SKColors.Empty, bounds: null);
        _calls.Play(canvas);
    }

    /// <summary>Takes the calls of the whole stage, scaled to fit.</summary>
    private void TakeFrame(int width, int height)
    {
        var fit = Viewport.FitInto((width, height));
        _rasters.BeginFrame(fit.M11);
        _list.CollectVisible(Stage.Root, fit);
        TakeList(width, height, SKColors.Black, fit.MapBounds(Stage.Root.Rect.ToSkia()));
    }

    private void TakeList(int width, int height, SKColor background, SKRect? bounds)
    {
        _calls.Begin(_list, width, height, background, bounds);
        _painter.BeginFrame(_calls);
        var (clip, visible, clipPrint) = (-1, _calls.Visible(-1), 0UL);
        for (var i = 0; i < _list.Count; i++)
        {
            ref readonly var item = ref _list[i];
            if (item.Clip != clip)
            {
                visible = _calls.Visible(clip = item.Clip);
                clipPrint = _noting is null ? 0 : NoteClip(clip).Value;
            }

            if (visible.IsEmpty)
                continue;
            _noting?.BeginGraphic(item.Graphic);
            _painter.Paint(visible, item, clipPrint);
            _noting?.EndGraphic();
        }
    }

    /// <summary>The print of a clip and those around it; a smoothed one must be drawn whole, so it is noted.</summary>
    private Fingerprint NoteClip(int clipIndex)
    {
        if (clipIndex < 0)
            return default;
        var clip = _list.Clip(clipIndex);
        var print = NoteClip(clip.Outer);
        print.Add(clip.Matrix);
        print.Add(clip.Rect);
        print.Add(clip.Radius);
        if (FrameCalls.IsSmooth(clip))
            _noting!.NoteSmoothEdges(clip.Matrix.MapBounds(clip.Rect.ToSkia()), Inside(clip));
        return print;
    }

    /// <summary>
    /// Where an upright clip with rounded corners covers pixels whole: clear of its corners and of the pixel or two
    /// that its smoothed sides shade. A turned one's edges may cross anywhere in its bounds, so it has none.
    /// </summary>
    private static SKRect Inside(DrawClip clip)
    {
        if (clip.Matrix is not { M12: 0, M21: 0 })
            return SKRect.Empty;
        var inset = clip.Radius * Math.Max(Math.Abs(clip.Matrix.M11), Math.Abs(clip.Matrix.M22)) + 2;
        var inside = clip.Matrix.MapBounds(clip.Rect.ToSkia());
        inside.Inflate(-inset, -inset);
        return inside.Width > 0 && inside.Height > 0 ? inside : SKRect.Empty;
    }
}
