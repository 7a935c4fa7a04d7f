using Pellora.Game.Bingo.Engine.Presentation;

namespace Pellora.Tests.Game.Bingo.Views;

/// <summary>
/// Finds the pictures that lie over the digits of a number still to be found: anything shown in an undaubed cell but
/// its tile may touch the digits' edge, and no more.
/// </summary>
internal static class CoveredNumbers
{
    /// <summary>How far, in card units, a picture may reach into the digits.</summary>
    public const float Edge = 3;

    // The digits stand in the middle of their line, as tall as a capital.
    private const float DigitHeight = 0.7f;

    private static readonly string[] Tiles = ["Background"];

    /// <summary>One line for each picture that hides part of a number, naming both.</summary>
    public static List<string> In(BingoPanelBaseCtrl card)
    {
        var scale = card.Node.WorldScale.Y;
        var found = new List<string>();
        foreach (var cell in card.Grid.AllNodes)
        {
            if (cell.NodeData.IsDaubed || cell.numberText is not { ActiveInHierarchy: true } text)
                continue;

            var digits = DigitsOf(text.Get<Label>());
            foreach (var picture in cell.NodeObj.Subtree(includeInactive: false))
            {
                if (picture == cell.NodeObj || picture == text || Tiles.Contains(picture.Name)
                    || picture.GetComponent<Image>() is not { Alpha: > 0.05f, Sprite: not null })
                    continue;

                var (width, height) = Overlap(Bounds(picture), digits) / scale;
                if (width > Edge && height > Edge)
                    found.Add($"{picture.Path} hides {width:0} x {height:0} of {cell.NodeData.Number}");
            }
        }

        return found;
    }

    private static Rect DigitsOf(Label label)
    {
        var (room, size) = (label.Node.Rect, label.TextSize);
        var placed = room.Min + (room.Size - size) / 2;
        var inked = new Rect(placed + (0, size.Y * (1 - DigitHeight) / 2), (size.X, size.Y * DigitHeight));
        return Bounds(label.Node, inked);
    }

    private static Rect Bounds(Node node) => Bounds(node, node.Rect);

    private static Rect Bounds(Node node, Rect local)
    {
        Vec2[] corners = [.. new[] { Vec2.Zero, Vec2.Up, Vec2.One, Vec2.Right }
            .Select(corner => node.ToWorld(local.PointAt(corner)))];
        var min = new Vec2(corners.Min(corner => corner.X), corners.Min(corner => corner.Y));
        var max = new Vec2(corners.Max(corner => corner.X), corners.Max(corner => corner.Y));
        return new Rect(min, max - min);
    }

    private static Vec2 Overlap(Rect one, Rect other) => new(
        Math.Max(Math.Min(one.Max.X, other.Max.X) - Math.Max(one.Min.X, other.Min.X), 0),
        Math.Max(Math.Min(one.Max.Y, other.Max.Y) - Math.Max(one.Min.Y, other.Min.Y), 0));
}
