/*
 * Fills a quest screen with two tabs from the GameTaskConfig table and the saved progress of each
 * quest. OnCreate binds the nodes and wraps the two pages, OnStart draws the page held in
 * nowShowType, and a tab click redraws through SwitchTo. A row is filled in two passes: texts and
 * icons from its config, then progress and button from the saved quest, if there is one. A click
 * on a row's button pays through QuestRewards and refreshes that row alone.
 */
using ExcelReadCode;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Quests;
using Pellora.Game.Shell.Tables;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Screens.Quests.List;

/// <summary>Lists the daily and the weekly quests, and lets the player collect the finished ones.</summary>
public sealed class QuestUICtrl : QuestUICtrl_Base
{
    private TaskBody_IC dailyBody = null!;
    private TaskBody_IC weeklyBody = null!;
    private QuestGroupType nowShowType = QuestGroupType.Daily;

    protected override void OnCreate()
    {
        // FindObjs has to come first, because the event wiring and the two page wrappers read the
        // fields that it fills.
        FindObjs();
        InitUIEvent();
        _content.Get<ClipPlayer>().OrderPlay();
        dailyBody = new TaskBody_IC(_dailyTaskBody);
        weeklyBody = new TaskBody_IC(_weeklyTaskBody);
    }

    protected override void OnStart()
    {
        GameTaskMananger.I.ClearnNewFinish();
        ShowUIByGropType(nowShowType);
    }

    protected override void OnDailyClick() => SwitchTo(QuestGroupType.Daily);

    protected override void OnWeeklyClick() => SwitchTo(QuestGroupType.Weekly);

    protected override void OnCloseButtonClick() => Popups.Close(UITypeDefine.QuestUI, _content);

    private static void InitItemByConfig(TaskItem_IC row, GameTaskConfig config)
    {
        row.icon.Sprite = GameTaskMananger.LoadTaskTypeIcon(config.taskType);
        row.title.Text = config.title;
        // The config's text is a format string: with a targetCount of 5, "Play {0} rounds" becomes
        // "Play 5 rounds".
        row.descript.Text = string.Format(config.descript, config.targetCount);
        row.rewardIcon.Sprite = ZVPCD.LoadItemTypeSprite(config.rewardType);
        row.rewardCount.Text = config.rewardCount.ToMoneyStr();
    }

    private static void InitItemByQuestData(TaskItem_IC row, QuestSaveItem quest, GameTaskConfig config)
    {
        row.progressSlider.Node.Active = quest.State == QuestState.InProgress;
        // The cast keeps the division from dropping its fraction: 5 of 20 gives 0.25, where whole
        // numbers would give 0.
        row.progressSlider.Value = (float)quest.Count / config.targetCount;
        row.progressText.Text = $"{quest.Count}/{config.targetCount}";
        row.receive.Node.Active = quest.State == QuestState.Finish;
        row.waitRestMark.Active = quest.State == QuestState.WaitReSet;
        // Rows are filled again when their tab is shown again, so without the clearing each fill
        // would leave one more handler on the button.
        row.receive.Clicked.Clear();
        row.receive.Clicked.Add(() => OnClickReceive(row, quest, config));
    }

    private static void OnClickReceive(TaskItem_IC row, QuestSaveItem quest, GameTaskConfig config)
    {
        // Collect pays only while the stored state is Finish, and then sets it to WaitReSet. The
        // redraw reads the quest's state, so it has to come second.
        QuestRewards.Collect(config, row.rewardIcon.Node.Position);
        InitItemByQuestData(row, quest, config);
    }

    private void SwitchTo(QuestGroupType groupType)
    {
        // A click on the open tab does nothing. Otherwise the assignment inside the call stores
        // the new tab and passes it on.
        if (nowShowType != groupType)
            ShowUIByGropType(nowShowType = groupType);
    }

    private void ShowUIByGropType(QuestGroupType groupType)
    {
        var isDaily = groupType == QuestGroupType.Daily;
        _dailyTaskBody.Active = isDaily;
        _weeklyTaskBody.Active = !isDaily;
        PCF.UpdateButton(_daily.Node, isDaily);
        PCF.UpdateButton(_weekly.Node, !isDaily);

        var body = isDaily ? dailyBody : weeklyBody;
        var configs = TableDataMannager.Rows<GameTaskConfig>().Where(config => config.groupBy == groupType);
        // The index counts the rows left after the filter, so it matches the position of a child
        // in this page's list.
        foreach (var (index, config) in configs.Index())
        {
            // A child already at this position is reused, and a new one is spawned from the
            // template only when there is none. With 3 children and 5 configs, indexes 3 and 4
            // spawn.
            var node = body.taskBodyList.Children.ElementAtOrDefault(index) ?? body.taskItem.Spawn(body.taskBodyList);
            var row = node.GetItemCtrl(this, item => new TaskItem_IC(item));
            InitItemByConfig(row, config);
            if (GameTaskMananger.I.GetQuestSaveItemById(config.id) is { } quest)
                InitItemByQuestData(row, quest, config);
        }
    }
}
