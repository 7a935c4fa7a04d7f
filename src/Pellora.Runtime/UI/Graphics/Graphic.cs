namespace Pellora.Runtime.UI.Graphics;

/// <summary>What a node shows. A node has at most one graphic, drawn behind its children.</summary>
public abstract class Graphic : Component
{
    private protected Graphic()
    {
    }

    /// <summary>Multiplies a picture, and fills a text.</summary>
    public Color Color { get; set; } = Color.White;

    [NotCopied]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>
    /// Whether the node's rectangle stops the pointer, however transparent it is. Off unless asked for.
    /// </summary>
    public bool TakesHits { get; set => ChangeScene(ref field, value); }

    /// <summary>A special way to draw, for images, raw images and particles. Null draws plainly.</summary>
    public Material? Material { get; set; }

    /// <summary>The last walk of a renderer that compared this graphic with its frame before, and its place.</summary>
    internal (int Walk, int Place) Noted { get; set; }

    internal abstract void Draw(Painter painter);
}

/// <summary>An invisible rectangle that stops the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => TakesHits = true;

    internal override void Draw(Painter painter)
    {
    }
}
