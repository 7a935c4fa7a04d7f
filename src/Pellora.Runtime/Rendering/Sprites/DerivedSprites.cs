using SkiaSharp;

namespace Pellora.Runtime.Rendering.Sprites;

/// <summary>A sprite that paints another one in its own way.</summary>
internal abstract class DerivedSprite(Sprite source) : Sprite(source.Name)
{
    internal override bool IsReady => Source.IsReady;

    internal override long PixelsToPaint(long pixels) => Source.PixelsToPaint(pixels);

    protected Sprite Source => source;

    public override void Prepare() => Source.Prepare();

    internal override void Trim() => Source.Trim();

    /// <summary>
    /// Paints so that one rectangle of the source, in its native units, covers a rectangle of the canvas.
    /// </summary>
    protected void PaintPart(SKCanvas canvas, SKRect from, SKRect to)
    {
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
        Source.Paint(canvas, Source.Size);
    }
}

/// <summary>A nine-slice of another sprite.</summary>
internal sealed class SlicedSprite(Sprite source, float border) : DerivedSprite(source)
{
    public override Vec2 Size => Source.Size;

    internal override bool DependsOnSize => true;

    internal override void Paint(SKCanvas canvas, Vec2 size)
    {
        var edge = Math.Min(border, Math.Min(size.X, size.Y) / 2);
        for (var i = 0; i < 9; i++)
        {
            var (from, to) = (Slice(i, Size, border), Slice(i, size, edge));
            if (from.Width <= 0 || from.Height <= 0)
                continue;
            canvas.Save();
            canvas.ClipRect(to);
            PaintPart(canvas, from, to);
            canvas.Restore();
        }
    }

    private static SKRect Slice(int index, Vec2 size, float border)
    {
        float[] xs = [0, border, size.X - border, size.X];
        float[] ys = [0, border, size.Y - border, size.Y];
        return new SKRect(xs[index % 3], ys[index / 3], xs[index % 3 + 1], ys[index / 3 + 1]);
    }
}

/// <summary>A part of another sprite, cut to a rounded rectangle or a polygon.</summary>
internal sealed class CutSprite(Sprite source, Rect part, float radius, IReadOnlyList<Vec2>? outline)
    : DerivedSprite(source)
{
    public override Vec2 Size => Source.Size * part.Size;

    private (Sprite, Rect, float, object?) Recipe => (Source, part, radius, outline);

    // Equal cuts share their rasters, however often a template makes them.
    public override bool Equals(object? other) => other is CutSprite cut && cut.Recipe.Equals(Recipe);

    public override int GetHashCode() => Recipe.GetHashCode();

    // The whole source is painted, at the scale that brings the part to the size asked, and clipped to it.
    internal override long PixelsToPaint(long pixels) =>
        Source.PixelsToPaint((long)(pixels / Math.Max(part.Width * part.Height, 1e-4f)));

    internal override void Paint(SKCanvas canvas, Vec2 size)
    {
        var target = SKRect.Create(size.X, size.Y);
        canvas.Save();
        if (outline is null)
        {
            using var rounded = new SKRoundRect(target, radius * size.X / Size.X, radius * size.Y / Size.Y);
            canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            using var path = Skia.Polygon(outline.Select(point =>
                new Vec2((point.X - part.Min.X) / part.Width, (part.Max.Y - point.Y) / part.Height) * size));
            canvas.ClipPath(path, antialias: true);
        }

        var corner = new Vec2(part.Min.X, 1 - part.Max.Y) * Source.Size;
        PaintPart(canvas, SKRect.Create(corner.X, corner.Y, Size.X, Size.Y), target);
        canvas.Restore();
    }
}
