/*
 * Builds the node tree of the OpenBox card and supplies the pictures of its boxes. Build lays out
 * the scene, header, grid and an empty row, and keeps hidden stores beside them: the keys, the
 * letters and one BoxItem. The controller spawns that item into the row, then gives each copy its
 * box sprites and letter. One index from 0 serves the boxes, keys and letters alike, so their
 * orders must stay in step.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Collecting.OpenBox;

/// <summary>The look of the attic's card: five lettered boxes on a shelf, each in the colour of its key.</summary>
internal static class OpenBoxTemplate
{
    private const string Drawings = "themes/OpenBox/";
    private const float BoxWidth = 82;

    /// <summary>The letters live at this scale, which keeps their leap inside the scene.</summary>
    private const float LetterScale = 0.36f;

    private static readonly TallScene Layout = TallScene.Below;
    /// <summary>
    /// The order is shared with the letters: index 3 is the blue box, the blue key and the G. Each
    /// name is also part of three drawing names, for the shut box, the open box and the key.
    /// </summary>
    private static readonly string[] Colours = ["red", "gold", "green", "blue", "violet"];
    private static readonly Vec2 LetterSize = (128, 128);

    /// <summary>
    /// The shut box shakes and is squashed to 0.82 at 0.22 s; the swap to the open one comes at
    /// 0.25 s, as the shake ends, so it springs up to 1.15 already open.
    /// </summary>
    private static readonly Clip Open = new Clip("Open", 0.8f)
        .Rotation("Icon", (0, 0), (0.08f, 7), (0.16f, -7), (0.25f, 0))
        .ScaleY("Icon", (0, 1), (0.22f, 0.82f), (0.4f, 1.15f, Ease.OutQuad), (0.8f, 1, Ease.OutBack))
        .Shown("Icon/Off", from: 0, until: 0.25f)
        .Shown("Icon/On", from: 0.25f)
        .Shown("Shine", from: 0.25f);

    /// <summary>The box that carries a letter of BINGO, counted from 0.</summary>
    public static (Sprite Shut, Sprite Open) BoxOf(int index) =>
        (Art.Drawing($"{Drawings}box-{Colours[index]}"), Art.Drawing($"{Drawings}box-{Colours[index]}-open"));

    /// <summary>
    /// Letters takes one character of "BINGO" for each column hue, so a sixth hue would index past
    /// the end of the word.
    /// </summary>
    [Template(ZVPCD.PanelObjPath + "OpenBox")]
    private static Node Build() => CardKit.Card("OpenBox", Hue.Teal,
        Layout.Header(),
        Layout.Grid(CardKit.Cell(CardKit.Daub(Hue.Teal, Art.Picture("teddy-bear")))),
        Layout.Scene("OpenBox", focus: (0.5f, 0.66f), share: 0.7f).Holding(
            Kit.Image("Shelf", Shapes.Slab(Hue.Wood, radius: 14, lip: 4), (418, 50)).At(0, -63)),
        Kit.Row("BoxList", 0).At(Layout.Area.Centre + (0, -14)),
        Kit.Group("Keys", Colours.Select(colour =>
            Kit.Drawing("Key", $"{Drawings}key-{colour}", 84).Scaled(0.4f))).Hidden(),
        Kit.Group("Letters", Hue.Columns.Select((hue, index) =>
            Kit.Image("Letter", Letter("BINGO"[index], hue)))).Hidden(),
        Kit.Group("TempContaner", Box().Hidden())).With<OpenBoxPanelCtrl>();

    /// <summary>
    /// Both pictures stand with their bottom edge on Icon's origin, so the clip's squash and shake
    /// work from the base of the box.
    /// </summary>
    private static Node Box() => Kit.Group("BoxItem",
        Kit.Image("Shadow", Shapes.GroundShadow, (96, 22)).At(0, -30),
        Kit.Group("Shine", Kit.Glow("Glow", Palette.Yellow, 130), Kit.Sparkles("Sparkles", 90)).At(0, 34).Hidden(),
        Kit.Group("Icon",
            Kit.Drawing("On", Drawings + "box-red-open", BoxWidth).Pivoted(0.5f, 0),
            Kit.Drawing("Off", Drawings + "box-red", BoxWidth).Pivoted(0.5f, 0)).At(0, -32),
        Kit.Group("Letter", Kit.Image("Letter", null)).Scaled(LetterScale).At(0, -46)).Sized(BoxWidth).WithClips(Open);

    /// <summary>
    /// Stacks a cream square, a ball of 128 × 0.88 = 112.64 across and the character, all on one
    /// centre.
    /// </summary>
    private static Collage Letter(char letter, Hue hue)
    {
        var style = new TextStyle(Font.Display, 80) { Outline = 0.1f, OutlineColor = hue.Dark };
        var text = Sprite.FromText($"{letter}", style, Color.White);
        return new Collage($"Letter{letter}", LetterSize,
            new Cutout(Shapes.Flat(Palette.CreamTop), Vec2.Zero, LetterSize),
            new Cutout(Shapes.Sphere(hue), Vec2.Zero, LetterSize * 0.88f),
            new Cutout(text, Vec2.Zero, text.Size));
    }
}
