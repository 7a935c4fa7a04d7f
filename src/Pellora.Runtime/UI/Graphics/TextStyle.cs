namespace Pellora.Runtime.UI.Graphics;

/// <summary>The two typefaces: one for titles and numbers, one for sentences.</summary>
public enum Font
{
    Display,
    Body,
}

/// <summary>Where something sits along an axis: left or top, in the middle, right or bottom.</summary>
public enum Align
{
    Start,
    Centre,
    End,
}

/// <summary>How a text is set. Capitals and digits are what gets centred vertically.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    public Align Horizontal { get; init; } = Align.Centre;

    public Align Vertical { get; init; } = Align.Centre;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wraps { get; init; }

    /// <summary>Sets the text smaller when it would not fit the rectangle.</summary>
    public bool ShrinksToFit { get; init; } = true;

    public float LineSpacing { get; init; } = 1.2f;

    /// <summary>The outline's thickness as a share of the size; 0 for none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline is repeated downwards as a lip, as a share of the size.</summary>
    public float Drop { get; init; }
}
