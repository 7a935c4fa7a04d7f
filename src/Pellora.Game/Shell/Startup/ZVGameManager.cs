using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib;
using Pellora.Game.Screens.TopBar;
using Pellora.Game.Services.Analytics;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Shell.Startup;

/// <summary>
/// The level game's long-lived manager: it keeps analytics informed of the player's wealth, reopens the map for
/// another account and hands out the gift of gems that a player gets on running dry.
/// </summary>
public sealed partial class ZVGameManager : SingleObject<ZVGameManager>
{
    private const string FirstGiftData = "1";
    private const int FirstGiftGems = 30;
    private const int LaterGiftGems = 20;
    private const int FramesBeforeMapReopens = 5;

    /// <summary>Does nothing itself: reaching the manager to call it is what creates the manager.</summary>
    public void OutInit()
    {
    }

    /// <summary>Grants and shows the pending gift, if there is one, and calls back when that is over.</summary>
    public void CheckSendSystemGift(Action? callback = null)
    {
        if (CanSaveEventManager.I.GetEvent(ZVPCD.SendSystemGift_SE) is not { } gift)
        {
            callback.SafeInvoke(Util.LogException);
            return;
        }

        var (gems, text) = gift.data == FirstGiftData
            ? (FirstGiftGems, $"You have got {FirstGiftGems} new players' gift!")
            : (LaterGiftGems, $"You have got {LaterGiftGems} system reward!");
        var gemsBefore = PlayerGD.r.DiamonCount;
        PDM.ChangeDiamon(gems, isBroadcaset: false);
        GemRewardTip.Show("Congratulations", text, gems, onClosed: () =>
        {
            ZVTopBarCtrl.LerpChangeItem(ItemType.Diamond, gemsBefore, PlayerGD.r.DiamonCount);
            callback.SafeInvoke(Util.LogException);
        });
    }

    protected override void OnStart() => MessageManger.I.AddEvent(this);

    private static void ReportUnlockedLevels() =>
        _ = AnalyseManager.I.SetComplexValue(nameof(PlayerGD.UnlockLevels), PlayerGD.r.UnlockLevels.ToList());

    [LocalMsgHander(ProjectMessage.LoginFinish)]
    private void OnFBLogin(int id, object? message)
    {
        ReportUnlockedLevels();
        AnalyseDefine.SetUserWealth();
    }

    [LocalMsgHander(ProjectMessage.SummaryFinish)]
    private void OnSummaryFinish(int id, object? message)
    {
        AnalyseDefine.SetUserWealth();
        ReportUnlockedLevels();
    }

    [LocalMsgHander(
        ProjectMessage.PlayerWillQuitApp,
        ProjectMessage.NeedCheckSyncData,
        ProjectMessage.PlayerChargeSuccess,
        ProjectMessage.OnCollectedFreeBouns,
        ProjectMessage.CollectDailyBouns,
        ProjectMessage.IntoGameContent)]
    private void OnNeedCheckSyncData(int id, object? message) => AnalyseDefine.SetUserWealth();

    [LocalMsgHander(ProjectMessage.OnChangeAcount)]
    private void OnOnChangeAcount(int id, object? message)
    {
        UIManager.I.Close(UITypeDefine.LevelMapUI, isDestroy: false, isDestroyAb: true);
        SchudleManger.I.NextFrame(FramesBeforeMapReopens, () => UIManager.I.OpenUI(UITypeDefine.LevelMapUI));
    }
}
