namespace Pellora.Game.UI;

/// <summary>The look of the quit dialog.</summary>
internal static class QuitTemplate
{
    /// <summary>The question and its two answers, which the overlay layer shows too.</summary>
    public static Node Window() => Kit.Window("Content", "Leaving?", (580, 400),
        Kit.Picture("Face", "face-with-pleading-eyes", 116).At(0, 82).Playing(Motion.Sway()),
        Kit.Body("Tip", "Your progress is saved.\nDo you want to quit the game?").At(0, -22),
        Kit.Button("Yes", "Quit", Hue.Red).At(-128, -120),
        Kit.Button("No", "Stay", Hue.Green).At(128, -120)).At(0, -16);

    [Template("CommonAssets/Prefab/UI/QuitUI")]
    private static Node Build() => Kit.Popup("QuitUI", Window()).With<QuitUICtrl>();
}
