namespace Pellora.Runtime.UI.Graphics;

/// <summary>Stretches a part of a texture over its node's rectangle. The texture repeats beyond its edges.</summary>
public sealed class RawImage : Graphic
{
    private readonly RasterSlot _slot = new();

    public Sprite? Texture { get; set; }

    /// <summary>The part shown, in fractions of the texture from its lower left corner.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    internal override void Draw(Painter painter)
    {
        if (Texture is null)
            painter.FillRect(Node.Rect, Color);
        else if (Material is not null)
            Material.Draw(painter, new Placed(Texture, _slot, Node.Rect), Color);
        else if (UvRect == Rect.Unit)
            painter.DrawSprite(Texture, _slot, Node.Rect, Color);
        else
            painter.DrawTiled(Texture, _slot, Node.Rect, UvRect, Color);
    }
}
