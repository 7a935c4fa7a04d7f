/*
 * Builds the poker card on the shared casino layout: two rows made by the same helper, one
 * RowOffset above and one below the middle of the game area, with a progress bar between them.
 * PokerBingoPanelCtrl, attached to the root, finds the rows, the bar's fill and the card prefab by
 * name, and plays the Win clip on the root and Discard on a rejected card. Names and child order
 * here are therefore a contract with the controller and with the clip paths.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Widgets.Casino;

namespace Pellora.Game.Bingo.Views.Casino.PokerBingo;

/// <summary>
/// The look of the poker card: the dealer and the player at a felt table, and a crown for the higher total.
/// </summary>
internal static class PokerBingoTemplate
{
    private const string Folder = "themes/PokerBingo/";
    /// <summary>
    /// Both the prefab's scale and the first key of Discard, so that a rejected card starts to
    /// shrink without a jump.
    /// </summary>
    private const float PokerScale = 0.52f;
    /// <summary>
    /// Half the distance between the two rows; the crown travels twice this when it changes sides.
    /// </summary>
    private const float RowOffset = 44;
    private const float SideX = 171;

    private static readonly Hue Velvet = new(0xe0566e, 0x9c1a3e, 0x570c26);
    private static readonly Vec2 Middle = CasinoCard.GameArea.Centre;

    /// <summary>
    /// The fill starts at 0 and the controller sets it to total / (dealer + 1): against a dealer's
    /// 30, a total of 30 gives 30/31, and only 31 fills the bar. The crown starts 44 + 28 = 72
    /// above Middle, which is 28 above the dealer's row.
    /// </summary>
    [Template(ZVPCD.PanelObjPath + "PokerBingo")]
    private static Node Build() => CasinoCard.Build("PokerBingo", Velvet,
        Kit.Icon("Selectd", Art.Drawing(Folder + "spade-chip"), 0).Stretched(4, 4, 4, 7),
        Kit.Image("Table", Art.Drawing(Folder + "table")).In(CasinoCard.GameArea),
        Kit.Glass("Progress", (272, 12), Coat.Round).At(Middle).Holding(
            Kit.Image("Fill", Shapes.Bar(Hue.Gold)).Stretched(2).With<Image>(fill => fill.FillAmount = 0)),
        Side("SysPokers", "DEALER", Hue.Red, "dealer-chip", Dealer()).At(Middle + (0, RowOffset)),
        Side("PlayerPokers", "YOU", Hue.Blue, "player-chip", Player()).At(Middle - (0, RowOffset)),
        Kit.Picture("Crown", "crown", 40).At(Middle + (SideX, RowOffset + 28)),
        Kit.Sparkles("Cheer", reach: 120).At(Middle + (SideX, -RowOffset)).Hidden(),
        Kit.Group("TempContaner",
            Kit.Image("PokerPrefab", PlayingCardArt.Back).Scaled(PokerScale).WithClips(Discard()).Hidden()))
        .WithClips(Win())
        .With<PokerBingoPanelCtrl>();

    /// <summary>
    /// The controller reaches the places by child index and Win by the name Place{slot}, so both
    /// must run from 0 in step. The total is left empty because the controller writes "0" when it
    /// starts.
    /// </summary>
    private static Node Side(string name, string title, Hue hue, string chip, Node avatar) => Kit.Group(name,
        avatar.At(-SideX, 4),
        Kit.Plate("Name", "", hue, (62, 21)).At(-SideX, -29).Holding(
            Kit.Title("Title", title, 14, hue.Dark).Stretched(3)),
        Kit.Row("PokerList", 3, Enumerable.Range(0, BingoTovliPanel.PokerHandSize)
            .Select(slot => Kit.Image($"Place{slot}", Art.Drawing(Folder + "place")))),
        Kit.Drawing("Number", Folder + chip, 66).At(SideX, -6).WithClips(Motion.Bump).Holding(
            Kit.Number("NumberText", "", 30).Sized(38).At(0, 1)));

    /// <summary>
    /// Calm and Beaten share one spot, so Win can swap them in place. The sway moves the whole
    /// group, which leaves the hat's own position and rotation to Win.
    /// </summary>
    private static Node Dealer() => Kit.Group("Avatar",
        Kit.Picture("Calm", "face-with-monocle", 54).At(0, -5),
        Kit.Picture("Beaten", "astonished-face", 54).At(0, -5).Hidden(),
        Kit.Picture("Hat", "top-hat", 38).At(3, 24).Rotated(-10)).Playing(Motion.Sway(4, 3));

    private static Node Player() => Kit.Picture("Avatar", "smiling-face-with-sunglasses", 58).Playing(Motion.Bob(3));

    private static Clip Discard() => new Clip("Discard", 0.3f)
        .Scale("", (0, PokerScale), (0.3f, 0.43f, Ease.OutBack))
        .Rotation("", (0, 0), (0.3f, -12));

    /// <summary>The crown changes sides, the dealer loses his hat, and a wave runs through the winning hand.</summary>
    private static Clip Win()
    {
        // Position keys are offsets from where a node was placed, while rotations are absolute:
        // the hat starts at its built-in -10 and ends at -382, a full turn plus 12 degrees. The
        // crown's -88 takes it from 72 to -16, again 28 above the row, now the player's.
        var win = new Clip("Win", 0.8f)
            .Y("Crown", (0, 0), (0.12f, 14), (0.45f, -2 * RowOffset, Ease.OutBack))
            .Scale("Crown", (0, 1), (0.2f, 1.6f), (0.45f, 1))
            .Shown("Cheer", 0.3f)
            .Shown("SysPokers/Avatar/Calm", 0, until: 0.1f)
            .Shown("SysPokers/Avatar/Beaten", 0.1f)
            .Y("SysPokers/Avatar/Hat", (0.1f, 0), (0.3f, 22), (0.6f, 3))
            .Rotation("SysPokers/Avatar/Hat", (0.1f, -10), (0.6f, -382));
        for (var slot = 0; slot < BingoTovliPanel.PokerHandSize; slot++)
        {
            // Each place starts 0.08 s after the one before. The fifth starts at 0.32 s and lands
            // at 0.67 s, inside the clip's 0.8 s; a larger hand or a longer delay has to respect
            // that limit.
            var start = slot * 0.08f;
            win.Y($"PlayerPokers/PokerList/Place{slot}", (start, 0), (start + 0.15f, 16), (start + 0.35f, 0));
        }
        return win;
    }
}
