/*
 * Checks that a canvas with CameraTest grows taller when the screen around it is narrower than
 * 1334 by 750, and keeps its height otherwise. A node without a canvas must stay at 500.
 */
using Pellora.Game.UI.Developer;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.UI.Developer;

public class CameraTestTests
{
    [Fact]
    public void TheReferenceWidthStaysInViewOnNarrowerScreens() => Fresh.Run(() =>
    {
        var screen = Stage.Add(new Node("Screen").Sized(1334, 750));
        var view = new Node("View").Sized(1334, 500).With<Canvas>().With<CameraTest>();
        var bare = new Node("Bare").Sized(1334, 500).With<CameraTest>();
        screen.Holding(view, bare);

        // Heights after each screen size: as wide as the reference, 4 : 3, and wider than the reference.
        (float Width, float Height, float Expected)[] cases =
            [(1334, 750, 500), (1000, 750, 500 * 1334f / 750 / (4f / 3)), (2000, 750, 500)];
        // At 1000 by 750 the expected height is 500 x 1.7787 / 1.3333, about 667. The wide case
        // comes last to show that the height returns to 500.
        foreach (var (width, height, expected) in cases)
        {
            screen.Size = (width, height);
            Driver.Frames(2);
            Assert.Equal(expected, view.Height, 3);
            Assert.Equal(500, bare.Height);
        }
    });
}
