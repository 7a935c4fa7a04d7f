/*
 * Opens levels in two ways: those the player's level has earned, checked when the map is ready,
 * and one bought through the unlock bubble. Both record the level in the saved set through Unlock
 * before any animation plays, so the right to a level never depends on the map staying open. A
 * locked page's tap shows the bubble, its Play button starts the purchase, and a paid answer
 * closes the bubble, drops the padlock and enters the level.
 */
using ExcelReadCode;
using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Services.Analytics;
using Pellora.Game.Services.Store;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Screens.LevelMap;

// How levels open: by the player's level, or by a purchase from the unlock bubble.
public sealed partial class LevelMapUICtrl
{
    private const string UnlockPrice = "$2.99";
    private const float TipCloseSeconds = 0.5f;
    private const float LockFallSeconds = 1;
    private const float LockFallDistance = 100;
    private const float SecondsUntilBoughtLockFalls = 0.2f;
    /// <summary>
    /// Counted from the start of the lock's fall, so the level starts before the one-second fall is
    /// over.
    /// </summary>
    private const float SecondsUntilBoughtLevelStarts = 0.3f;

    /// <summary>
    /// The clicks are hooked in the set-up callback, not at each showing, where they would pile up
    /// and start several purchases per tap.
    /// </summary>
    private UnlockTip_IC UnlockTip => _unlockTip.GetItemCtrl(this, bubble => new UnlockTip_IC(bubble), tip =>
    {
        tip.close.Clicked.Add(CloseUnlockTip);
        tip.play.Clicked.Add(BuyLevelClick);
    });

    /// <summary>Opens a level that has been paid for, also when the bubble or the whole map has closed since.</summary>
    public void OnUnlockPaid(GameLevelConfig level)
    {
        // Read before unlocking, since afterwards it would be false in each case. A repeated call
        // for an open level saves nothing and doesn't enter the level again.
        var isNew = !IsUnlocked(level);
        if (isNew)
        {
            Unlock([level]);
            PlayerGD.Save(immediately: true);
            MessageManger.SendMessage(ProjectMessage.NeedCheckSyncData);
        }

        // The unlock is already saved here; only the visible part needs a living map.
        if (!this.IsAlive())
            return;
        CloseUnlockTip();
        if (isNew)
            this.Delay(TipCloseSeconds, () => DoPlayBuyUnlockLevel(level));
    }

    private static void Unlock(List<GameLevelConfig> levels)
    {
        PlayerGD.w.UnlockLevels.UnionWith(levels.Select(level => level.Level));
        _ = AnalyseManager.I.SetComplexValue(nameof(PlayerGD.UnlockLevels), PlayerGD.r.UnlockLevels.ToList());
    }

    private void CheckHaveNewThemeOpen()
    {
        // With the player at level 12, locked levels with UnlockLevel 5 and 10 are earned and one
        // with 15 is not. Unlocking them makes the next check find nothing, so the padlocks fall
        // once.
        var earned = levelConfigs.FindAll(level => level.UnlockLevel <= PlayerGD.r.PlayerLevel && !IsUnlocked(level));
        if (earned.Count == 0)
            return;

        Unlock(earned);
        earned.ForEach(OpenLevelAnimaton);
    }

    private void OpenLevelAnimaton(GameLevelConfig level)
    {
        // Pages and configs share their indexes, so the level must come from levelConfigs and the
        // pages must be laid out; IndexOf would otherwise give -1.
        var padlock = ItemOf(levelItems[levelConfigs.IndexOf(level)]).lockObj;
        padlock.FadeTo(0, LockFallSeconds);
        padlock.MoveLocalYTo(padlock.LocalY - LockFallDistance, LockFallSeconds).Then(padlock.Hide);
    }

    private void ShowUnlockTip(GameLevelConfig level)
    {
        var tip = UnlockTip;
        tip.tipText.Text = $"Unlock at level {level.UnlockLevel} \n\r or cost {UnlockPrice}";
        tip.self.KillTweens();
        tip.self.SetUIIsOpen(true);
        // BuyLevelClick reads the offered level back from the bubble.
        tip.self.AddDataA(this, level);
        tip.self.Show();
        tip.content.Get<ClipPlayer>().OrderPlay();
    }

    private void CloseUnlockTip()
    {
        if (!_unlockTip.GetUIIsOpen())
            return;

        // Cleared at once, so a tap on Play during the closing animation buys nothing.
        _unlockTip.SetUIIsOpen(false);
        _unlockTip.ExecuteWillCloseCallback();
        UnlockTip.content.Get<ClipPlayer>().ReserverPlay();
        _unlockTip.Delay(TipCloseSeconds, _unlockTip.Hide);
    }

    private void BuyLevelClick()
    {
        // The level is taken now: the bubble may offer another by the time the store answers.
        if (!_unlockTip.GetUIIsOpen() || _unlockTip.GetDataA<GameLevelConfig>(this) is not { } level)
            return;

        InAppPurchManager.I.Purch(IAPDefine.Unlock, (isPaid, _) =>
        {
            if (isPaid)
                OnUnlockPaid(level);
        });
    }

    /// <summary>
    /// The map leaves about a second after payment: 0.5 for the bubble to close, 0.2 until the lock
    /// falls and 0.3 more until the level starts.
    /// </summary>
    private void DoPlayBuyUnlockLevel(GameLevelConfig level) => this.Sequence()
        .Wait(SecondsUntilBoughtLockFalls).Call(() => OpenLevelAnimaton(level))
        .Wait(SecondsUntilBoughtLevelStarts).Call(() => InitToLevel(level));
}
