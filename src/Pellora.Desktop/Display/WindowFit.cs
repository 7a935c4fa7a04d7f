namespace Pellora.Desktop.Display;

/// <summary>
/// Chooses the size and place at which the window opens: the canvas at the display's own scale, or as large as fits
/// the room beside the desktop's panels once the window's frame is counted.
/// </summary>
public static class WindowFit
{
    /// <summary>Frames that the system will not tell before the window is shown are taken to be this thick.</summary>
    public static readonly Frame UsualFrame = new(Top: 32, Left: 2, Bottom: 2, Right: 2);

    /// <summary>The size of the window's inside, keeping the canvas's shape.</summary>
    public static (int Width, int Height) Choose((int Width, int Height) room, Frame frame, float displayScale)
    {
        var inside = new Vec2(room.Width - frame.Left - frame.Right, room.Height - frame.Top - frame.Bottom);
        var fits = Math.Min(inside.X / Viewport.Size.X, inside.Y / Viewport.Size.Y);
        var scale = Math.Min(Math.Max(displayScale, 1), fits);
        var width = Math.Max((int)Math.Floor(Viewport.Size.X * scale), 1);
        return (width, Math.Max((int)Math.Floor(Viewport.Size.Y * scale), 1));
    }

    /// <summary>Where the window's inside goes so that the window, frame and all, stands in the middle of the room.</summary>
    public static (int X, int Y) Place(
        (int X, int Y, int Width, int Height) room, Frame frame, (int Width, int Height) size)
    {
        var spareWidth = room.Width - frame.Left - frame.Right - size.Width;
        var spareHeight = room.Height - frame.Top - frame.Bottom - size.Height;
        return (room.X + frame.Left + Math.Max(spareWidth / 2, 0), room.Y + frame.Top + Math.Max(spareHeight / 2, 0));
    }

    /// <summary>How far the system's frame reaches beyond the window's inside on each side.</summary>
    public readonly record struct Frame(int Top, int Left, int Bottom, int Right);
}
