using ExcelReadCode;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Quests;
using Pellora.Game.Shell.Tables;

namespace Pellora.Game.Screens.Quests;

/// <summary>Counts the progress of the daily and weekly quests, and restarts them when their time is up.</summary>
public sealed class GameTaskMananger : SingleObject<GameTaskMananger>
{
    private const string IconSheet = "TaskIcon";
    private const int DaysPerWeek = 7;

    private readonly List<CTuple<GameTaskConfig, QuestSaveItem>> newFinish = [];
    private List<GameTaskConfig> taskConfigs = [];
    private Dictionary<int, QuestSaveItem>? questCache;
    private bool isInit;
    private bool isTaskDataChanged;

    /// <summary>When the day, or the week from Sunday, that holds <paramref name="now"/> began.</summary>
    public static DateTime GetStartTime(QuestGroupType groupType, DateTime now) => groupType == QuestGroupType.Daily
        ? new DateTime(now.Year, now.Month, now.Day)
        : now - new TimeSpan((int)now.DayOfWeek, now.Hour, now.Minute, now.Second);

    public static Sprite? LoadTaskTypeIcon(QuestType type) =>
        ResourceManager.I.LoadMulitSprite(ZVPCD.AtlasPath, IconSheet, $"{type}");

    public void OutInit()
    {
        if (isInit)
            return;

        isInit = true;
        taskConfigs = TableDataMannager.Rows<GameTaskConfig>();
        ReInitTask();
        MessageManger.I.AddEvent(this);
    }

    /// <summary>Adds progress to every running quest of a type.</summary>
    public void UpdateByTaskType(QuestType type, int count, bool isCheckAll)
    {
        if (count == 0 || !taskConfigs.Exists(config => config.taskType == type))
            return;

        foreach (var (config, quest) in RunningQuests(type))
            SetProgress(config, quest, quest.Count + count, config.targetCount);
        if (isCheckAll)
            CheckCompleteAllQuest();
        SaveTaskData();
    }

    /// <summary>Brings the quests that count the others of their group up to date.</summary>
    public void CheckCompleteAllQuest()
    {
        foreach (var (config, quest) in RunningQuests(QuestType.CompleteAll))
        {
            var others = taskConfigs.FindAll(other =>
                other.groupBy == config.groupBy && other.taskType != QuestType.CompleteAll);
            SetProgress(config, quest, GetFinsihItems(others).Count, others.Count);
        }

        SaveTaskData();
    }

    /// <summary>As <see cref="CheckCompleteAllQuest"/>: at once when the flag is set, else in the next frame.</summary>
    public void UpdateCompleteAllQuest(bool isAsync)
    {
        if (isAsync)
            CheckCompleteAllQuest();
        else
            SchudleManger.I.NextFrameCallOnce(GetHashCode(), CheckCompleteAllQuest);
    }

    public QuestSaveItem? GetQuestSaveItemById(int id) => questCache?.GetValueOrDefault(id);

    public void SetTaskState(int id, QuestState state)
    {
        GetQuestSaveItemById(id)?.State = state;
        SaveTaskData();
    }

    /// <summary>Whether the quest has reached its target, collected or not.</summary>
    public bool QuestIsFinish(GameTaskConfig config) =>
        GetQuestSaveItemById(config.id)?.State is QuestState.Finish or QuestState.WaitReSet;

    public List<GameTaskConfig> GetFinsihItems(List<GameTaskConfig> configs) => configs.FindAll(QuestIsFinish);

    /// <summary>The quests that have finished since the player last looked, in that order.</summary>
    public List<CTuple<GameTaskConfig, QuestSaveItem>> GetNewFinish() => [.. newFinish];

    public void ClearnNewFinish() => newFinish.Clear();

    /// <summary>
    /// Writes the quests to the player's record in the next frame, once for all of a frame's changes.
    /// </summary>
    public void SaveTaskData()
    {
        if (questCache is null)
            return;

        isTaskDataChanged = true;
        SchudleManger.I.NextFrameCallOnce(GetHashCode(), WriteTaskData);

        // Quitting runs the pending saves but no more frames, and a quest must not lose a reward paid that frame.
        PendingSaves.Request(this, WriteTaskData);
    }

    private void WriteTaskData()
    {
        if (!isTaskDataChanged || questCache is null)
            return;

        isTaskDataChanged = false;
        PlayerGD.w.TaskInfo = JsonHelper.ToJson(questCache);
    }

    private static float GetNextResetTime() =>
        (float)Math.Ceiling((Clock.Now.GetDayEndTime() - Clock.Now).TotalSeconds);

    // Quests that start afresh could be collected twice, so damaged ones are mended from the last good save.
    internal static Dictionary<int, QuestSaveItem> ReadQuests() =>
        StoredJson.Decode<Dictionary<int, QuestSaveItem>>(PlayerGD.r.TaskInfo, "your quests", LastGoodQuests) ?? [];

    private static string? LastGoodQuests() => AccountDataManager.LastGoodItem(SampleDataKey.playerGameDatakey)?.data
        is string record ? JsonHelper.DecodeJosn<PlayerGD>(record)?.TaskInfo : null;

    // A finished quest never expires: it waits for its reward to be collected.
    private static void InitItem(GameTaskConfig config, QuestSaveItem item)
    {
        var days = config.groupBy == QuestGroupType.Daily ? 1 : DaysPerWeek;
        var isOver = item.StartTime.GetIntervalDay(Clock.Now) >= days;
        if (item.State is QuestState.None || (isOver && item.State is QuestState.InProgress or QuestState.WaitReSet))
            item.Start(config.groupBy);
    }

    private void InitAllTask()
    {
        if (taskConfigs.Count == 0)
            return;

        // Midnight keeps the items in place, since an open quest screen holds on to them.
        questCache ??= ReadQuests();
        foreach (var config in taskConfigs)
            InitItem(config, questCache[config.id] = GetQuestSaveItemById(config.id) ?? new() { Id = config.id });
        SaveTaskData();
    }

    private void ReInitTask()
    {
        InitAllTask();
        SchudleManger.I.Schudle(ReInitTask, GetNextResetTime());
    }

    private IEnumerable<(GameTaskConfig Config, QuestSaveItem Quest)> RunningQuests(QuestType type)
    {
        foreach (var config in taskConfigs.Where(config => config.taskType == type))
        {
            if (GetQuestSaveItemById(config.id) is { State: QuestState.InProgress } quest)
                yield return (config, quest);
        }
    }

    private void SetProgress(GameTaskConfig config, QuestSaveItem quest, int count, int target)
    {
        quest.Count = count;
        if (count < target)
            return;

        quest.State = QuestState.Finish;
        newFinish.Add(CTuple.Create(config, quest));
    }

    [LocalMsgHander(ProjectMessage.OnChangeAcount, ProjectMessage.SyncDataFinish_S2C)]
    private void OnReciveProjectMessage(int id, object? message)
    {
        ClearnNewFinish();
        questCache = null;
        SchudleManger.I.UnSchudle(ReInitTask);
        ReInitTask();
    }
}
