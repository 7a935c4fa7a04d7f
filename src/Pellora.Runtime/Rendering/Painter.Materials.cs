/*
 * Adds to the frame's calls a picture shaded together with an overlay, or a render texture drawn
 * straight from its view. While changes are noted, Tinting and the steps after it gather in _print
 * what the call depends on. Note then seals that print and clears it, so it must come last.
 */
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
        // Both are requested before either is checked, so a missing picture doesn't hold up the
        // overlay's painting.
        var (below, above) = (RasterOf(picture), RasterOf(overlay));
        if (below is not { } under || above is not { } over)
            return;
        var toImage = PixelsToRect(under.Raster, picture.Rect);
        var toOverlay = PixelsToRect(over.Raster, overlay.Rect);
        var shading = _calls.Blended(under.Image, toImage, over.Image, toOverlay, mode, overlayAlpha);
        var ink = Tinting(tint) with { Shading = shading };
        var area = SKRect.Inflate(picture.Rect.ToSkia(), bleed, bleed);
        // Tinting adds nothing of the shading, so a change in these inputs would otherwise leave
        // the print the same.
        if (Noting is not null)
        {
            _print.Add(under.Image);
            _print.Add(toImage);
            _print.Add(over.Image);
            _print.Add(toOverlay);
            _print.Add((ulong)mode);
            _print.Add(overlayAlpha);
        }

        _calls.Rect(_matrix, area, ink, Note(Call.DrawBlended, _matrix, area));
    }

    private (Raster Raster, SKImage Image)? RasterOf(Placed placed) =>
        rasters.Get(placed.Sprite, placed.Slot, placed.Rect.Size, Magnification) is { Image: { } image } raster
            ? (raster, image)
            : null;

    // A render texture changes from frame to frame, so it bypasses the raster cache.
    private void DrawView(TextureSprite view, Rect rect, Color tint)
    {
        var ink = Tinting(tint);
        // With tint, matrix and rectangle unchanged, only the version can alter the print.
        if (Noting is not null)
            _print.Add(view.Version);
        _calls.View(_matrix, view, rect.ToSkia(), ink, Note(Call.DrawView, _matrix, rect.ToSkia()));
    }
}
