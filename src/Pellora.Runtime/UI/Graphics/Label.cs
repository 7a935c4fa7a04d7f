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

    private TextBlock Block => BlockFor(Node.Size);

    /// <summary>The local x of the gap before a character of a one-line text.</summary>
    internal float GapX(int index)
    {
        var rect = Node.Rect;
        var block = BlockFor(rect.Size);
        return Place(block, rect).Min.X + block.WidthOf(Text[..index]);
    }

    internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var rect = Node.Rect;
        var block = BlockFor(rect.Size);
        painter.DrawSprite(block, _slot, Place(block, rect), Color.White.WithAlpha(Alpha));
    }

    // Asked for on every frame, and nearly always the block of the frame before: that is told from the very text and
    // style that it was set from and the room and fill as numbers, before any request is made and compared whole.
    private TextBlock BlockFor(Vec2 room)
    {
        var fill = Color.WithAlpha(1);
        if (_block is { Request: var made } kept && ReferenceEquals(made.Text, Text)
            && ReferenceEquals(made.Style, Style) && made.Room.X == room.X && made.Room.Y == room.Y
            && made.Fill.R == fill.R && made.Fill.G == fill.G && made.Fill.B == fill.B)
            return kept;
        var request = new TextRequest(Text, Style, room, fill);
        return _block?.Request == request ? _block : _block = new TextBlock(request);
    }

    private Rect Place(TextBlock block, Rect rect)
    {
        var share = new Vec2((int)Style.Horizontal / 2f, 1 - (int)Style.Vertical / 2f);
        return new Rect(rect.Min + (rect.Size - block.Size) * share, block.Size);
    }
}
