namespace Pellora.Game.UI.Overlay;

/// <summary>The path of a flying icon.</summary>
public enum FlyMoveType
{
    Line,

    /// <summary>Swings out and overshoots along the axis with the shorter way.</summary>
    Curve,

    /// <summary>Bows to one side at an even pace.</summary>
    Bezier,
}
