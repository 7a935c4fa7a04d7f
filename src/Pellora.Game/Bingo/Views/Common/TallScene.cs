namespace Pellora.Game.Bingo.Views.Common;

/// <summary>
/// A layout for themes whose hero needs height: flatter cells leave a taller scene above or below the grid.
/// </summary>
public sealed record TallScene(Rect Area, Rect GridArea)
{
    private const float HeaderHeight = 28;
    private const float NumberSize = 39;

    public static readonly Vec2 Size = (418, 176);

    private static readonly Vec2 GridSize = (420, 340);

    public static TallScene Above { get; } = new(Rect.Around((0, 186), Size), Rect.Around((0, -105), GridSize));

    public static TallScene Below { get; } = new(Rect.Around((0, -186), Size), Rect.Around((0, 75), GridSize));

    /// <inheritdoc cref="CardKit.Scene"/>
    public Node Scene(string level, Vec2 focus, float share) => CardKit.Scene("Scene", level, focus, share, Area);

    public Node Header() => CardKit.Header(GridArea, HeaderHeight);

    /// <summary>
    /// The scene, the header, and the grid of covered cells over a crop of the level's backdrop, which shows through
    /// each daubed cell. The card's own parts follow these.
    /// </summary>
    public IEnumerable<Node> OverBackdrop(string level, Vec2 focus, float share, string window, Rect crop, Node daub) =>
    [
        Scene(level, focus, share),
        Header(),
        CardKit.Window(window, Art.Drawing($"levels/{level}/backdrop").Cropped(crop), GridArea),
        Grid(CardKit.CoveredCell(daub)),
    ];

    /// <summary>The grid, its numbers a little smaller and lower than usual to stay clear of the badges.</summary>
    public Node Grid(Node cell)
    {
        cell["Text"].Stretched(10, 6, 12, 2)
            .With<Label>(number => number.Style = number.Style with { Size = NumberSize });
        return CardKit.Grid(cell, GridArea);
    }
}
