using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Chains.Blackout;

/// <summary>The pieces that the cards won by a blackout have in common.</summary>
internal static class BlackoutKit
{
    /// <summary>The moment of a progress clip that only the last daub passes.</summary>
    public const float Full = 0.99f;

    private const float MarkHoldSeconds = 0.4f;
    private const float MarkMeltSeconds = 0.35f;

    private static readonly Clip Boom = new Clip("Boom", 0.6f)
        .Scale("Star", (0, 0.3f), (0.2f, 1, Ease.OutBack), (0.6f, 1.15f))
        .Alpha("Star", (0.35f, 1), (0.6f, 0))
        .Shown("Star", from: 0, until: 0.6f);

    /// <summary>The clip of a <see cref="Meter"/>, to which a theme adds the tracks of its scenery.</summary>
    public static Clip Progress() => new Clip("Progress", 1)
        .Fill("Counter/Fill", (0, 0), (1, 1, Ease.Linear))
        .Shown("Finale", from: Full);

    /// <summary>
    /// A <see cref="BlackoutMeter"/>: scenery, a <see cref="Counter"/>, and sparkles for the last daub.
    /// </summary>
    public static Node Meter(Clip progress, Node counter, params IEnumerable<Node> scenery) =>
        Kit.Group("Meter", [.. scenery, counter, Kit.Sparkles("Finale", reach: 150).Hidden()])
            .WithClips(progress).With<BlackoutMeter>();

    /// <summary>A bar with the number of daubed cells on it.</summary>
    public static Node Counter(Hue hue, float width) => Kit.Glass("Counter", (width, 32), Coat.Round).Holding(
        Kit.Image("Fill", Shapes.Bar(hue)).Stretched(3),
        Kit.Title("Text", "", 22).Stretched());

    /// <summary>An explosion that covers one cell and throws debris.</summary>
    public static Node Blast(string name, Sprite debris) => Kit.Group(name,
        Kit.Drawing("Star", "themes/BingoBomb/blast", 128),
        Kit.Burst("Debris", debris, count: 7, reach: 80, gravity: 600)).Playing(Boom).Hidden();

    /// <summary>Lets a daubed cell's mark melt away, so that the picture behind the grid shows whole.</summary>
    public static void MeltMark(this BingoGridNode cell)
    {
        var mark = cell.autoSelected is { Active: true } star ? star : cell.selected;
        mark?.ScaleTo(0, MarkMeltSeconds).After(MarkHoldSeconds).Eased(Ease.InBack).Then(mark.Hide);
    }

    /// <summary>Hides all that a cell shows: its number, its marks and its item.</summary>
    public static void HideFace(this BingoGridNode cell) => cell.NodeObj.OprationChilds((_, child) => child.Hide());
}
