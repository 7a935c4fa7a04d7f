namespace Pellora.Game.UI.Chrome;

/// <summary>A colour of the chrome in three shades: the lit top, the body, and the lip and outlines.</summary>
public sealed record Hue(Color Light, Color Main, Color Dark)
{
    public static readonly Hue Red = new(0xff8a8a, 0xee3350, 0x9c1230);
    public static readonly Hue Gold = new(0xffe66b, 0xffa716, 0xb05f08);
    public static readonly Hue Green = new(0x9bef5e, 0x35b529, 0x1a7514);
    public static readonly Hue Blue = new(0x7fd6ff, 0x1f86ee, 0x1150a3);
    public static readonly Hue Violet = new(0xb784ff, 0x6f3be0, 0x3f1c94);
    public static readonly Hue Orange = new(0xffb866, 0xff7426, 0xa83c0a);
    public static readonly Hue Pink = new(0xffa8dc, 0xf04aa4, 0x9c1a66);
    public static readonly Hue Teal = new(0x7df0dd, 0x14b3a6, 0x0a6a69);
    public static readonly Hue Wood = new(0xc98039, 0x8f4a1c, 0x592a0e);
    public static readonly Hue Slate = new(0xbfc3dc, 0x7c7fa6, 0x45466e);

    /// <summary>Each shade written as <c>0xRRGGBB</c>.</summary>
    public Hue(int light, int main, int dark) : this(Color.Hex(light), Color.Hex(main), Color.Hex(dark))
    {
    }

    /// <summary>The colours of B, I, N, G and O.</summary>
    public static IReadOnlyList<Hue> Columns { get; } = [Red, Gold, Green, Blue, Violet];

    /// <summary>The colour of the column that a number from 1 to 75 belongs to.</summary>
    public static Hue OfNumber(int number) => Columns[ColumnOf(number)];

    public static string LetterOf(int number) => "BINGO".Substring(ColumnOf(number), 1);

    private static int ColumnOf(int number) => Math.Clamp((number - 1) / 15, 0, Columns.Count - 1);
}
