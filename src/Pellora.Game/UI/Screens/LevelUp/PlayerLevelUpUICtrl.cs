/*
 * Runs the level-up popup from opening to closing. ShowPlayerLevelUpUI opens it and passes in the
 * level, the rewards, the summary and the close callback. OnStart fills the rows and starts a
 * timed sequence, which flies the rewards to the top bar and only then enables the button. A press
 * fades the content out while the screen waits to close.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Core.Lib;
using Pellora.Game.Screens.TopBar;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Screens.LevelUp;

/// <summary>Celebrates a new level, and sends its rewards to the top bar before the player may go on.</summary>
public sealed class PlayerLevelUpUICtrl : PlayerLevelUpUICtrl_Base
{
    private const string SummaryKey = "data";

    private const float LightStaggerSeconds = 0.3f;
    private const float AdmireSeconds = 1;
    private const float FlightSeconds = 1.5f;
    private const float FadeSeconds = 1;

    private RewardItem_IC[] rewardItemIcs = [];
    /// <summary>
    /// The order matches rewardItemIcs: the first entry goes to the diamond row, the second to the
    /// coin row.
    /// </summary>
    private IReadOnlyList<ToolsItem> rewardItems = [new(ItemType.Diamond, 10), new(ItemType.Coin, 100)];
    private int level;

    /// <summary>The rewards that have a row; any beyond those are not shown.</summary>
    private IEnumerable<(RewardItem_IC Row, ToolsItem Reward)> Rows => rewardItemIcs.Zip(rewardItems);

    /// <summary>The rewards are already paid; the top bar counts them up from the summary's values before.</summary>
    public static void ShowPlayerLevelUpUI(
        int level, IReadOnlyList<ToolsItem> rewards, Action? callback, object? otherData) =>
        UIManager.I.OpenUI(UITypeDefine.PlayerLevelUpUI, callback: screen =>
        {
            // OnStart reads both values, so they have to be in place before it runs.
            var popup = screen.Get<PlayerLevelUpUICtrl>();
            (popup.level, popup.rewardItems) = (level, rewards);
            screen.AddCloseCallback(_ => callback.SafeInvoke(Util.LogException));
            screen.AddData(popup, SummaryKey, otherData);
        });

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        // Rows and rewards are paired by position, not by type: the first reward passed in takes
        // the diamond row, whatever it is.
        rewardItemIcs = [new(_diamonReward), new(_coinReward)];
    }

    protected override void OnStart()
    {
        // The three halos start at 0, 0.3 and 0.6 seconds, so their ripples follow one another.
        _light.OprationChilds((index, light) =>
            light.Delay(index * LightStaggerSeconds, () => light.Get<ClipPlayer>().OrderPlay()));
        ZVPCD.PlaySound(SoundType.level_up);
        _playerLevel.Text = $"{level}";
        // Stays locked for 2.5 seconds, 1 to look at the rewards and 1.5 for their flight, so that
        // a press cannot close the popup while the icons are under way.
        _okButton.Interactable = false;
        foreach (var (row, reward) in Rows)
        {
            row.count.Text = reward.Count.ToKMBStr();
            row.icon.SetNativeSprite(ZVPCD.LoadItemTypeSprite(reward.Type));
        }

        _content.Get<ClipPlayer>().OrderPlay();
        this.Sequence().Wait(AdmireSeconds).Call(FlyRewards)
            .Wait(FlightSeconds).Call(() => _okButton.Interactable = true);
    }

    protected override void OnOkButtonClick()
    {
        // A press on a popup that no longer counts as open would start the fade and the close
        // again.
        if (!Node.GetUIIsOpen())
            return;

        // The fade and the delayed close share one duration, so the screen goes just as its
        // content has faded out.
        _content.FadeTo(0, FadeSeconds);
        UIManager.I.DelayColse(UITypeDefine.PlayerLevelUpUI, FadeSeconds);
    }

    private void FlyRewards()
    {
        // Null when the caller passed no summary or some other object; the icons then still fly,
        // but LerpChangeItem is not called.
        var summary = Node.GetData<object>(this, SummaryKey) as SummaryInfo;
        foreach (var (row, reward) in Rows)
        {
            var type = reward.Type;
            ZVTopBarCtrl.FlyObj(type, reward.Count, row.icon.Node.Position);
            if (summary is not null)
                ZVTopBarCtrl.LerpChangeItem(type, summary.GetBeforeValue(type), summary.GetAfterValue(type));
        }
    }
}
