using Pellora.Game.Screens.Quests;

namespace Pellora.Game.Shell.Quests;

/// <summary>The saved progress of one quest.</summary>
public sealed class QuestSaveItem
{
    public int Id;
    public int Count;
    public QuestState State;

    /// <summary>When the quest's current day or week began.</summary>
    public DateTime StartTime;

    /// <summary>Begins the quest afresh for the current day or week.</summary>
    public void Start(QuestGroupType type)
    {
        State = QuestState.InProgress;
        StartTime = GameTaskMananger.GetStartTime(type, Clock.Now);
        Count = 0;
    }
}
