namespace Pellora.Game.UI.Widgets.Images;

/// <summary>
/// A dimming overlay with a hole around one target. Both belong under the same parent, the overlay at its origin.
/// </summary>
public sealed class HightLinghtMask : MeshImage
{
    private static readonly Vec2[] Corners = [Vec2.Zero, Vec2.Up, Vec2.One, Vec2.Right];
    private static readonly Vec2 uvCenter = Vec2.Half;

    private Rect outer;
    private Rect? hole;

    /// <summary>The target. While it is missing or hidden the overlay is a plain image.</summary>
    public Node? mask { get; set; }

    /// <summary>Has the mesh rebuilt if the overlay or its target has changed.</summary>
    public void DoUpdate()
    {
        var nowOuter = PlaceOf(Node);
        Rect? nowHole = mask.IfAlive() is { Active: true } target ? PlaceOf(target) : null;
        if (nowOuter == outer && nowHole == hole)
            return;

        (outer, hole) = (nowOuter, nowHole);
        InvalidateMesh();
    }

    protected override void OnStart() => DoUpdate();

    // Late, so that the hole keeps up with a target that a tween moves.
    protected override void OnLateUpdate() => DoUpdate();

    protected override void BuildMesh(Mesh mesh)
    {
        if (hole is not { } inner)
        {
            base.BuildMesh(mesh);
            return;
        }

        foreach (var point in Corners.Select(outer.PointAt).Concat(Corners.Select(inner.PointAt)))
            mesh.AddVertex(point, Color, uvCenter);

        int sides = Corners.Length;
        for (int corner = 0; corner < sides; corner++)
        {
            int next = (corner + 1) % sides;
            mesh.AddTriangle(corner, next, corner + sides);
            mesh.AddTriangle(corner + sides, next, next + sides);
        }
    }

    private static Rect PlaceOf(Node node) => Rect.Around(node.LocalPosition, node.Size);
}
