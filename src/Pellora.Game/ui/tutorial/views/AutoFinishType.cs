namespace Pellora.Game.UI;

/// <summary>What finishes a tutorial step that has no button.</summary>
public enum AutoFinishType
{
    Time,
    AnyClick,
}
