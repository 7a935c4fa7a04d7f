using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Screens.Round.Tools;

/// <summary>
/// Puts the icon of an item, whose picture is its child "Icon", into the upper left corner of a cell, where it leaves
/// the number clear.
/// </summary>
internal static class CellIcons
{
    private const float DropHeight = 100;
    private const float HoverSeconds = 0.5f;
    private const float DropSeconds = 0.5f;

    /// <summary>The picture hovers above the icon's place, then falls into the cell.</summary>
    public static void Drop(Node icon, BingoGridNode cell)
    {
        (icon.Position, icon.WorldScale) = (PlaceOn(cell), cell.NodeObj.WorldScale * ScaleOn(icon, cell));
        var picture = icon["Icon"].At(0, DropHeight);
        icon.Sequence()
            .Wait(HoverSeconds)
            .Append(picture.MoveLocalTo(Vec2.Zero, DropSeconds))
            .Join(picture.Get<Image>().ColorTo(BingoPCD.ToolsOnGirdColor, DropSeconds))
            .Then(() => LayUnderNumber(icon, cell));
    }

    public static void LayUnderNumber(Node icon, BingoGridNode cell)
    {
        var scale = ScaleOn(icon, cell);
        icon.SetParent(cell.NodeObj);
        (icon.LocalPosition, icon.Scale) = (LocalPlaceOn(cell), Vec2.One * scale);
        icon.SiblingIndex = cell.numberText?.SiblingIndex ?? cell.NodeObj.ChildCount;
        icon["Icon"].Tinted(BingoPCD.ToolsOnGirdColor);
    }

    /// <summary>The world point where an item's icon lies on a cell.</summary>
    public static Vec2 PlaceOn(BingoGridNode cell) => cell.NodeObj.ToWorld(LocalPlaceOn(cell));

    /// <summary>The scale, within its cell, at which an icon fills its corner.</summary>
    public static float ScaleOn(Node icon, BingoGridNode cell)
    {
        var picture = icon["Icon"];
        var side = Math.Max(picture.Size.X, picture.Size.Y) * picture.Scale.X;
        return side > 0 ? CardKit.UpperCorner(cell.NodeObj, CardKit.ItemSide, right: false).Side / side : 1;
    }

    private static Vec2 LocalPlaceOn(BingoGridNode cell) =>
        cell.NodeObj.Rect.Centre + CardKit.UpperCorner(cell.NodeObj, CardKit.ItemSide, right: false).Offset;
}
