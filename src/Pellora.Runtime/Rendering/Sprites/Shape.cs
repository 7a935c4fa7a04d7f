using SkiaSharp;

namespace Pellora.Runtime.Rendering.Sprites;

/// <summary>
/// One coat of a <see cref="Shape"/>: a rounded rectangle, filled from a top colour to a bottom colour.
/// </summary>
public sealed record Coat(Color Top, Color Bottom)
{
    /// <summary>A radius that makes the short sides half circles, whatever the size.</summary>
    public const float Round = 10_000;

    public Coat(Color color) : this(color, color)
    {
    }

    public float Radius { get; init; }

    /// <summary>The distance from the rectangle's edges; negative reaches beyond them.</summary>
    public (float Left, float Top, float Right, float Bottom) Margins { get; init; }

    /// <summary>The upper share of the height that the coat covers, as a gloss does.</summary>
    public float HeightShare { get; init; } = 1;

    /// <summary>Softens the edge, for shadows and glows.</summary>
    public float Blur { get; init; }

    /// <summary>Draws only a line of this thickness, inside the edge.</summary>
    public float Stroke { get; init; }

    /// <summary>
    /// Shades from this point (fractions, from the upper left) outwards instead of from top to bottom.
    /// </summary>
    public Vec2? Highlight { get; init; }

    /// <summary>SVG path data in a 100 x 100 box, y down, that takes the place of the rounded rectangle.</summary>
    public string? Outline { get; init; }

    public Coat Rounded(float radius = Round) => this with { Radius = radius };

    public Coat Inset(float margin) => Inset(margin, margin, margin, margin);

    public Coat Inset(float left, float top, float right, float bottom) =>
        this with { Margins = (left, top, right, bottom) };
}

/// <summary>
/// A sprite made of coats, painted in order. Its corners, lips and shadows keep their size in any rectangle.
/// </summary>
public sealed class Shape(params Coat[] coats) : Sprite("Shape")
{
    private readonly Coat[] _coats = coats;
    private readonly int _hash = coats.Aggregate(0, HashCode.Combine);

    public override Vec2 Size => new(100, 100);

    internal override float Bleed { get; } = coats.Max(coat => Math.Max(0, 2.5f * coat.Blur -
        Math.Min(Math.Min(coat.Margins.Left, coat.Margins.Top), Math.Min(coat.Margins.Right, coat.Margins.Bottom))));

    internal override bool DependsOnSize => true;

    // Equal shapes share their rasters, however many templates build them.
    public override bool Equals(object? other) => other is Shape shape && _coats.SequenceEqual(shape._coats);

    public override int GetHashCode() => _hash;

    internal override void Paint(SKCanvas canvas, Vec2 size)
    {
        foreach (var coat in _coats)
        {
            var (left, top, right, bottom) = coat.Margins;
            var box = SKRect.Create(left, top, size.X - left - right, (size.Y - top - bottom) * coat.HeightShare);
            box.Inflate(-coat.Stroke / 2, -coat.Stroke / 2);
            if (box is { Width: > 0, Height: > 0 })
                PaintCoat(canvas, coat, box);
        }
    }

    private static void PaintCoat(SKCanvas canvas, Coat coat, SKRect box)
    {
        using var shader = coat.Top == coat.Bottom ? null : Gradient(coat, box);
        using var blur = coat.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, coat.Blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = shader is null ? coat.Top.ToSkia() : SKColors.White,
            Shader = shader,
            MaskFilter = blur,
            IsStroke = coat.Stroke > 0,
            StrokeWidth = coat.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        if (coat.Outline is null)
        {
            var radius = Math.Clamp(coat.Radius - coat.Stroke / 2, 0, Math.Min(box.Width, box.Height) / 2);
            canvas.DrawRoundRect(box, radius, radius, paint);
            return;
        }

        using var path = SKPath.ParseSvgPathData(coat.Outline);
        path.Transform(SKMatrix.CreateScaleTranslation(box.Width / 100, box.Height / 100, box.Left, box.Top));
        canvas.DrawPath(path, paint);
    }

    private static SKShader Gradient(Coat coat, SKRect box)
    {
        SKColor[] colors = [coat.Top.ToSkia(), coat.Bottom.ToSkia()];
        var bottom = new SKPoint(box.Left, box.Bottom);
        if (coat.Highlight is not { } spot)
            return SKShader.CreateLinearGradient(box.Location, bottom, colors, SKShaderTileMode.Clamp);
        var toBox = SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        var reach = 0.5f + Vec2.Distance(spot, Vec2.Half);
        return SKShader.CreateRadialGradient(spot.ToSkia(), reach, colors, null, SKShaderTileMode.Clamp, toBox);
    }
}
