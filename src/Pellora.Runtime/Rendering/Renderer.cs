using System.Numerics;
using SkiaSharp;

namespace Pellora.Runtime.Rendering;

/// <summary>Draws the stage onto any Skia canvas: a GPU window, a window surface or a bitmap.</summary>
public sealed class Renderer : IDisposable
{
    // A frame that lacks more than this share of its pixels is better not shown: the one before it can stay a moment.
    private const float MostMissingShare = 0.03f;

    private readonly DrawList _list = new();
    private readonly RasterCache _rasters;
    private readonly Painter _painter;
    private readonly SKRoundRect _rounded = new();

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
        var fit = Viewport.FitInto((width, height));
        _rasters.BeginFrame(fit.M11);
        _list.CollectVisible(Stage.Root, fit);
        canvas.Clear(SKColors.Black);
        var outermost = canvas.Save();
        canvas.ClipRect(fit.ToSkia().MapRect(Stage.Root.Rect.ToSkia()));
        PaintList(canvas);
        canvas.RestoreToCount(outermost);
        return _rasters.MissingPixels <= MostMissingShare * width * height;
    }

    public void Dispose()
    {
        _painter.Dispose();
        _rasters.Dispose();
        _rounded.Dispose();
    }

    internal void DrawSubtree(SKCanvas canvas, Node top, Matrix3x2 worldToTarget)
    {
        _rasters.BeginFrame(worldToTarget.M11);
        _list.CollectVisible(top, worldToTarget);
        canvas.Clear();
        PaintList(canvas);
    }

    private void PaintList(SKCanvas canvas)
    {
        var wholeCanvas = canvas.Save();
        var (clip, visible) = (-1, (SKRect)canvas.DeviceClipBounds);
        for (var i = 0; i < _list.Count; i++)
        {
            ref readonly var item = ref _list[i];
            if (item.Clip != clip)
            {
                canvas.RestoreToCount(wholeCanvas);
                canvas.Save();
                ApplyClip(canvas, clip = item.Clip);
                visible = canvas.DeviceClipBounds;
            }

            if (!visible.IsEmpty)
                _painter.Paint(canvas, visible, item);
        }

        canvas.RestoreToCount(wholeCanvas);
    }

    private void ApplyClip(SKCanvas canvas, int index)
    {
        if (index < 0)
            return;
        var clip = _list.Clip(index);
        ApplyClip(canvas, clip.Outer);
        canvas.SetMatrix(clip.Matrix.ToSkia());
        _rounded.SetRect(clip.Rect.ToSkia(), clip.Radius, clip.Radius);
        canvas.ClipRoundRect(_rounded, antialias: clip.Radius > 0 || clip.Matrix is not { M12: 0, M21: 0 });
        canvas.ResetMatrix();
    }
}
