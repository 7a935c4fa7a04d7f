using SkiaSharp;

namespace Pellora.Playtest.Benchmarks;

/// <summary>
/// A window that pops up over the game, and the control that puts it aside, as the headless game showed it. It is
/// known by the control's colour and by a grid of patches over its panel, most of which must show as they did: the
/// numbers, names and sparkles on it change from one showing to the next, and what is behind it shows only dimmed.
/// </summary>
public sealed record Popup(string Screen, Landmark Control, IReadOnlyList<Landmark> Panel)
{
    private const int GridSide = 6;
    private const double ShareToMatch = 0.6;

    /// <summary>The popup over the part of the canvas that its panel covers, on a picture of the canvas.</summary>
    public static Popup Of(string screen, Landmark control, Rect panel, SKBitmap picture)
    {
        var points = from row in Enumerable.Range(0, GridSide)
                     from column in Enumerable.Range(0, GridSide)
                     select panel.PointAt(new Vec2((column + 0.5f) / GridSide, (row + 0.5f) / GridSide));
        return new Popup(screen, control,
            [.. points.Select(point => Landmark.Of($"{screen}'s panel", point, picture))]);
    }

    /// <summary>Whether the popup shows, told by whether each of its landmarks does.</summary>
    public bool IsShown(Func<Landmark, bool> shows) => shows(Control) && PanelIsShown(shows);

    /// <summary>Whether the popup's panel shows, whatever shows at its control.</summary>
    public bool PanelIsShown(Func<Landmark, bool> shows) => Panel.Count(shows) >= Panel.Count * ShareToMatch;

    public override string ToString() => Control.Name;
}
