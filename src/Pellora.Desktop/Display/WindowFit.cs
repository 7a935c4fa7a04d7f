namespace Pellora.Desktop.Display;

/// <summary>
/// Chooses the size at which the window opens: the canvas at the display's own scale, or as large as fits
/// the room beside the desktop's panels once the window's frame is counted.
/// </summary>
public static class WindowFit
{
    /// <summary>
    /// Frames that the system will not tell before the window is shown are taken to be this thick: as much again
    /// above as a title bar, since many systems centre the window's inside and then hang the bar above it.
    /// </summary>
    public static readonly Frame UsualFrame = new(Top: 48, Left: 8, Bottom: 8, Right: 8);

    /// <summary>The size of the window's inside, keeping the canvas's shape.</summary>
    public static (int Width, int Height) Choose((int Width, int Height) room, Frame frame, float displayScale)
    {
        var inside = new Vec2(room.Width - frame.Left - frame.Right, room.Height - frame.Top - frame.Bottom);
        var fits = Math.Min(inside.X / Viewport.Size.X, inside.Y / Viewport.Size.Y);
        var scale = Math.Min(Math.Max(displayScale, 1), fits);
        var width = Math.Max((int)Math.Floor(Viewport.Size.X * scale), 1);
        return (width, Math.Max((int)Math.Floor(Viewport.Size.Y * scale), 1));
    }

    /// <summary>How far the system's frame reaches beyond the window's inside on each side.</summary>
    public readonly record struct Frame(int Top, int Left, int Bottom, int Right);
}
