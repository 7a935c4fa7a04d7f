using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pellora.Runtime.Rendering.Sprites;

/// <summary>A window on a render texture. Only plain images can show it, since it has no lasting raster.</summary>
internal sealed class TextureSprite(RenderTexture texture, Rect part) : Sprite("RenderTexture")
{
    public override Vec2 Size => part.Size;

    /// <summary>Tells this window from others, and what the texture holds now from what it held before.</summary>
    public ulong Version => ((ulong)(uint)RuntimeHelpers.GetHashCode(this) << 32) | texture.Version;

    public void Paint(SKCanvas canvas, Vec2 size, SKPaint? paint)
    {
        using var image = texture.Snapshot();
        if (image is null)
            return;
        var from = SKRect.Create(part.Min.X, texture.Height - part.Max.Y, part.Width, part.Height);
        canvas.DrawImage(image, from, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    internal override void Paint(SKCanvas canvas, Vec2 size) => Paint(canvas, size, null);
}
