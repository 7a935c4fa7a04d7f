using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.UI.Screens.Quit;

/// <summary>The look of the quit dialog.</summary>
internal static class QuitTemplate
{
    private const string Question = "Do you want to quit the game?";

    /// <summary>What the dialog says about the saves, which must be true when it opens.</summary>
    public static string Tip => SaveWriter.Problem is null
        ? $"Your progress is saved.\n{Question}"
        : $"Your latest progress is not saved yet.\n{Question}";

    /// <summary>The question and its two answers, which the overlay layer shows too.</summary>
    public static Node Window() => Kit.Window("Content", "Leaving?", (580, 400),
        Kit.Picture("Face", "face-with-pleading-eyes", 116).At(0, 82).Playing(Motion.Sway()),
        Kit.Body("Tip", Tip).Sized(500, 110).At(0, -22),
        Kit.Button("Yes", "Quit", Hue.Red).At(-128, -120),
        Kit.Button("No", "Stay", Hue.Green).At(128, -120)).At(0, -16);

    [Template("CommonAssets/Prefab/UI/QuitUI")]
    private static Node Build() => Kit.Popup("QuitUI", Window()).With<QuitUICtrl>();
}
