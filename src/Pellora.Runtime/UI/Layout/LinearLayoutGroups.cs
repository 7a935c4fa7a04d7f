namespace Pellora.Runtime.UI.Layout;

/// <summary>Places children in a row from left to right, each by its own width.</summary>
public class HorizontalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        var width = children.Sum(child => child.Width) + Spacing * Math.Max(children.Count - 1, 0);
        if (FitsContent)
            Node.Width = width + 2 * Padding.X;
        var x = PlaceBlock((width, 0)).Min.X;
        foreach (var child in children)
        {
            CentreOn(child, (x + child.Width / 2, PlaceBlock(child.Size).Centre.Y));
            x += child.Width + Spacing;
        }
    }
}

/// <summary>Places children in a column from top to bottom, each by its own height.</summary>
public class VerticalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        var height = children.Sum(child => child.Height) + Spacing * Math.Max(children.Count - 1, 0);
        if (FitsContent)
            Node.Height = height + 2 * Padding.Y;
        var y = PlaceBlock((0, height)).Max.Y;
        foreach (var child in children)
        {
            CentreOn(child, (PlaceBlock(child.Size).Centre.X, y - child.Height / 2));
            y -= child.Height + Spacing;
        }
    }
}
