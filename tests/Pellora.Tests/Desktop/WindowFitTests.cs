/*
 * Checks the window size that WindowFit.Choose picks for a room and a display scale: first against
 * exact figures, then against two rules, that window and frame fit the room and that the shape
 * keeps the viewport's proportions.
 */
using Pellora.Desktop.Display;

namespace Pellora.Tests.Desktop;

/// <summary>The size at which the window opens on screens from the smallest to the densest.</summary>
public class WindowFitTests
{
    private static readonly WindowFit.Frame Frame = new(Top: 20, Left: 1, Bottom: 1, Right: 1);

    [Theory]
    [InlineData(640, 480, 1, 638, 421)]
    [InlineData(800, 600, 1, 798, 527)]
    [InlineData(1134, 750, 1, 1102, 729)]
    [InlineData(1366, 728, 1, 1068, 707)]
    [InlineData(1920, 1080, 1, 1134, 750)]
    [InlineData(3840, 2160, 1, 1134, 750)]
    [InlineData(3840, 2160, 2, 2268, 1500)]
    [InlineData(2560, 1440, 2, 2145, 1419)]
    [InlineData(1920, 1080, 0.5f, 1134, 750)]
    public void TheWindowOpensAsLargeAsFitsTheRoomUpToTheDisplaysScale(
        int roomWidth, int roomHeight, float displayScale, int width, int height)
    {
        var size = WindowFit.Choose((roomWidth, roomHeight), Frame, displayScale);

        Assert.Equal((width, height), size);
        // Frame takes 1 + 1 across and 20 + 1 down. In a room of 1134 by 750 the height binds: 750
        // - 21 = 729, and the width follows as 1102.
        Assert.True(size.Width + 2 <= roomWidth && size.Height + 21 <= roomHeight, $"{size} leaves the screen.");
        Assert.InRange(size.Width * Viewport.Size.Y / Viewport.Size.X - size.Height, -1, 1);
    }
}
