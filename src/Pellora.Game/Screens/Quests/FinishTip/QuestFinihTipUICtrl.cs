/*
 * Shows a finished quest with its reward, pays the reward on the first click and closes
 * afterwards. Show hands over the quest and the callback, and OnStart turns them into texts and
 * one reward item. A click then sets off a chain: collect, wait for the flight, close, wait for
 * the closing, and call back. The flag isReward keeps that chain from starting twice.
 */
using ExcelReadCode;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Quests;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Screens.Quests.FinishTip;

/// <summary>Announces a quest that has just finished. Whichever button closes it collects the reward.</summary>
public sealed class QuestFinihTipUICtrl : QuestFinihTipUICtrl_Base
{
    /// <summary>
    /// How long the popup stays open after the reward is collected.
    /// </summary>
    private const float FlightSeconds = 1;

    private CTuple<GameTaskConfig, QuestSaveItem> finishTask = null!;
    private Action<bool>? callback;
    private ToolItem_IC rewrdItemIc = null!;
    private bool isReward;

    private GameTaskConfig Config => finishTask.A;

    private bool IsDaily => Config.groupBy == QuestGroupType.Daily;

    /// <summary>The callback hears whether the player shared the news, once the popup is gone.</summary>
    public static void Show(CTuple<GameTaskConfig, QuestSaveItem> finishTask, Action<bool>? callback) =>
        UIManager.I.OpenUI(UITypeDefine.QuestFinihTipUI, callback: screen =>
        {
            // The quest has to be set before OnStart, which reads it through Config. OnCreate does
            // not touch it.
            var popup = screen.Get<QuestFinihTipUICtrl>();
            (popup.finishTask, popup.callback) = (finishTask, callback);
        });

    /// <summary>
    /// Daily and weekly quests keep separate times, so sharing one kind does not count for the
    /// other. Both are compared by calendar day, the weekly one too.
    /// </summary>
    public bool TodayIsShare() =>
        Clock.Now.IsSameDay(IsDaily ? PlayerGOD.r.ShareDailyTime : PlayerGOD.r.ShareWeeklyTime);

    /// <summary>
    /// Stamps the same time that TodayIsShare reads for this kind of quest.
    /// </summary>
    public void SaveShareTime()
    {
        if (IsDaily)
            PlayerGOD.w.ShareDailyTime = Clock.Now;
        else
            PlayerGOD.w.ShareWeeklyTime = Clock.Now;
    }

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        _content.Get<ClipPlayer>().OrderPlay();
    }

    protected override void OnStart()
    {
        _title.Text = Config.title;
        // The target count fills the placeholder {0}: "Play {0} rounds" with a target of 5 reads
        // "Play 5 rounds".
        _textContent.Text = string.Format(Config.finishTip, Config.targetCount);
        // The item is a copy of the hidden ToolItem, placed in the ToolItems row.
        rewrdItemIc = new ToolItem_IC(_toolItem.Spawn(_toolItems));
        rewrdItemIc.icon.Sprite = ZVPCD.LoadItemTypeSprite(Config.rewardType);
        rewrdItemIc.value.Text = $"{Config.rewardCount}";
    }

    protected override void OnNoClick() => DoCollectReward(isShare: false);

    protected override void OnOkClick() => DoCollectReward(isShare: false);

    protected override void OnCloseClick() => DoCollectReward(isShare: false);

    private void DoCollectReward(bool isShare)
    {
        // The buttons can still be clicked during the flight, and a second click must not pay
        // again.
        if (isReward)
            return;

        isReward = true;
        // The reward starts from where its icon is on screen, so this needs the item made in
        // OnStart.
        QuestRewards.Collect(Config, rewrdItemIc.icon.Node.Position);
        SchudleManger.I.Schudle(() => CloseUI(isShare), FlightSeconds, this);
    }

    // The callback is scheduled behind the close, which would otherwise take the next quest's popup with it.
    private void CloseUI(bool isShare)
    {
        // If the close is refused, no callback is scheduled.
        if (Popups.Close(UITypeDefine.QuestFinihTipUI, _content))
            SchudleManger.I.Schudle(() => callback?.Invoke(isShare), Popups.CloseSeconds);
    }
}
