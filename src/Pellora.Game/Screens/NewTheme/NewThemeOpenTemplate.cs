/*
 * Builds the node tree of the popup for a new level from shared rule panels, two answer buttons
 * and confetti, and attaches NewThemeOpenUICtrl, whose base class finds the children by name, so a
 * renamed node must be renamed there too.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Screens.Rules;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Screens.NewTheme;

/// <summary>The look of the popup that announces a new level.</summary>
internal static class NewThemeOpenTemplate
{
    [Template("BingoTovali/Prefab/UI/NewThemeOpenUI")]
    private static Node Build() => RulePanels.Popup("NewThemeOpenUI", "New level!",
        Kit.Group("LevelInfo",
            RulePanels.LevelTheme().Holding(RulePanels.LevelName("LevelName")),
            WithoutName(RulePanels.ClassicRules(), "ClassRulerTitle"),
            WithoutName(RulePanels.Demonstration(), "RulerTextTip/RulerTitle")),
        Kit.Button("Later", "Later", Hue.Blue, 160).At(RulePanels.TextX - 124, RulePanels.FooterY),
        Kit.Button("PlayNow", "Play Now", Hue.Green, 232).At(RulePanels.TextX + 88, RulePanels.FooterY),
        Kit.Confetti("Confetti").At(0, 240)).With<NewThemeOpenUICtrl>();

    // The popup names the level itself.
    private static Node WithoutName(Node rules, string namePath)
    {
        // Hiding leaves the node in the tree, so paths through it still resolve. The path starts
        // at the panel, not at the popup.
        rules[namePath].Hide();
        return rules;
    }
}
