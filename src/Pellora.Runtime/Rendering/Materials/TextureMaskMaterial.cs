using SkiaSharp;

namespace Pellora.Runtime.Rendering.Materials;

/// <summary>Shows the sprite only where a second texture, stretched over it, is opaque.</summary>
public sealed class TextureMaskMaterial : Material
{
    public const string Mask = "Mask";

    internal override void Draw(Painter painter, Placed picture, Color tint)
    {
        if (GetTexture(Mask) is { } mask)
            painter.DrawBlended(picture, new Placed(mask, OverlaySlot, picture.Rect), SKBlendMode.DstIn, 1, tint);
        else
            base.Draw(painter, picture, tint);
    }
}
