namespace Pellora.Game.Screens.Round.Hud;

/// <summary>What the right-hand area of the HUD shows.</summary>
public enum RightShowType
{
    None = 0,
    NumberPanel = 1,
    Roket = 2,
}
