/*
 * Builds the consent panel, with a button for each of the two documents, one to accept and one to
 * close. It is sorted above the layered screens because it is placed under a parent node by
 * WelcomeUICtrl, not opened through UIManager.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Overlay;

namespace Pellora.Game.UI.Screens.Welcome;

/// <summary>The look of the consent panel.</summary>
internal static class WelcomeTemplate
{
    /// <summary>Above every layered screen, and under the overlay layer.</summary>
    public const int SortingOrder = TipManagerTemplate.SortingOrder - UIManager.RenderIndexGroupCount;

    /// <summary>
    /// Registered under the same constant that WelcomeUICtrl loads it by. That class finds the
    /// buttons by exact name, so privacy must keep its small letter.
    /// </summary>
    [Template(WelcomeUICtrl.ResourcePath)]
    private static Node Build() => Kit.Dialog("WelcomeUI", "Welcome!", (700, 560),
        Kit.Glow("Glow", Palette.Yellow, 280).At(0, 122),
        Kit.Drawing("Logo", "ui/logo", 370).At(0, 132),
        Kit.Body("Tip", "Before you play, please read and accept\nour Terms of Service and Privacy Policy.")
            .Sized(600, 76).At(0, -4),
        Kit.Button("Terms", "Terms of Service", Hue.Blue, 260, 56).At(-140, -88),
        Kit.Button("privacy", "Privacy Policy", Hue.Blue, 260, 56).At(140, -88),
        Kit.Button("Accept", "Accept", Hue.Green, 300, 84).At(0, -188),
        Kit.CloseButton()).Sorted(SortingOrder).With<WelcomeUICtrl>();
}
