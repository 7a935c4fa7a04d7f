using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Common;

/// <summary>
/// Builds the pieces of a card. All cards have one footprint; the usual themed card has a strip of scenery on top,
/// the column letters under it, and the grid below, and a theme that needs other room moves and resizes them.
/// </summary>
public static class CardKit
{
    public static readonly Vec2 Size = (450, 580);

    /// <summary>The room inside the frame.</summary>
    public static readonly Vec2 Inside = (418, 548);

    public static readonly Rect SceneArea = Rect.Around((0, 211), (418, 126));
    public static readonly Rect GridArea = Rect.Around((0, -84), (420, 385));

    /// <summary>The side of the icon of an item that lies on a cell, in its upper left corner.</summary>
    public const float ItemSide = 40;

    /// <summary>The side of the picture in the upper right corner of a cell that is worth waiting for.</summary>
    public const float BadgeSide = 34;

    // The digits of a number are as tall as a capital, a share of the text's size.
    private const float DigitHeight = 0.7f;

    /// <summary>The number on a classic daub.</summary>
    public static readonly TextStyle DaubedNumber =
        new(Font.Display, 36) { Outline = 0.08f, OutlineColor = Hue.Red.Dark };

    // The pale outline keeps a number readable over an item on its cell.
    private static readonly TextStyle OpenNumber =
        new(Font.Display, 42) { Outline = 0.115f, OutlineColor = Palette.CreamTop };

    private const float CellGap = 2;
    private const float MarkMargin = 7;

    /// <summary>The root of a card: its frame, which also takes the taps.</summary>
    public static Node Card(string name, Hue frame, params IEnumerable<Node> children) =>
        Kit.Image(name, Shapes.Frame(frame), Size).TakingHits().Holding(children);

    /// <summary>
    /// A window on the level's backdrop. <paramref name="focus"/> is the point of the backdrop, in fractions from its
    /// lower left, that is shown in the middle; <paramref name="share"/> is how much of its width is seen.
    /// </summary>
    public static Node Scene(string name, string level, Vec2 focus, float share = 1, Rect? area = null)
    {
        var backdrop = Art.Drawing($"levels/{level}/backdrop");
        var size = (area ?? SceneArea).Size;
        var seen = new Vec2(share, share * backdrop.Size.X / backdrop.Size.Y * size.Y / size.X);
        var min = Vec2.Clamp(focus - seen / 2, Vec2.Zero, Vec2.One - seen);
        return Window(name, backdrop.Cropped(new Rect(min, seen)), area ?? SceneArea);
    }

    /// <summary>
    /// A veil of ink over a scene, from one strength at its top to another at its bottom, so that what stands on the
    /// scene reads against it.
    /// </summary>
    public static Node Veil(string name, float topAlpha, float bottomAlpha) =>
        Kit.Image(name, Shapes.Gradient(Palette.Ink.WithAlpha(topAlpha), Palette.Ink.WithAlpha(bottomAlpha), 16))
            .Stretched();

    /// <summary>Any picture as a window set into the card.</summary>
    public static Node Window(string name, Sprite picture, Rect area) =>
        Kit.Image(name, picture.Rounded(16 * picture.Size.X / area.Width)).In(area).Holding(
            Kit.Image("Rim", Shapes.Ring(Palette.Ink.WithAlpha(0.35f), 2, radius: 16)).Stretched());

    /// <summary>The five column letters, by default just above the usual grid.</summary>
    public static Node Header(Rect? grid = null, float height = 34)
    {
        var area = grid ?? GridArea;
        var letters = Hue.Columns.Select((hue, column) =>
            Kit.Image("Letter", Shapes.Slab(hue, height * 0.36f, height / 12), (area.Width / 5 - 2 * CellGap, height))
                .At(ColumnX(column, area) - area.Centre.X, 0)
                .Holding(Kit.Title("Text", $"{"BINGO"[column]}", height * 0.66f, hue.Dark).At(0, height / 20)));
        return Kit.Group("Header", letters).At(area.Centre.X, area.Max.Y + height / 2 + 1);
    }

    /// <summary>The "Grid" that the cells will fill, holding their template.</summary>
    public static Node Grid(Node cell, Rect? area = null) =>
        Kit.Group("Grid", cell.Sized((area ?? GridArea).Size / 5).Hidden()).In(area ?? GridArea);

    /// <summary>The template of a cell: a cream tile, its daub mark, the star of a free daub, and its number.</summary>
    public static Node Cell(Node mark, params IEnumerable<Node> extras) =>
        Kit.Image("GirdItem", Tile(Palette.CreamTop, Palette.CreamBottom)).Holding([.. CellParts(mark), .. extras]);

    /// <summary>
    /// A cell whose tile is the child "Background", which the theme takes away to show what lies behind.
    /// </summary>
    public static Node CoveredCell(Node mark, params IEnumerable<Node> extras) => Kit.Group("GirdItem",
    [
        Kit.Image("Background", Tile(Palette.CreamTop, Palette.CreamBottom)).Stretched(),
        .. CellParts(mark),
        .. extras,
    ]);

    /// <summary>A cell without a tile, for a theme that draws something between the tiles and the numbers.</summary>
    public static Node BareCell(Node mark) => Kit.Group("GirdItem", CellParts(mark));

    /// <summary>A cell's tile in other colours, with the gap to its neighbours.</summary>
    public static Shape Tile(Color top, Color bottom) => new(
        new Coat(bottom * Color.Hex(0xdcc9a8)).Rounded(13).Inset(CellGap),
        new Coat(top, bottom).Rounded(13).Inset(CellGap, CellGap, CellGap, CellGap + 4));

    /// <summary>A coloured tile with a picture, which springs up over a whole cell when it is shown.</summary>
    public static Node Patch(string name, Hue hue, Sprite picture) =>
        Kit.Image(name, Tile(hue.Light, hue.Main), GridArea.Size / 5)
            .Holding(Kit.Icon("Picture", picture, 0).Stretched(7, 5, 7, 9))
            .Playing(Motion.Appear);

    /// <summary>A daub mark: a glossy blob, with the theme's emblem on it if it has one.</summary>
    public static Node Daub(Hue hue, Sprite? emblem = null)
    {
        var mark = Kit.Icon("Selectd", Shapes.Sphere(hue), 0)
            .Stretched(MarkMargin, MarkMargin - 2, MarkMargin, MarkMargin + 2);
        return emblem is null ? mark : mark.Holding(Kit.Icon("Emblem", emblem, 0).Stretched(10));
    }

    /// <summary>Pins a picture to the upper right corner of a cell, clear of its number.</summary>
    public static Node PinBadge(Node cell, string name, Sprite picture)
    {
        var (offset, side) = UpperCorner(cell, BadgeSide, right: true);
        var badge = Kit.Icon(name, picture, side).At(offset);
        cell.Holding(badge);
        return badge;
    }

    /// <summary>
    /// A place for a picture in an upper corner of a cell: its middle, from the cell's, and its side. It stands up over
    /// the cell's edge as far as it must to leave the digits of the number clear, and never by more than half of it.
    /// </summary>
    public static (Vec2 Offset, float Side) UpperCorner(Node cell, float side, bool right)
    {
        var (rect, text) = (cell.Rect, cell.Find("Text"));
        var digitsTop = text?.GetComponent<Label>() is { } number
            ? text.LocalPosition.Y + text.Rect.Centre.Y + number.FontSize * DigitHeight / 2 - rect.Centre.Y
            : 0;
        var room = rect.Height / 2 - digitsTop;
        side = Math.Min(side, 2 * room);
        var half = rect.Size / 2 - new Vec2(side / 2, room - side / 2);
        return (new Vec2(right ? half.X : -half.X, half.Y), side);
    }

    /// <summary>The x of a column's middle, in the card's space.</summary>
    public static float ColumnX(int column, Rect? grid = null) =>
        (grid ?? GridArea).PointAt(((column + 0.5f) / 5, 0)).X;

    /// <summary>The y of a row's middle, in the card's space; row 0 is the top one.</summary>
    public static float RowY(int row, Rect? grid = null) => (grid ?? GridArea).PointAt((0, 1 - (row + 0.5f) / 5)).Y;

    /// <summary>Gives a node the place and size of an area of its parent.</summary>
    public static Node In(this Node node, Rect area) => node.Sized(area.Size).At(area.Centre);

    private static Node[] CellParts(Node mark) =>
    [
        mark.Named("Selectd"),
        Daub(Hue.Violet, Art.Picture("star")).Named("AutoSelect"),
        Kit.Text("Text", "", Palette.Ink, OpenNumber).Stretched(10, 0, 10, 4),
    ];
}
