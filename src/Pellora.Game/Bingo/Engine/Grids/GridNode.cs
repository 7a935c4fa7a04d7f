namespace Pellora.Game.Bingo.Engine.Grids;

/// <summary>One cell of a <see cref="SuperGird{T}"/>: where it lies and which data entry it shows.</summary>
public class GridNode
{
    /// <summary>The cell's centre.</summary>
    public Vec2 pos { get; set; }

    public int horiPosIndex { get; set; }
    public int vertPosIndex { get; set; }
    public int dataIndex { get; set; }
    public float width { get; set; }
    public float height { get; set; }

    // The upper left, upper right, lower left and lower right corners, as of the last UpdateBunods.
    public Vec2 leup { get; private set; }
    public Vec2 reup { get; private set; }
    public Vec2 ledow { get; private set; }
    public Vec2 redow { get; private set; }

    public void UpdateBunods()
    {
        leup = pos + new Vec2(-width, height) / 2;
        reup = pos + new Vec2(width, height) / 2;
        ledow = pos + new Vec2(-width, -height) / 2;
        redow = pos + new Vec2(width, -height) / 2;
    }
}
