namespace Pellora.Game.UI.Chrome;

/// <summary>
/// The sprites of the chrome: rounded and chunky, with a gradient, a gloss, a dark lip and a soft shadow.
/// </summary>
public static class Shapes
{
    /// <summary>How far the dark lip shows below a slab's face.</summary>
    public const float Lip = 6;

    private const float FrameThickness = 20;

    /// <summary>A white light that fades to nothing at its rim; tint it.</summary>
    public static Shape Glow { get; } = GlowOf(Color.White);

    /// <summary>A white disc, for particles and for tinting.</summary>
    public static Shape Dot { get; } = Flat(Color.White);

    /// <summary>A white four-pointed twinkle.</summary>
    public static Shape Sparkle { get; } =
        new(new Coat(Color.White) { Outline = "M50 0Q56 44 100 50Q56 56 50 100Q44 56 0 50Q44 44 50 0Z" });

    /// <summary>A white scrap of paper, for confetti.</summary>
    public static Shape Scrap { get; } = new(new Coat(Color.White) { Outline = "M8 30Q50 16 96 26L90 70Q46 60 2 74Z" });

    /// <summary>A soft dark patch under whatever stands on the ground.</summary>
    public static Shape GroundShadow { get; } = GlowOf(Palette.Shadow.WithAlpha(0.55f));

    /// <summary>A plain rounded block; by default its short sides are half circles.</summary>
    public static Shape Flat(Color color, float radius = Coat.Round) => new(new Coat(color).Rounded(radius));

    public static Shape Gradient(Color top, Color bottom, float radius = 0) =>
        new(new Coat(top, bottom).Rounded(radius));

    public static Shape Ring(Color color, float thickness, float radius = Coat.Round) =>
        new(new Coat(color) { Stroke = thickness, Radius = radius });

    public static Shape GlowOf(Color color) => new(new Coat(color, color.WithAlpha(0)) { Highlight = Vec2.Half });

    /// <summary>Sunbeams that fade outwards, behind prizes.</summary>
    public static Shape Rays(Color color, int count = 12)
    {
        var beams = Enumerable.Range(0, count).Select(i => $"M50 50L{Rim(i)}L{Rim(i + 0.5f)}Z");
        return new Shape(new Coat(color, color.WithAlpha(0)) { Highlight = Vec2.Half, Outline = string.Concat(beams) });

        string Rim(float beam)
        {
            var (x, y) = (Vec2.FromAngle(360 * beam / count) + Vec2.One) * 50;
            return FormattableString.Invariant($"{x:0.#} {y:0.#}");
        }
    }

    /// <summary>The glossy block of buttons, title plates and column headers.</summary>
    public static Shape Slab(Hue hue, float radius = 24, float lip = Lip) => new(
        DropShadow(radius, blur: 3),
        new Coat(hue.Dark).Rounded(radius),
        new Coat(hue.Light, hue.Main).Rounded(radius - 2).Inset(2, 2, 2, lip + 1),
        new Coat(Color.White.WithAlpha(0.42f), Color.White.WithAlpha(0.2f)) { HeightShare = 0.42f }
            .Rounded(radius - 6).Inset(8, 6, 8, lip));

    /// <summary>A white-rimmed board in a colour: the body of cards and map tiles.</summary>
    public static Shape Frame(Hue hue, float radius = 30) => new(FrameCoats(hue, radius));

    /// <summary>A frame around a cream sheet: the body of dialogs.</summary>
    public static Shape Panel(Hue hue) => new([
        .. FrameCoats(hue, radius: 42),
        new Coat(hue.Dark.WithAlpha(0.45f)).Rounded(27).Inset(FrameThickness - 2),
        new Coat(Palette.CreamTop, Palette.CreamBottom).Rounded(25).Inset(FrameThickness)]);

    /// <summary>A raised cream tile: a card's cell, or a row of a list.</summary>
    public static Shape Tile(float radius = 13) => Tile(Palette.CreamTop, Palette.CreamBottom, radius);

    public static Shape Tile(Color top, Color bottom, float radius = 13) => new(
        new Coat(bottom * Color.Hex(0xdcc9a8)).Rounded(radius),
        new Coat(top, bottom).Rounded(radius).Inset(0, 0, 0, 4));

    /// <summary>A glossy sphere: a ball, a daub or a badge.</summary>
    public static Shape Sphere(Hue hue) => new(
        DropShadow(Coat.Round, blur: 2),
        new Coat(hue.Main, hue.Dark) { Highlight = (0.4f, 0.32f) }.Rounded(),
        new Coat(hue.Light, hue.Main.WithAlpha(0)) { Highlight = (0.36f, 0.26f) }.Rounded());

    /// <summary>A sphere with a white face for its number.</summary>
    public static Shape Ball(Hue hue) => new(
        DropShadow(Coat.Round, blur: 2.5f),
        new Coat(hue.Main, hue.Dark) { Highlight = (0.4f, 0.32f) }.Rounded(),
        new Coat(hue.Light, hue.Main.WithAlpha(0)) { Highlight = (0.36f, 0.26f) }.Rounded(),
        new Coat(Color.White, Color.Hex(0xf1edfb)) { Outline = "M16 50a34 34 0 1 0 68 0a34 34 0 1 0-68 0Z" },
        new Coat(Color.White.WithAlpha(0.55f)) { Outline = "M18 24a14 6-32 1 1 22-14a14 6-32 1 1-22 14Z" });

    /// <summary>The glossy filling of a progress bar.</summary>
    public static Shape Bar(Hue hue) => new(
        new Coat(hue.Light, hue.Main).Rounded(),
        new Coat(Color.White.WithAlpha(0.35f)) { HeightShare = 0.36f }.Rounded().Inset(6, 2, 6, 0));

    /// <summary>A sign in a colour, with a dark lip under its strokes.</summary>
    public static Shape Sign(Glyph glyph, Color color, Color lip, float thickness) => new(
        new Coat(lip) { Outline = glyph.Strokes, Stroke = thickness + 5 }.Inset(-2.5f, -1.5f, -2.5f, -3.5f),
        new Coat(color) { Outline = glyph.Strokes, Stroke = thickness });

    private static Coat DropShadow(float radius, float blur) =>
        new Coat(Palette.Shadow) { Blur = blur }.Rounded(radius).Inset(1, blur + 1, 1, -blur);

    private static Coat[] FrameCoats(Hue hue, float radius) =>
    [
        DropShadow(radius, blur: 6),
        new Coat(Color.White.WithAlpha(0.92f)).Rounded(radius),
        new Coat(hue.Light, hue.Main).Rounded(radius - 4).Inset(4),
    ];
}
