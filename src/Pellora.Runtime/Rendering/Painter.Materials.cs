using SkiaSharp;

namespace Pellora.Runtime.Rendering;

internal sealed partial class Painter
{
    /// <summary>Draws a picture with a second one blended into it, as far as the first one reaches.</summary>
    public void DrawBlended(Placed picture, Placed overlay, SKBlendMode mode, float overlayAlpha, Color tint)
    {
        var bleed = picture.Sprite.Bleed;
        if (!IsVisible(picture.Rect, bleed))
            return;
        using var under = ShaderOf(picture, SKShaderTileMode.Clamp);
        using var over = ShaderOf(overlay, SKShaderTileMode.Decal);
        if (under is null || over is null)
            return;
        var veil = Color.White.WithAlpha(overlayAlpha).ToSkia();
        using var fade = SKColorFilter.CreateBlendMode(veil, SKBlendMode.Modulate);
        using var faded = over.WithColorFilter(fade);
        using var blended = SKShader.CreateCompose(under, faded, mode);
        using var paint = Tinting(tint).Clone();
        paint.Shader = blended;
        _canvas.SetMatrix(_matrix.ToSkia());
        _canvas.DrawRect(SKRect.Inflate(picture.Rect.ToSkia(), bleed, bleed), paint);
        _canvas.ResetMatrix();
    }

    private SKShader? ShaderOf(Placed placed, SKShaderTileMode edges) =>
        rasters.Get(placed.Sprite, placed.Slot, placed.Rect.Size, Magnification) is { Image: { } image } raster
            ? image.ToShader(edges, edges, Smooth, PixelsToRect(raster, placed.Rect).ToSkia())
            : null;

    // A render texture changes from frame to frame, so it bypasses the raster cache.
    private void DrawView(TextureSprite view, Rect rect, Color tint)
    {
        _canvas.SetMatrix(_matrix.ToSkia());
        _canvas.Translate(rect.Min.X, rect.Max.Y);
        _canvas.Scale(1, -1);
        view.Paint(_canvas, rect.Size, Tinting(tint));
        _canvas.ResetMatrix();
    }
}
