namespace Pellora.Game.Bingo.Engine.Presentation;

/// <summary>A component that <see cref="BingoPlaneEventManager"/> hands clicks on it, or on its children, to.</summary>
public interface IPlaneEventObj
{
    /// <param name="pos">The world point of the release.</param>
    void DoClick(Vec2 pos);
}
