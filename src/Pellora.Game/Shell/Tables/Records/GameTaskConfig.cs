using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Shell.Quests;

namespace ExcelReadCode;

/// <summary>One quest. Its description and finish tip are formats that take the target count.</summary>
public sealed class GameTaskConfig
{
    public int id;
    public QuestGroupType groupBy;
    public QuestType taskType;
    public string title = "";
    public string descript = "";
    public string finishTip = "";
    public int targetCount;
    public int duration;
    public ItemType rewardType;
    public int rewardCount;
}
