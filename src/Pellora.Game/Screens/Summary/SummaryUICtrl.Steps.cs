/*
 * Holds the steps at both ends of the replay: counting up what the player had before the extras,
 * then the transfer to the top bar, level-up, finished quests, a new theme, the system gift and
 * the final button. DoSummaryTask queues them, and each must call NextStep once when it is done,
 * directly, after a wait or when a popup closes. The exception is the choice to play a new theme,
 * which clears the queue and leaves. Amounts come from the records the round left in SummaryInfos.
 */
using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Screens.NewTheme;
using Pellora.Game.Screens.Quests;
using Pellora.Game.Screens.Quests.FinishTip;
using Pellora.Game.Screens.TopBar;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Quests;
using Pellora.Game.Shell.Sound;
using Pellora.Game.Shell.Startup;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Screens.LevelUp;

namespace Pellora.Game.Screens.Summary;

// The steps that open and close the replay. Their waits have no owner: a level-up that is about to be shown still
// is when the player skips, and a call for the next step then finds the queue empty.
public sealed partial class SummaryUICtrl
{
    private const float BaseCountSeconds = 1;
    private const float NothingToCountSeconds = 0.2f;
    private const float TransferSeconds = 1;

    /// <summary>The level that has come within the player's reach and has never been offered.</summary>
    private int? openBigLevel;

    private static int? FindNewTheme()
    {
        var level = ZVPCD.GetCanUnlockBigLevel(PlayerGD.r.PlayerLevel);
        return PlayerGD.r.UnlockLevels.Contains(level) || PlayerGOD.r.TipUnlockLevels.Contains(level) ? null : level;
    }

    private static void ShowLevelUp(SummaryInfo levelUp)
    {
        PlayerLevelUpUICtrl.ShowPlayerLevelUpUI(
            levelUp.GetAfterValue(ItemType.PlayerLevel), levelUp.Rewards, OnClosed, levelUp);

        // Listeners hear of the new level only after the popup has closed. A player now at level 7
        // sends the pair (6, 7).
        static void OnClosed()
        {
            NextStep();
            var level = PlayerGD.r.PlayerLevel;
            MessageManger.SendMessage(ProjectMessage.PlayerLevelUp, CTuple.Create(level - 1, level));
            MessageManger.SendMessage(ProjectMessage.OnVipLevelChange);
        }
    }

    private static void DoCheckQuest() => DoShowQuestReward(new(GameTaskMananger.I.GetNewFinish()));

    /// <summary>
    /// Shows one tip at a time, each closing tip calling for the next. The stack hands out the last
    /// quest first, so A and B appear as B, then A.
    /// </summary>
    private static void DoShowQuestReward(Stack<CTuple<GameTaskConfig, QuestSaveItem>> finished)
    {
        if (finished.TryPop(out var quest))
            QuestFinihTipUICtrl.Show(quest, _ => DoShowQuestReward(finished));
        else
            NextStep();
    }

    /// <summary>
    /// Drops the steps still waiting, since the player leaves for another level. The level's config
    /// and puzzle are set before the bet screen opens.
    /// </summary>
    private static void PlayNewTheme(GameLevelConfig level)
    {
        PlayerGD.w.UnlockLevels.Add(level.Level);
        PlayerGOD.w.LastIntoLevel = level.Level;
        BingoOrvoEngine.LevelConfig = level;
        BingoOrvoEngine.PuzzleDeatil = BingoPuzzleManager.I.GetPuzzleDetail(level.Level);
        PCF.ClearnTask(SummaryTask);
        LeaveFor(UITypeDefine.BetSelectUI);
    }

    private static void ShowSendSystemGift() => ZVGameManager.I.CheckSendSystemGift(NextStep);

    private void DoBaseReward()
    {
        // Empty tallies are left out, so their counters keep the 0 they started with.
        var tallies = lastEngine.SummaryInfos[BingoPCD.SummaryBefore].Before.FindAll(tally => tally.Count != 0);
        foreach (var tally in tallies)
        {
            AddRewardItemLerpData(tally.Type, 0, tally.Count);
            LerpAddRewardItemText(tally.Type);
        }

        openBigLevel = FindNewTheme();
        // With something to count the wait is 1 second, which leaves room for the 0.5 seconds of
        // counting; otherwise only 0.2.
        SchudleManger.I.Schudle(NextStep, tallies.Count > 0 ? BaseCountSeconds : NothingToCountSeconds);
    }

    private void DoRewardToPlayer()
    {
        var payout = lastEngine.SummaryInfos[BingoPCD.SummaryRewardToPlayer];
        var levelUp = payout.GetData<SummaryInfo>(BingoPCD.PlayerLevelUpInfo);

        ZVPCD.PlaySound(SoundType.sum_move);
        foreach (var reward in payout.Rewards)
        {
            var type = reward.Type;
            ZVTopBarCtrl.FlyObj(type, reward.Count, GetICByItemType(type).icon.Node.Position);
            // XP is left to the call below, because its bar shows progress towards the next level
            // and not an amount.
            if (type != ItemType.Xp)
                ZVTopBarCtrl.LerpChangeItem(type, payout.GetBeforeValue(type), payout.GetAfterValue(type));
        }

        // A level-up fills the bar to 1 and then opens its popup. From 0.6 the bar runs to 1 in
        // that case, or just to the new progress, such as 0.8, when the level stays the same.
        ZVTopBarCtrl.LerpChangeItem(
            ItemType.Xp,
            payout.GetData<float>(BingoPCD.SummaryXpProBefore),
            levelUp is null ? payout.GetData<float>(BingoPCD.SummaryXpProAfter) : 1);
        SchudleManger.I.Schudle(levelUp is null ? NextStep : () => ShowLevelUp(levelUp), TransferSeconds);
    }

    private void CheckNewThemeOpen()
    {
        if (openBigLevel is not { } level || ZVPCD.GetBigLevelConfig(level) is not { } theme)
        {
            NextStep();
            return;
        }

        // Noted before the popup opens, so the level is offered once, whatever the player answers.
        PlayerGOD.w.TipUnlockLevels.Add(level);
        NewThemeOpenUICtrl.Show(levelConfig.Level, level, playsNow =>
        {
            if (playsNow)
                PlayNewTheme(theme);
            else
                NextStep();
        });
    }

    /// <summary>
    /// The buttons share one spot, so one goes as the other comes.
    /// </summary>
    private void DoSummarFinish()
    {
        _contiuneButton.Node.Show();
        _skipButton.Node.Hide();
        NextStep();
    }
}
