namespace Pellora.Runtime.UI.Graphics;

/// <summary>Shows a text in its node's rectangle. The colour fills the letters; the outline has its own.</summary>
public sealed class Label : Graphic
{
    private readonly RasterSlot _slot = new();
    private TextBlock? _block;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public TextStyle Style { get; set; } = new(Font.Body, 28);

    /// <summary>The room that the text takes as it is now set.</summary>
    public Vec2 TextSize => Block.Size;

    /// <summary>The size at which it is set: less than the style's when it had to shrink.</summary>
    public float FontSize => Block.FontSize;

    private TextBlock Block
    {
        get
        {
            var request = new TextRequest(Text, Style, Node.Size, Color.WithAlpha(1));
            return _block?.Request == request ? _block : _block = new TextBlock(request);
        }
    }

    /// <summary>The local x of the gap before a character of a one-line text.</summary>
    internal float GapX(int index) => Place(Block).Min.X + Block.WidthOf(Text[..index]);

    internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var block = Block;
        painter.DrawSprite(block, _slot, Place(block), Color.White.WithAlpha(Alpha));
    }

    private Rect Place(TextBlock block)
    {
        var rect = Node.Rect;
        var share = new Vec2((int)Style.Horizontal / 2f, 1 - (int)Style.Vertical / 2f);
        return new Rect(rect.Min + (rect.Size - block.Size) * share, block.Size);
    }
}
