namespace Pellora.Game.Shell.Quests;

/// <summary>How often a quest starts afresh.</summary>
public enum QuestGroupType
{
    Daily,
    Weekly,
}
