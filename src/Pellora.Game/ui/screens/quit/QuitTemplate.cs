namespace Pellora.Game.UI;

/// <summary>The look of the quit dialog.</summary>
internal static class QuitTemplate
{
    [Template("CommonAssets/Prefab/UI/QuitUI")]
    private static Node Build() => Kit.Dialog("QuitUI", "Leaving?", (580, 400),
        Kit.Picture("Face", "face-with-pleading-eyes", 116).At(0, 82).Playing(Motion.Sway()),
        Kit.Body("Tip", "Your progress is saved.\nDo you want to quit the game?").At(0, -22),
        Kit.Button("Yes", "Quit", Hue.Red).At(-128, -120),
        Kit.Button("No", "Stay", Hue.Green).At(128, -120)).With<QuitUICtrl>();
}
