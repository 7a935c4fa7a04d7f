/*
 * Builds the classic card that BingoTovaliClassicPanelCtrl drives: the grid, the light inside each
 * cell and, at the foot, the card's number and one marker for each possible bingo count.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Classic;

/// <summary>The look of the classic card.</summary>
internal static class ClassicTemplate
{
    // Thirteen patterns, and a few more bingos from power-ups.
    private const int MostBingos = 20;
    /// <summary>
    /// The grid ends at -5 - 212.5 = -217.5, and the tallest plate, 50 high, begins at -249 + 25 =
    /// -224, just below it.
    /// </summary>
    private const float FootY = -249;

    private static readonly Rect GridArea = Rect.Around((0, -5), (420, 425));

    private static readonly Clip LightUp = new Clip("LightUp", 0.45f)
        .Scale("Star", (0, 0), (0.45f, 1, Ease.OutBack))
        .Rotation("Star", (0, 90), (0.45f, 0, Ease.OutQuad));

    /// <summary>
    /// The CARD caption stays outside PanelIds because the controller writes the number into every
    /// child of that group. The range has MostBingos + 1 entries, 0 to 20, so that a marker's index
    /// equals its count.
    /// </summary>
    [Template(ZVPCD.PanelObjPath + ZVPCD.ClassicBingo)]
    private static Node Build() => CardKit.Card("Classic", Hue.Teal,
        CardKit.Header(GridArea, height: 64),
        CardKit.Grid(CardKit.Cell(CardKit.Daub(Hue.Red), LineLight()), GridArea),
        Kit.Glass("IdPlate", (124, 44), Coat.Round).At(-144, FootY).Holding(
            Kit.Number("Card", "CARD", 22).Tinted(Color.White).At(-16, 0)),
        Kit.Group("PanelIds", Kit.Number("Id", "1", 30).Tinted(Palette.Yellow)).At(-109, FootY),
        Kit.Group("BingoButtons", Enumerable.Range(0, MostBingos + 1).Select(BingoCount)).At(68, FootY))
        .With<BingoTovaliClassicPanelCtrl>();

    private static Node LineLight() =>
        Kit.Image("BingoEffct", CardKit.Tile(Hue.Gold.Light, Hue.Gold.Main)).Stretched().WithClips(LightUp).Holding(
            Kit.Glow("Glow", Color.White, 76).At(0, 2),
            Kit.Picture("Star", "star", 62).At(0, 3),
            Kit.Sparkles("Sparkles", reach: 55));

    /// <summary>
    /// Only the hint for zero bingos starts visible; the controller switches between the markers.
    /// </summary>
    private static Node BingoCount(int count) => count == 0
        ? Kit.Glass("0", (276, 44), Coat.Round).Holding(
            Kit.Body("Text", "Fill a line or 4 corners", 21).Tinted(Color.White).Stretched(12, 0, 12, 0))
        : Kit.Plate($"{count}", count == 1 ? "1 BINGO!" : $"{count} BINGOS!", Hue.Gold, (276, 50))
            .Hidden().Playing(Motion.Bump);
}
