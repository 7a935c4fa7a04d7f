using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Duels;

/// <summary>
/// What the cards with figures on them share: ground to walk on, lives to lose, and ways to place them.
/// </summary>
internal static class DuelKit
{
    /// <summary>
    /// The scenery of a card whose hero leaves by the top row: it adjoins the grid, under the letters.
    /// </summary>
    public static readonly Rect ExitArea = Rect.Around((0, 174), (418, 126));

    /// <summary>The column letters above <see cref="ExitArea"/>.</summary>
    public static Node TopHeader() => CardKit.Header().At(0, 257);

    /// <summary>
    /// A grid whose daubed cells turn into ground, so that neighbours join up into a way; in the usual place, or in
    /// that of a tall scene.
    /// </summary>
    public static Node GroundGrid(string ground, TallScene? layout = null)
    {
        var cell = CardKit.Cell(Kit.Image("Ground", Art.Drawing(ground)).Stretched());
        var freeDaub = cell["AutoSelect"].Stretched();
        freeDaub.With<Image>(image => (image.Sprite, image.PreserveAspect) = (Art.Drawing(ground), false));
        freeDaub["Emblem"].Stretched(24);
        return layout?.Grid(cell) ?? CardKit.Grid(cell);
    }

    /// <summary>Three lives in a row.</summary>
    public static Node Lives(string name, Sprite life, float side, Color? tint = null) => Kit.Group(name,
        Enumerable.Range(-1, 3).Select(place =>
            Kit.Icon("Life", life, side).Tinted(tint ?? Color.White).At(place * side, 0)));

    /// <summary>The dark shapes that lost <see cref="Lives"/> leave behind.</summary>
    public static Node Sockets(Sprite life, float side) => Lives("Sockets", life, side, Color.Hex(0x160a38, 0.6f));

    /// <summary>A soft shadow under feet that stand at a height.</summary>
    public static Node Shadow(float width, float y) =>
        Kit.Image("Shadow", Shapes.GroundShadow, (width, width / 3.5f)).At(0, y);

    /// <summary>Leaves so many of <see cref="Lives"/> showing.</summary>
    public static void ShowLives(this Node lives, int left) =>
        lives.OprationChilds((index, life) => life.Active = index < left);

    /// <summary>The middle of a cell in the card's space, which holds while the card scrolls or shrinks.</summary>
    public static Vec2 PlaceOf(this BingoPanelBaseCtrl card, BingoNode cell) =>
        card.Node.ToLocal(card.BingoNodeToGridNode(cell).NodeObj.Position);
}
