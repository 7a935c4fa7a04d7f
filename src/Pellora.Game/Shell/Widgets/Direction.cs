namespace Pellora.Game.Shell.Widgets;

/// <summary>The axis of a scrolling widget.</summary>
public enum Direction
{
    DirX = 0,
    DirY = 1,
    DirZ = 2,
    AllDir = 4,
}
