namespace Pellora.Game.UI.Tutorial.Views;

/// <summary>What finishes a tutorial step that has no button.</summary>
public enum AutoFinishType
{
    Time,
    AnyClick,
}
