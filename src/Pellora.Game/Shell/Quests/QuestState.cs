namespace Pellora.Game.Shell.Quests;

/// <summary>Where a quest stands. A finished one waits to be collected, and then for its next period.</summary>
public enum QuestState
{
    None,
    InProgress,
    Finish,
    Fail,
    WaitReSet,
}
