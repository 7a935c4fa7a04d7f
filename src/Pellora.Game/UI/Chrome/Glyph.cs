/*
 * Keeps ready-made signs as SVG-style path data, y growing downwards, which Kit.Button passes to
 * Shapes.Sign with colours and a stroke width; points may leave the box slightly, as Menu's do
 * from -4 to 104.
 */
namespace Pellora.Game.UI.Chrome;

/// <summary>A simple sign for a button, as strokes in a 100 x 100 box.</summary>
public sealed record Glyph(string Strokes)
{
    public static readonly Glyph Close = new("M10 10L90 90M90 10L10 90");
    public static readonly Glyph Plus = new("M50 0V100M0 50H100");
    public static readonly Glyph Minus = new("M0 50H100");
    public static readonly Glyph Check = new("M2 54L36 88L98 14");
    public static readonly Glyph Left = new("M70 2L22 50L70 98");
    public static readonly Glyph Right = new("M30 2L78 50L30 98");
    public static readonly Glyph Up = new("M2 70L50 22L98 70");
    public static readonly Glyph Down = new("M2 30L50 78L98 30");
    public static readonly Glyph Back = new("M44 6L0 50L44 94M4 50H100");
    public static readonly Glyph Menu = new("M-4 4H104M-4 50H104M-4 96H104");
    /// <summary>
    /// The last stroke, only 0.1 units long at y 102, is the dot below the hook.
    /// </summary>
    public static readonly Glyph Question = new("M22 24C24-10 84-8 80 26C78 46 50 44 50 64M50 102V102.1");
}
