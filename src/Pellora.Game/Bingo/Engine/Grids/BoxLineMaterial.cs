namespace Pellora.Game.Bingo.Engine.Grids;

/// <summary>The look of a box's outline, and the means to draw such outlines on a node.</summary>
public sealed record BoxLineMaterial(Color Color, float Thickness = 2)
{
    private const string LayerName = "BoxLines";

    /// <summary>The zoom that the outline's thickness follows.</summary>
    public float ScaleRate { get; init; } = 1;

    public static void Erase(Node node) => node.Find(LayerName)?.DestroyNow();

    /// <summary>Replaces the node's outlines with these, each given by its corners in the node's own space.</summary>
    public void Draw(Node node, params IEnumerable<Vec2[]> boxes)
    {
        Erase(node);
        var layer = new Node(LayerName, boxes.Select(Outline));
        layer.SetParent(node);
        layer.LocalPosition = Vec2.Zero;
    }

    private Node Outline(Vec2[] corners) => new Node("Box")
        .With(new Polyline { Points = [.. corners, corners[0]], Color = Color, Thickness = Thickness * ScaleRate });
}
