using Pellora.Game.Bingo.Engine.Data;

namespace Pellora.Game.UI.Chrome;

/// <summary>
/// Builds the pieces that every template is made of. Each comes at a sensible size in the middle of its parent;
/// place and resize it with <c>At</c> and <c>Sized</c>. This part holds pictures, texts and plain containers.
/// </summary>
public static partial class Kit
{
    private const float OutlineShare = 0.11f;
    private const float DropShare = 0.05f;

    /// <summary>A node that only holds others.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new(name, children);

    /// <summary>A holder as large as its parent.</summary>
    public static Node Layer(string name, params IEnumerable<Node> children) => Group(name, children).Stretched();

    /// <summary>Children side by side, centred on the node.</summary>
    public static Node Row(string name, float spacing, params IEnumerable<Node> children) =>
        Group(name, children).With<HorizontalLayoutGroup>(row => row.Spacing = spacing);

    /// <summary>Children one below the other, centred on the node.</summary>
    public static Node Column(string name, float spacing, params IEnumerable<Node> children) =>
        Group(name, children).With<VerticalLayoutGroup>(column => column.Spacing = spacing);

    /// <summary>A sprite at its native size, stretched if it is resized.</summary>
    public static Node Image(string name, Sprite? sprite) =>
        Group(name).With(new Image { Sprite = sprite }).Sized(sprite?.Size ?? (100, 100));

    public static Node Image(string name, Sprite? sprite, Vec2 size) => Image(name, sprite).Sized(size);

    /// <summary>A sprite fitted into a square, keeping its proportions.</summary>
    public static Node Icon(string name, Sprite? sprite, float side) =>
        Group(name).With(new Image { Sprite = sprite, PreserveAspect = true }).Sized(side);

    /// <summary>A picture of the picture package.</summary>
    public static Node Picture(string name, string picture, float side) => Icon(name, Art.Picture(picture), side);

    /// <summary>One of our drawings at a width, by its path under "art".</summary>
    public static Node Drawing(string name, string path, float width)
    {
        var sprite = Art.Drawing(path);
        return Image(name, sprite, sprite.Size * (width / sprite.Size.X));
    }

    public static Node Item(string name, ItemType item, float side) => Icon(name, Art.Drawing($"items/{item}"), side);

    /// <summary>White display text with an outline: titles, and numbers on anything coloured.</summary>
    public static Node Title(string name, string text, float size = 34, Color? outline = null) =>
        Text(name, text, Color.White, new TextStyle(Font.Display, size)
        {
            Outline = OutlineShare,
            Drop = DropShare,
            OutlineColor = outline ?? Palette.Ink,
        });

    /// <summary>Display text in ink, without an outline: numbers and headings on cream.</summary>
    public static Node Number(string name, string text, float size = 32) =>
        Text(name, text, Palette.Ink, new TextStyle(Font.Display, size));

    /// <summary>Sentences in ink, wrapped to the node's width.</summary>
    public static Node Body(string name, string text, float size = 26) =>
        Text(name, text, Palette.Ink, new TextStyle(Font.Body, size) { Wraps = true }).Sized(460, size * 4);

    /// <summary>Any text. It shrinks rather than leave its node, so size the node to the room there is.</summary>
    public static Node Text(string name, string text, Color color, TextStyle style) =>
        Group(name).With(new Label { Text = text, Color = color, Style = style })
            .Sized(Math.Max(300, text.Length * style.Size * 0.6f), style.Size * 1.3f);

    /// <summary>Sets a text against the left (start) or right (end) side of its node.</summary>
    public static Node Aligned(this Node text, Align horizontal, Align vertical = Align.Centre) =>
        text.With<Label>(label => label.Style = label.Style with { Horizontal = horizontal, Vertical = vertical });
}
