using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Screens.Welcome;

namespace Pellora.Game.UI.Screens.LocalPages;

/// <summary>The look of a local page.</summary>
internal static class LocalPageTemplate
{
    /// <summary>Above the consent panel, which links to two of them.</summary>
    private const int SortingOrder = WelcomeTemplate.SortingOrder + 1;

    public static Node Build(string title, Sprite picture, string text) => Kit.Dialog("LocalPage", title, (760, 560),
        Kit.Icon("Picture", picture, 124).At(0, 152),
        Kit.Body("Text", text).Sized(660, 204).At(0, -24),
        Kit.Button("Back", "Back", Hue.Green).At(0, -196)).Sorted(SortingOrder).With<LocalPageCtrl>();
}
