namespace Pellora.Game.Bingo.Engine.Grids;

/// <summary>The gesture in progress on a <see cref="DragFixCountGrid"/>.</summary>
public enum GridOpreationType
{
    None = 0,
    Scale = 1,
    LongTouch = 2,
    Click = 3,
    Drag = 4,
}
