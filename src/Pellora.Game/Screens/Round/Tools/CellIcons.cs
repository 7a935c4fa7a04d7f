using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;

namespace Pellora.Game.Screens.Round.Tools;

/// <summary>Puts the icon of an item, whose picture is its child "Icon", onto a cell.</summary>
internal static class CellIcons
{
    private const float DropHeight = 100;
    private const float HoverSeconds = 0.5f;
    private const float DropSeconds = 0.5f;

    /// <summary>The picture hovers above the icon's place, then falls into the cell.</summary>
    public static void Drop(Node icon, BingoGridNode cell)
    {
        var picture = icon["Icon"].At(0, DropHeight);
        icon.Sequence()
            .Wait(HoverSeconds)
            .Append(picture.MoveLocalTo(Vec2.Zero, DropSeconds))
            .Join(picture.Get<Image>().ColorTo(BingoPCD.ToolsOnGirdColor, DropSeconds))
            .Then(() => LayUnderNumber(icon, cell));
    }

    public static void LayUnderNumber(Node icon, BingoGridNode cell)
    {
        icon.SetParent(cell.NodeObj);
        (icon.LocalPosition, icon.Scale) = (Vec2.Zero, Vec2.One);
        icon.SiblingIndex = cell.numberText?.SiblingIndex ?? cell.NodeObj.ChildCount;
        icon["Icon"].Tinted(BingoPCD.ToolsOnGirdColor);
    }
}
