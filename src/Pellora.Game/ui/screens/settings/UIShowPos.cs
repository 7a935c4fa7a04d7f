namespace Pellora.Game.UI;

/// <summary>Where the settings screen was opened from.</summary>
public enum UIShowPos
{
    LevelMap,
    GameIng,
}
