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
        var area = SKRect.Inflate(picture.Rect.ToSkia(), bleed, bleed);
        if (Noting is not null)
        {
            _print.Add((ulong)mode);
            _print.Add(overlayAlpha);
        }

        Note(Call.DrawBlended, _matrix, area);
        _canvas.SetMatrix(_matrix.ToSkia());
        _canvas.DrawRect(area, paint);
        _canvas.ResetMatrix();
    }

    private SKShader? ShaderOf(Placed placed, SKShaderTileMode edges)
    {
        if (rasters.Get(placed.Sprite, placed.Slot, placed.Rect.Size, Magnification) is not { Image: { } image } raster)
            return null;
        var toTexture = PixelsToRect(raster, placed.Rect);
        if (Noting is not null)
        {
            _print.Add(image);
            _print.Add(toTexture);
        }

        return image.ToShader(edges, edges, Smooth, toTexture.ToSkia());
    }

    // A render texture changes from frame to frame, so it bypasses the raster cache.
    private void DrawView(TextureSprite view, Rect rect, Color tint)
    {
        var paint = Tinting(tint);
        if (Noting is not null)
            _print.Add(view.Version);
        Note(Call.DrawView, _matrix, rect.ToSkia());
        _canvas.SetMatrix(_matrix.ToSkia());
        _canvas.Translate(rect.Min.X, rect.Max.Y);
        _canvas.Scale(1, -1);
        view.Paint(_canvas, rect.Size, paint);
        _canvas.ResetMatrix();
    }
}
