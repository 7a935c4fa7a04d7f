/*
 * Builds each shared colour once from a hex value; Shapes draws its cream tiles and panel sheets
 * from the cream pair, and its drop shadows from Shadow.
 */
namespace Pellora.Game.UI.Chrome;

/// <summary>The single colours that every screen shares.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2b1b5a);
    public static readonly Color SoftInk = Color.Hex(0x6d5c92);
    public static readonly Color CreamTop = Color.Hex(0xfffdf4);
    public static readonly Color CreamBottom = Color.Hex(0xffefcf);
    public static readonly Color Sand = Color.Hex(0xf3dcae);
    public static readonly Color Yellow = Color.Hex(0xffe66b);
    public static readonly Color Shadow = Color.Hex(0x160a38, 0.38f);
}
