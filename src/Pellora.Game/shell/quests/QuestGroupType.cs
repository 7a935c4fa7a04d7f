namespace Pellora.Game.Shell;

/// <summary>How often a quest starts afresh.</summary>
public enum QuestGroupType
{
    Daily,
    Weekly,
}
