/*
 * Assembles the rules popup from the pieces of RulePanels and attaches RulerUICtrl. The classic
 * patterns and the demonstration are both built hidden, and the controller shows one of them to
 * suit the level.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Screens.Rules;

/// <summary>The look of the rules popup.</summary>
internal static class RulerTemplate
{
    [Template("BingoTovali/Prefab/UI/BingoRuler")]
    private static Node Build() => RulePanels.Popup("BingoRuler", "How to play",
        RulePanels.LevelTheme(),
        Kit.Well("Hint", (408, 74),
                Kit.Ball("Ball", 7, 56).At(-164, 0),
                Kit.Body("Text", "When a number is called,\nfind it and tap to daub it.", 21).Sized(310, 62).At(32, 0))
            .At(RulePanels.TextX, RulePanels.FooterY),
        RulePanels.ClassicRules(),
        RulePanels.Demonstration(),
        Kit.CloseButton()).With<RulerUICtrl>();
}
