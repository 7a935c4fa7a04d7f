namespace Pellora.Game.UI;

/// <summary>The look of a local page.</summary>
internal static class LocalPageTemplate
{
    /// <summary>Above the consent panel, which links to two of them.</summary>
    private const int SortingOrder = WelcomeTemplate.SortingOrder + 1;

    public static Node Build(string title, Sprite picture, string text) => Kit.Dialog("LocalPage", title, (760, 590),
        Kit.Icon("Picture", picture, 112).At(0, 178),
        Kit.Body("Text", text).Sized(640, 270).At(0, -24),
        Kit.Button("Back", "Back", Hue.Green).At(0, -214)).Sorted(SortingOrder).With<LocalPageCtrl>();
}
