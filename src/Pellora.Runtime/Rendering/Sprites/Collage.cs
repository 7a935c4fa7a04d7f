using SkiaSharp;

namespace Pellora.Runtime.Rendering.Sprites;

/// <summary>One sprite of a <see cref="Collage"/>, placed from the collage's centre, y up.</summary>
public sealed record Cutout(Sprite Sprite, Vec2 Centre, Vec2 Size);

/// <summary>Several sprites, painted in order, as one. It is rasterised and drawn as a whole.</summary>
public sealed class Collage(string name, Vec2 nativeSize, params Cutout[] cutouts) : Sprite(name)
{
    public override Vec2 Size => nativeSize;

    internal override bool IsReady => cutouts.All(cutout => cutout.Sprite.IsReady);

    internal override long PixelsToPaint(long pixels) => cutouts.Sum(cutout =>
        cutout.Sprite.PixelsToPaint((long)(pixels * cutout.Size.X * cutout.Size.Y / (Size.X * Size.Y))));

    public override void Prepare() => Array.ForEach(cutouts, cutout => cutout.Sprite.Prepare());

    internal override void Trim() => Array.ForEach(cutouts, cutout => cutout.Sprite.Trim());

    internal override void Paint(SKCanvas canvas, Vec2 size)
    {
        foreach (var (sprite, centre, room) in cutouts)
        {
            var layout = sprite.DependsOnSize ? room : sprite.Size;
            canvas.Save();
            canvas.Scale(size.X / Size.X, size.Y / Size.Y);
            canvas.Translate((Size.X - room.X) / 2 + centre.X, (Size.Y - room.Y) / 2 - centre.Y);
            canvas.Scale(room.X / layout.X, room.Y / layout.Y);
            sprite.Paint(canvas, layout);
            canvas.Restore();
        }
    }
}
