namespace Pellora.Game.UI.Widgets.Images;

/// <summary>An image cut to the ellipse that fits its rectangle.</summary>
public sealed class CricleImage : FanImage
{
    /// <summary>The number of points on the rim.</summary>
    public int segements { get; set; } = 30;

    protected override IEnumerable<Vec2> Rim(Vec2 halfSize) =>
        Enumerable.Range(0, Math.Max(segements, 0)).Select(step => halfSize * Vec2.FromAngle(360f * step / segements));
}
