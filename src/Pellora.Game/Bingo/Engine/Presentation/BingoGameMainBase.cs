using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Helpers;

namespace Pellora.Game.Bingo.Engine.Presentation;

/// <summary>
/// The root of every round screen, and the glue between the engine and the card views: it runs the start chain, turns
/// the round's messages into calls, and ends the round. It draws nothing itself.
/// </summary>
public partial class BingoGameMainBase : Component
{
    /// <summary>The round screen or rules demonstration created last. It may have been destroyed since.</summary>
    public static BingoGameMainBase? I { get; protected set; }

    /// <summary>Set by the derived screen before <see cref="StartInit"/>.</summary>
    public BingoEngine Engine { get; protected set; } = null!;

    /// <summary>The card views, in the order of the engine's cards.</summary>
    public List<BingoPanelBaseCtrl> PanelCtrls { get; } = [];

    public Node PanelContaner { get; set; } = null!;
    public Node PanelPrefab { get; set; } = null!;
    public int PagePanelCount { get; set; } = 2;

    /// <summary>The page on show, counted from 1.</summary>
    public int NowPage { get; protected set; } = 1;

    public int MaxPage { get; protected set; }
    public bool AllowChangePage { get; protected set; }

    /// <summary>The key of the task queue that the start chain runs on.</summary>
    protected virtual object StartTaskKey => BingoGameTask.GameMainTask;

    /// <summary>The views whose cards can be daubed.</summary>
    protected List<BingoPanelBaseCtrl> ViewsInPlay =>
        PanelCtrls.FindAll(view => BingoPanel.CanOpration(view.PanelData));

    public virtual bool IsNowPage(int panelIndex) => panelIndex >= 0 && GetPage(panelIndex) == NowPage;

    public virtual int GetPage(int panelIndex) => panelIndex / PagePanelCount + 1;

    public virtual void DoChangePage(int nowPage)
    {
    }

    public virtual void UseRocket()
    {
        ViewsInPlay.ForEach(view => view.UseRocket());
        CancelCallNumberFinishWait();
    }

    /// <summary>Ends the round, unless it is over already.</summary>
    /// <param name="gameOverType">One of the <c>GO_</c> reasons of <see cref="BCCDAF"/>.</param>
    public virtual void DoGameOver(int gameOverType)
    {
        if (Engine.GameState == BingoGameState.GameOver)
            return;

        AllowChangePage = false;
        CallNumberManager.I.Stop();
        CancelCallNumberFinishWait();
        DoGameOverTask(gameOverType);
        Util.Log($"gameOverType:{gameOverType}");
    }

    /// <summary>Pauses the calling and the end countdown. Daubs already under way still play out.</summary>
    public virtual void Stop()
    {
        if (Engine.GameState == BingoGameState.PlayIng)
            Engine.UpdateGameState(BingoGameState.Stop);
        if (!CallNumberManager.I.CallNumberIsFinish())
            CallNumberManager.I.Stop();
        StopCallNumberFinishWait();
    }

    public virtual void Continue()
    {
        // The caller outlives the round: started before or after it, it would call into the wrong one.
        if (Engine.GameState is not (BingoGameState.Stop or BingoGameState.PlayIng))
            return;

        Engine.UpdateGameState(BingoGameState.PlayIng);

        // An automatic daub or a power-up may have decided the last card in the pause, which ends no round by itself.
        if (!Engine.PanelDatas.Exists(card => card.IsActive()))
        {
            DoGameOver(BCCDAF.GO_NoPanel);
            return;
        }

        if (!CallNumberManager.I.CallNumberIsFinish())
            CallNumberManager.I.Contiune();
        ContinueCallNumberFinishWait();
    }

    protected override void OnCreate() => I = this;

    protected override void OnStart()
    {
        MessageManger.I.AddEvent(this);
        StartInit();
    }

    protected override void OnDestroy()
    {
        MessageManger.I.RemoveEvent(this);
        CancelCallNumberFinishWait();
    }

    protected virtual void StartInit()
    {
        MaxPage = (BingoEngine.PanelCount + PagePanelCount - 1) / PagePanelCount;
        Engine.Init(BingoEngine.PanelCount);
        InitGameStartTask();
    }

    protected virtual void InitGameStartTask() => RunStartChain(
        () => CreatePanels(BingoEngine.PanelCount),
        InitPanels,
        DoUIOpenAni,
        CreateStartFreeItems,
        ShowReading,
        GameStart);

    /// <summary>Runs the steps in turn. Each must call <see cref="NextStartStep"/> when it is done.</summary>
    protected void RunStartChain(params Action[] steps)
    {
        // A screen that was closed half-way leaves steps behind, which would stall this one.
        PCF.ClearnTask(StartTaskKey);
        foreach (var step in steps)
            PCF.AddTask(StartTaskKey, step);
        Engine.UpdateGameState(BingoGameState.Init);
        NextStartStep();
    }

    protected void NextStartStep()
    {
        if (this.IsAlive())
            PCF.ExeTask(StartTaskKey);
    }

    protected virtual void CreatePanels(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var card = PanelContaner.Children.ElementAtOrDefault(i) ?? PanelPrefab.Spawn(PanelContaner);
            PanelCtrls.Add(card.Get<BingoPanelBaseCtrl>());
        }

        // The new views have to start before they are bound.
        SchudleManger.I.NextFrame(NextStartStep);
    }

    /// <summary>
    /// Binds the views to the cards, one a frame: building six cards' cells and drawing them for the first time would
    /// stall the frame that shows them.
    /// </summary>
    protected virtual void InitPanels() => InitPanelsFrom(0);

    private void InitPanelsFrom(int index)
    {
        var count = Math.Min(PanelCtrls.Count, Engine.PanelDatas.Count);
        if (index < count)
            PanelCtrls[index].InitPanel(Engine.PanelDatas[index]);
        if (index + 1 < count)
            this.NextFrame(() => InitPanelsFrom(index + 1));
        else
            NextStartStep();
    }

    /// <summary>The chain halts here until the derived screen has opened and takes the next step.</summary>
    protected virtual void DoUIOpenAni()
    {
    }

    protected virtual void CreateStartFreeItems() => NextStartStep();

    /// <summary>The count-in.</summary>
    protected virtual void ShowReading() => NextStartStep();

    protected virtual void GameStart()
    {
        OpenPlay();
        ApplyCallSpeed();
        CallNumberManager.I.Contiune(immediately: true);
        AllowChangePage = true;
        NextStartStep();
    }

    /// <summary>Makes the cards playable without starting the caller.</summary>
    protected void OpenPlay()
    {
        Engine.UpdateGameState(BingoGameState.PlayIng);
        Engine.DoGameStart();
    }

    protected virtual void DoGameOverTask(int gameOverType)
    {
        Engine.UpdateGameState(BingoGameState.GameOver);
        Engine.DoGameOver(gameOverType);
    }

    [LocalMsgHander(BingoGameEvent.SelectNode)]
    protected virtual void OnSelectNode(int id, CTuple<BingoPanelBaseCtrl, List<BingoGridNode>, int> msg)
    {
        foreach (var cell in msg.B.Where(cell => !cell.NodeData.IsDaubed))
            Daub(msg.A, cell, msg.C);
    }

    /// <summary>Lets the engine judge a daub and the view present the verdict.</summary>
    protected void Daub(BingoPanelBaseCtrl view, BingoGridNode cell, int selectType)
    {
        if (cell.NodeData.SelectState == NodeSelectState.WaitSelect)
            return;

        var result = Engine.DoSelectNode(view.PanelData, cell.NodeData, selectType);
        if (result.IsSelectRight)
            view.DoSelectRightNode(result);
        else
            view.DoSelectErrorNode(result);
    }

    // In a pause the round waits for Continue, which ends it when no card is left in play.
    [LocalMsgHander(BingoGameEvent.SelectNodeTaskFinish)]
    protected virtual void OnSelectNodeTaskFinish(int id, object? msg)
    {
        if (msg is NodeSelectResult { IsGameOver: true } && Engine.GameState != BingoGameState.Stop)
            DoGameOver(BCCDAF.GO_NoPanel);
    }

    [LocalMsgHander(BingoGameEvent.BingoFail)]
    protected virtual void OnPanelBingoFail(int id, object? msg)
    {
        if (ViewsInPlay.Count == 0 && Engine.GameState != BingoGameState.Stop)
            DoGameOver(BCCDAF.GO_NoPanel);
    }

    [LocalMsgHander(BingoGameEvent.UsePowers)]
    protected virtual void OnUsePower(int id, object? msg)
    {
    }

    /// <summary>Wakes a meter that had run out of power-ups.</summary>
    [LocalMsgHander(ProjectMessage.PowerDataChange)]
    protected virtual void PlayerPowerDataChange(int id, object? msg)
    {
        if (Engine.PowersManager is { NowState: PowerState.NoPower } meter)
            meter.InitNowUsePower();
    }

    [LocalMsgHander(ProjectMessage.QuitGameIn)]
    protected virtual void DoQuitGameIn(int id, object? msg)
    {
    }
}
