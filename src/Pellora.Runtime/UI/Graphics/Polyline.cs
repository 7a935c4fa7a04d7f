namespace Pellora.Runtime.UI.Graphics;

/// <summary>A line with round ends and joints through a list of points.</summary>
public sealed class Polyline : Graphic
{
    /// <summary>In the node's own space.</summary>
    public List<Vec2> Points { get; set; } = [];

    public float Thickness { get; set; } = 6;

    public void SetWorldPoints(IEnumerable<Vec2> points) => Points = [.. points.Select(Node.ToLocal)];

    internal override void Draw(Painter painter) => painter.DrawLine(Points, Thickness, Color);
}
