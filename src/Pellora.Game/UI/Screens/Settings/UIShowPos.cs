namespace Pellora.Game.UI.Screens.Settings;

/// <summary>Where the settings screen was opened from.</summary>
public enum UIShowPos
{
    LevelMap,
    GameIng,
}
