namespace Pellora.Game.Bingo.Engine.Grids;

/// <summary>The visible part of a recycling grid, by its four edges.</summary>
public readonly record struct GridArea(float Top, float Bottom, float Left, float Right)
{
    public bool Contains(Vec2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;
}
