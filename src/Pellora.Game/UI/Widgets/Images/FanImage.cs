namespace Pellora.Game.UI.Widgets.Images;

/// <summary>An image cut to a convex outline around its pivot, built as a fan of triangles.</summary>
public abstract class FanImage : MeshImage
{
    /// <summary>The outline, anticlockwise, for a rectangle that reaches so far to each side.</summary>
    protected abstract IEnumerable<Vec2> Rim(Vec2 halfSize);

    protected override void BuildMesh(Mesh mesh)
    {
        var size = Node.Size;
        mesh.AddVertex(Vec2.Zero, Color, Vec2.Half);
        foreach (var point in Rim(size / 2))
            mesh.AddVertex(point, Color, Sprite is null ? Vec2.Zero : Vec2.Half + (point.X / size.X, point.Y / size.Y));

        int rimCount = mesh.Vertices.Count - 1;
        for (int index = 1; index <= rimCount; index++)
            mesh.AddTriangle(index, 0, index % rimCount + 1);
    }
}
