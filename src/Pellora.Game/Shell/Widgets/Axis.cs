namespace Pellora.Game.Shell.Widgets;

/// <summary>Reads and writes the one coordinate that a scrolling widget moves along.</summary>
public static class Axis
{
    public static float Along(this Vec2 point, Direction axis) => axis == Direction.DirX ? point.X : point.Y;

    public static Vec2 WithAlong(this Vec2 point, Direction axis, float value) =>
        axis == Direction.DirX ? new Vec2(value, point.Y) : new Vec2(point.X, value);

    /// <summary>The sign of the way in which a list grows: rightwards, or downwards.</summary>
    public static int Forward(this Direction axis) => axis == Direction.DirX ? 1 : -1;

    public static void PlaceAlong(this Node node, Direction axis, float value) =>
        node.LocalPosition = node.LocalPosition.WithAlong(axis, value);
}
