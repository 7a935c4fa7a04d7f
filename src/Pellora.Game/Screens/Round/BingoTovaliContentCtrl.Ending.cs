using System.Collections;
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Services.Ads;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Screens.Round;

// How a round ends: the countdown after the last ball, the rocket, and the steps that lead off the screen.
public partial class BingoTovaliContentCtrl
{
    /// <summary>The seconds between the last ball and the start of the end phase.</summary>
    public const float EndPhaseDelay = 3;

    private const float CountdownPeriod = 1;
    private const float RocketSeconds = 4;
    private const float EndTipDelay = 0.1f;
    private const float EndTipDelayAfterLastCard = 2;
    private const float EndTipSeconds = 3;

    // Longer than the slowest theme takes to show a win or a loss; one that is never shown still lets the round close.
    private const float MostBingoWaitSeconds = 20;

    private Tween? _countdownStart;
    private bool _isCountdownPaused;

    // The length is fixed when the last ball has been called; a change in the settings counts from the next round.
    private int _countdownSeconds;

    /// <summary>The rocket is on its way, and ends the round by itself.</summary>
    public bool IsRocketFired { get; private set; }

    public override void StopCallNumberFinishWait()
    {
        _isCountdownPaused = true;
        base.StopCallNumberFinishWait();
    }

    public override void ContinueCallNumberFinishWait()
    {
        _isCountdownPaused = false;
        base.ContinueCallNumberFinishWait();
    }

    public override void CancelCallNumberFinishWait()
    {
        _countdownStart?.Kill();
        _isCountdownPaused = false;
        base.CancelCallNumberFinishWait();
    }

    public override void UseRocket()
    {
        if (IsRocketFired || IsGameOver)
            return;

        IsRocketFired = true;
        CancelCallNumberFinishWait();
        ZVPCD.PlaySound(SoundType.rocket);
        foreach (var card in ZVEngine?.UseRoket() ?? [])
            card.GetPanelCtrl()?.UseRocket();
        this.Delay(RocketSeconds, () => DoGameOver(BCCDAF.GO_Rocket));
    }

    protected override void OnCallNumberFinish(int id, object? msg) => StartCountdown(BingoPCD.CountDownInValue);

    protected override bool CallNumberFinishWait(float pt, int ct) => CountDown(_countdownSeconds, ct);

    /// <summary>Shows the full time, and starts <see cref="CallNumberFinishWait"/> with the end phase.</summary>
    protected void StartCountdown(int seconds)
    {
        if (IsGameOver || IsGuideRound)
            return;

        _countdownSeconds = seconds;
        MessageManger.SendMessage(BingoGameEvent.CallNumberTimeUpate, seconds);
        _countdownStart = this.Delay(EndPhaseDelay, () =>
        {
            SchudleManger.I.LoopSchudle(CallNumberFinishWait, CountdownPeriod);
            if (_isCountdownPaused)
                StopCallNumberFinishWait();
        });
    }

    /// <summary>One tick of a countdown. The tick after zero ends the round and returns false.</summary>
    private bool CountDown(int seconds, int tick)
    {
        if (tick > seconds)
            DoGameOver(BCCDAF.GO_TimeOver);
        else
            MessageManger.SendMessage(BingoGameEvent.CallNumberTimeUpate, seconds - tick);
        return tick <= seconds;
    }

    protected override void DoQuitGameIn(int id, object? msg)
    {
        base.DoQuitGameIn(id, msg);
        DoGameOver(BCCDAF.GO_ForceQuit);
    }

    protected override void DoGameOverTask(int gameOverType)
    {
        base.DoGameOverTask(gameOverType);
        Tips.WithdrawOffers();

        // The end steps share the start chain's queue, which a round quit before its first ball has not run out.
        PCF.ClearnTask(BingoGameTask.GameMainTask);
        if (gameOverType != BCCDAF.GO_ForceQuit)
        {
            AddEndStep(() => StartRoutine(WaitForOutcomes()));
            ShowGameOverTip(gameOverType);
            CheckShowTipMissBall(gameOverType);
        }

        CloseGameMain(gameOverType);
        NextEndStep();
    }

    protected virtual void ShowGameOverTip(int gameOverType) => AddEndStep(() => this.Sequence()
        .Wait(gameOverType == BCCDAF.GO_NoPanel ? EndTipDelayAfterLastCard : EndTipDelay)
        .Call(Tips.ShowGameOverTip)
        .Wait(EndTipSeconds)
        .Then(NextEndStep));

    protected virtual void CheckShowTipMissBall(int gameOverType)
    {
        if (gameOverType is not (BCCDAF.GO_TimeOver or BCCDAF.GO_Player))
            return;

        var missed = PanelCtrls
            .Where(view => ZVPCD.IsClassic(Level) || IsUnfinished(view.PanelData))
            .SelectMany(view => view.GetMissNodes(CallNumberManager.I.AleryCallNumbers))
            .ToList();
        if (missed.Count > 0)
            AddEndStep(() => ShowMissedCells(missed));

        static bool IsUnfinished(BingoPanel card) => card is { PanelSate: PanelSate.CantOpration, BingoInfos: [] };
    }

    protected virtual void CloseGameMain(int gameOverType) => AddEndStep(() =>
    {
        // A round that the player leaves may cut its daubs short; one that ends has had the time to show them all.
        if (gameOverType != BCCDAF.GO_ForceQuit)
            PanelCtrls.ForEach(view => view.ReportUnfinishedDaubs());
        ZVPCD.CloseGameMain();
        if (gameOverType == BCCDAF.GO_ForceQuit)
            UIManager.I.OpenUI(UITypeDefine.LevelMapUI, callback: HideBehindAdvert);
        else
            UIManager.I.OpenUI(UITypeDefine.SummaryUI);
    });

    private static void AddEndStep(Action step) => PCF.AddTask(BingoGameTask.GameMainTask, step);

    private static void NextEndStep() => PCF.ExeTask(BingoGameTask.GameMainTask);

    private static void HideBehindAdvert(Node map)
    {
        map.Hide();
        AdsSuperManager.I.ShowInterAd(map.Show);
    }

    /// <summary>
    /// A win or a loss decided before the end, by the last daub or a power-up, is shown before the round goes on to
    /// its end.
    /// </summary>
    private IEnumerator WaitForOutcomes()
    {
        // A power-up's daubs reach their views by message, in a later frame than the one that made them.
        yield return null;
        var until = Clock.Time + MostBingoWaitSeconds;
        while (PanelCtrls.Exists(view => view.IsShowingOutcome) && Clock.Time < until)
            yield return null;

        if (PanelCtrls.Find(view => view.IsShowingOutcome) is { } view)
            Util.LogWarning($"The round closes before card {view.PanelData.PanelId + 1} has shown its outcome.");
        NextEndStep();
    }

    private void ShowMissedCells(List<BingoGridNode> missed)
    {
        // Game over has taken paging away from the player, but not from the hint.
        var cards = missed.ConvertAll(cell => cell.NodeData.Panel.PanelId);
        if (!cards.Exists(IsNowPage))
            TurnToPage(GetPage(cards[^1]));
        Tools.ShowMissBall(missed, NextEndStep);
    }
}
