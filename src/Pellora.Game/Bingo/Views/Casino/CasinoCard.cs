using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Casino;

/// <summary>The layout of the casino cards, whose low cells leave room for a table or a machine above them.</summary>
internal static class CasinoCard
{
    public static readonly Rect GameArea = Rect.Around((0, 183), (418, 182));

    private static readonly Rect GridArea = Rect.Around((0, -108), (420, 335));

    public static Node Build(string name, Hue frame, Node mark, params IEnumerable<Node> game) => CardKit.Card(
        name, frame, [CardKit.Header(GridArea, height: 28), CardKit.Grid(CardKit.Cell(mark), GridArea), .. game]);
}
