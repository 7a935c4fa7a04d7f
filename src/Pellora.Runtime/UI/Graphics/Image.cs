namespace Pellora.Runtime.UI.Graphics;

/// <summary>The way a partly filled image grows.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite in its node's rectangle, or a plain block of its colour when it has none.</summary>
public class Image : Graphic
{
    private readonly RasterSlot _slot = new();

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            value?.Prepare();
        }
    }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Drains the colour, for what is locked or not yet won.</summary>
    public bool IsGrey { get; set; }

    private protected RasterSlot Slot => _slot;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Node.Size = Sprite.Size;
    }

    internal override void Draw(Painter painter)
    {
        if (FillAmount <= 0)
            return;
        var rect = Node.Rect;
        if (PreserveAspect && Sprite is not null)
        {
            var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            rect = new Rect(-(size * Node.Pivot), size);
        }

        painter.IsGrey |= IsGrey;
        if (FillAmount < 1)
            painter.ClipToFill(rect, FillMethod, FillAmount);
        if (Sprite is null)
            painter.FillRect(rect, Color);
        else if (Material is null)
            painter.DrawSprite(Sprite, _slot, rect, Color);
        else
            Material.Draw(painter, new Placed(Sprite, _slot, rect), Color);
    }
}
