namespace Pellora.Runtime.UI.Graphics;

/// <summary>
/// An image that builds its own geometry. The mesh is rebuilt when asked, or when size or colour change.
/// </summary>
public abstract class MeshImage : Image
{
    private readonly Mesh _mesh = new();
    private (Rect Rect, Color Color, Sprite? Sprite)? _builtFor;

    public Mesh Mesh
    {
        get
        {
            if (_builtFor == (Node.Rect, Color, Sprite))
                return _mesh;
            _builtFor = (Node.Rect, Color, Sprite);
            _mesh.Clear();
            BuildMesh(_mesh);
            return _mesh;
        }
    }

    public void InvalidateMesh() => _builtFor = null;

    internal override void Draw(Painter painter) => painter.DrawMesh(Mesh, Sprite, Slot, Node.Size);

    /// <summary>Fills the empty mesh; the base builds the plain rectangle.</summary>
    protected virtual void BuildMesh(Mesh mesh)
    {
        foreach (var corner in (Vec2[])[Vec2.Zero, Vec2.Up, Vec2.One, Vec2.Right])
            mesh.AddVertex(Node.Rect.PointAt(corner), Color, corner);
        mesh.AddTriangle(0, 1, 2);
        mesh.AddTriangle(2, 3, 0);
    }
}

/// <summary>A corner of a mesh; the texture coordinate runs from (0, 0) at the sprite's lower left to (1, 1).</summary>
public readonly record struct Vertex(Vec2 Position, Color Color, Vec2 Uv);

/// <summary>Triangles drawn as one smooth-edged shape, with the colour and texture mapping of the first.</summary>
public sealed class Mesh
{
    public List<Vertex> Vertices { get; } = [];

    public List<(int A, int B, int C)> Triangles { get; } = [];

    public void AddVertex(Vec2 position, Color color, Vec2 uv) => Vertices.Add(new Vertex(position, color, uv));

    public void AddTriangle(int a, int b, int c) => Triangles.Add((a, b, c));

    public void Clear()
    {
        Vertices.Clear();
        Triangles.Clear();
    }
}
