/*
 * Lays children out as one block of cells, sized by their count, placed by PlaceBlock and filled
 * from its upper left cell.
 */
namespace Pellora.Runtime.UI.Layout;

/// <summary>Centres children in equal cells, row by row from the upper left. It does not resize them.</summary>
public class GridLayoutGroup : LayoutGroup
{
    public Vec2 CellSize { get; set => Change(ref field, value); } = new(100, 100);

    public Vec2 Spacing { get; set => Change(ref field, value); }

    public int Columns { get; set => Change(ref field, Math.Max(value, 1)); } = 1;

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        var pitch = CellSize + Spacing;
        // Rounds the rows up: 7 children in 3 columns make (7 + 2) / 3 = 3 rows.
        var counts = new Vec2(Math.Min(Columns, children.Count), (children.Count + Columns - 1) / Columns);
        // The last cell has no gap after it.
        var size = children.Count == 0 ? Vec2.Zero : pitch * counts - Spacing;
        // Set before PlaceBlock, which reads the node's rectangle.
        if (FitsContent)
            Node.Height = size.Y + 2 * Padding.Y;
        var first = PlaceBlock(size).PointAt(Vec2.Up) + CellSize * (0.5f, -0.5f);
        for (var i = 0; i < children.Count; i++)
            CentreOn(children[i], first + pitch * (i % Columns, -(i / Columns)));
    }
}
