using SkiaSharp;

namespace Pellora.Runtime.Rendering.Sprites;

/// <summary>
/// Something to show at any size: a picture, a drawing or a shape. It is rasterised once for each size in use.
/// </summary>
public abstract class Sprite
{
    private protected Sprite(string name) => Name = name;

    public string Name { get; }

    /// <summary>The native size in canvas units.</summary>
    public abstract Vec2 Size { get; }

    /// <summary>How far shadows and outlines reach beyond the rectangle.</summary>
    internal virtual float Bleed => 0;

    /// <summary>True when it is laid out anew for each rectangle, rather than stretched to it.</summary>
    internal virtual bool DependsOnSize => false;

    /// <summary>False while painting would first have to parse or decode.</summary>
    internal virtual bool IsReady => true;

    /// <summary>
    /// The pixels that painting it into so many works through: more than those for a picture that it decodes whole, a
    /// drawing that embeds others, or a part that is cut from a larger whole.
    /// </summary>
    internal virtual long PixelsToPaint(long pixels) => pixels;

    /// <summary>A drawing from SVG text, whose root element gives its width and height.</summary>
    public static Sprite FromSvg(string name, string svg) => new SvgSprite(name, svg);

    /// <summary>A picture from the bytes of a PNG, JPEG or WebP file; null when they are none of these.</summary>
    public static Sprite? FromBytes(string name, byte[] bytes) => BitmapSprite.TryCreate(name, bytes);

    /// <summary>A line of text at the size of its style, for a <see cref="Collage"/>.</summary>
    public static Sprite FromText(string text, TextStyle style, Color fill) =>
        new TextBlock(new TextRequest(text, style, Vec2.One * float.MaxValue, fill));

    /// <summary>A nine-slice: a border of this many units keeps its size while the middle stretches.</summary>
    public Sprite Sliced(float border) => new SlicedSprite(this, border);

    /// <summary>A part of this sprite, in fractions from its lower left corner.</summary>
    public Sprite Cropped(Rect part) => new CutSprite(this, part, 0, null);

    /// <summary>This sprite with round corners. The radius is in its native units.</summary>
    public Sprite Rounded(float radius) => new CutSprite(this, Rect.Unit, radius, null);

    /// <summary>
    /// What lies inside a polygon, given in fractions from the lower left corner and cropped to its bounds.
    /// </summary>
    public Sprite Cut(IReadOnlyList<Vec2> outline)
    {
        var min = new Vec2(outline.Min(point => point.X), outline.Min(point => point.Y));
        var max = new Vec2(outline.Max(point => point.X), outline.Max(point => point.Y));
        return new CutSprite(this, new Rect(min, max - min), 0, outline);
    }

    /// <summary>The bytes of a JPEG file of this sprite at a size in pixels.</summary>
    public byte[] EncodeJpeg(int width, int height, int quality = 85) =>
        Encode(width, height, SKColors.White, SKEncodedImageFormat.Jpeg, quality);

    /// <summary>The bytes of a PNG file of this sprite at a size in pixels, with its transparency.</summary>
    public byte[] EncodePng(int width, int height) =>
        Encode(width, height, SKColors.Transparent, SKEncodedImageFormat.Png, quality: 100);

    /// <summary>A hint that the sprite will soon be drawn.</summary>
    public virtual void Prepare()
    {
    }

    public override string ToString() => Name;

    /// <summary>Paints into the rectangle from (0, 0) to a size, y down. May run on any thread.</summary>
    internal abstract void Paint(SKCanvas canvas, Vec2 size);

    /// <summary>A hint that it has not been drawn for a while, and may drop what it parsed.</summary>
    internal virtual void Trim()
    {
    }

    private byte[] Encode(int width, int height, SKColor background, SKEncodedImageFormat format, int quality)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(background);
        Paint(surface.Canvas, (width, height));
        return surface.Encode(format, quality);
    }
}
