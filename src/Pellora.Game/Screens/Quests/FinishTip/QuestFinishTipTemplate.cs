/*
 * Builds the finished-quest popup with empty texts for QuestFinihTipUICtrl to fill, and its node
 * names match the paths in that controller's base class.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Screens.Quests.FinishTip;

/// <summary>The look of the popup of a finished quest.</summary>
internal static class QuestFinishTipTemplate
{
    /// <summary>
    /// ToolItems starts as an empty row, and the hidden ToolItem beside it is the pattern for its
    /// entries. Ok stands in the middle, where Share and No, if shown, would overlap it.
    /// </summary>
    [Template("BingoTovali/Prefab/UI/QuestFinihTipUI")]
    private static Node Build() => Kit.Dialog("QuestFinihTipUI", "Quest Complete!", (600, 510),
        Kit.Rays("Rays", 290, Hue.Gold.Main.WithAlpha(0.7f)).At(0, -4),
        Kit.Number("Title", "", 42).Sized(500, 52).At(0, 168),
        Kit.Body("TextContent", "", 25).Sized(520, 34).At(0, 122),
        Kit.Row("ToolItems", 20).At(0, -22),
        Kit.Group("ToolItem",
            Kit.Icon("Icon", null, 128).At(0, 20).Playing(Motion.Bob()),
            Kit.Title("Value", "", 50).Sized(200, 60).At(0, -72)).Sized(160, 200).Hidden(),
        Kit.Button("Ok", "Collect", Hue.Green, 250).At(0, -176),
        Kit.Button("Share", "Share", Hue.Blue).At(128, -176).Hidden(),
        Kit.Button("No", "No, thanks", Hue.Slate).At(-128, -176).Hidden(),
        Kit.CloseButton(),
        Kit.Confetti("Confetti").At(0, 40)).With<QuestFinihTipUICtrl>();
}
