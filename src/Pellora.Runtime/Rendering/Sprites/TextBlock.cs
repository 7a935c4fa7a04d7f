/*
 * Lays a text out once, in the constructor, and paints that layout later. The constructor picks
 * one typeface for the whole text, then breaks and measures the lines at ever smaller font sizes
 * until they fit the room or shrinking ends. Painting only reads the lines and sizes settled
 * there. Measuring and painting share the same font settings, so that lines keep the widths they
 * were broken to.
 */
using SkiaSharp;

namespace Pellora.Runtime.Rendering.Sprites;

/// <summary>Everything that decides how a text looks.</summary>
internal readonly record struct TextRequest(string Text, TextStyle Style, Vec2 Room, Color Fill);

/// <summary>A text broken into lines and sized to its room. Equal texts share their rasters, like any sprite.</summary>
internal sealed class TextBlock : Sprite
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestSize = 8;
    private const float CapitalHeight = 0.7f;

    // Read whole into memory, where a file would be mapped and each glyph first drawn or measured could wait on the
    // disk for its page.
    private static readonly Lazy<SKTypeface[]> Typefaces = new(() => [.. Enum.GetNames<Font>().Select(ReadTypeface)]);

    private readonly SKTypeface _typeface;
    private readonly List<string> _lines;

    public TextBlock(TextRequest request) : base("Text")
    {
        Request = request;
        _typeface = TypefaceFor(request.Text, Style.Font);
        // The typeface must be set before this, as each pass makes a font from it. A size of 40
        // goes to 37.6, then about 35.3; the floor is tested after a pass, so the last size may
        // lie just under 8.
        for (FontSize = Style.Size; ; FontSize *= ShrinkStep)
        {
            using var font = CreateFont();
            _lines = BreakLines(font);
            Size = (_lines.Max(line => font.MeasureText(line)), FontSize + LinePitch * (_lines.Count - 1));
            // A single line is judged by its width alone, even in a room lower than its font size.
            var fits = Size.X <= request.Room.X && (_lines.Count == 1 || Size.Y <= request.Room.Y);
            if (fits || !Style.ShrinksToFit || FontSize <= SmallestSize)
                break;
        }
    }

    public TextRequest Request { get; }

    public float FontSize { get; }

    public override Vec2 Size { get; }

    internal override float Bleed => FontSize * (0.2f + Style.Outline + Style.Drop);

    private TextStyle Style => Request.Style;

    // The display face has a narrow space, which an outline would close.
    private string WordGap => Style is { Font: Font.Display, Outline: > 0 } ? "  " : " ";

    private float LinePitch => FontSize * Style.LineSpacing;

    public float WidthOf(string text)
    {
        using var font = CreateFont();
        return font.MeasureText(text);
    }

    /// <summary>
    /// The request alone decides the layout, and it never changes, so the hash stays stable.
    /// </summary>
    public override bool Equals(object? other) => other is TextBlock block && block.Request == Request;

    public override int GetHashCode() => Request.GetHashCode();

    internal override void Paint(SKCanvas canvas, Vec2 size)
    {
        using var font = CreateFont();
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Style.Outline > 0 || Style.Drop > 0)
        {
            paint.Color = Style.OutlineColor.ToSkia();
            paint.Style = SKPaintStyle.StrokeAndFill;
            // A stroke is centred on the glyph's edge, so only half its width shows outside: hence
            // the doubling.
            paint.StrokeWidth = 2 * Style.Outline * FontSize;
            PaintLines(canvas, font, paint, 0);
            PaintLines(canvas, font, paint, Style.Drop * FontSize);
        }

        paint.Color = Request.Fill.ToSkia();
        paint.Style = SKPaintStyle.Fill;
        PaintLines(canvas, font, paint, 0);
    }

    // A typed name may hold letters that our typefaces lack; the system's then stands in.
    private static SKTypeface TypefaceFor(string text, Font font)
    {
        // Enum names come in the order of their values, so the values of Font must run from 0
        // without gaps.
        var own = Typefaces.Value[(int)font];
        if (System.Text.Ascii.IsValid(text))
            return own;
        // When nothing is missing this gives the default rune, U+0000, which counts as ASCII.
        var missing = text.EnumerateRunes().FirstOrDefault(rune => !rune.IsAscii && !own.HasGlyph(rune.Value));
        if (missing.IsAscii)
            return own;
        return font == Font.Display ? TypefaceFor(text, Font.Body) : SystemFonts.WithGlyph(missing.Value) ?? own;
    }

    private SKFont CreateFont() => new(_typeface, FontSize)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        BaselineSnap = false,
    };

    private void PaintLines(SKCanvas canvas, SKFont font, SKPaint paint, float drop)
    {
        // Centres the capitals in the first line's height: at size 20 the baseline is at 17, and
        // capitals 14 high leave 3 above and below.
        var baseline = FontSize * (1 + CapitalHeight) / 2 + drop;
        foreach (var line in _lines)
        {
            var x = (Size.X - font.MeasureText(line)) * (int)Style.Horizontal / 2;
            canvas.DrawText(line, x, baseline, SKTextAlign.Left, font, paint);
            baseline += LinePitch;
        }
    }

    private List<string> BreakLines(SKFont font)
    {
        var lines = new List<string>();
        foreach (var paragraph in Request.Text.Replace("\r", "").Split('\n'))
        {
            string? line = null;
            foreach (var word in paragraph.Split(' '))
            {
                // A word wider than the room is not split but gets a line of its own, and the
                // constructor may then shrink the font.
                if (Style.Wraps && line is not null && font.MeasureText(line + WordGap + word) > Request.Room.X)
                {
                    lines.Add(line);
                    line = null;
                }

                line = line is null ? word : line + WordGap + word;
            }

            // Even an empty paragraph adds a line, so the constructor always has one to measure.
            lines.Add(line ?? "");
        }

        return lines;
    }

    private static SKTypeface ReadTypeface(string name)
    {
        // The file is named after the member of Font, so renaming one means renaming the other.
        using var data = SKData.CreateCopy(File.ReadAllBytes(Path.Combine(AssetStore.Folder, "fonts", name + ".ttf")));
        return SKTypeface.FromData(data);
    }
}
