using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Shell.Helpers;

namespace Pellora.Game.Bingo.Engine.Presentation;

/// <summary>
/// The base of the rules demonstration: a round screen with one card and no caller, which daubs its way to a bingo by
/// itself. The player's taps count too.
/// </summary>
public class BingoGameRuleBase : BingoGameMainBase
{
    public const int BingoGameRuleTask = 1200;

    // The daubs that win the card are padded with ordinary ones up to a total in this range.
    private const int MinDaubCount = 10;
    private const int MaxDaubCount = 15;

    /// <summary>The numbers still to daub, the next one last.</summary>
    private readonly List<int> daubeNumbers = [];

    public static new BingoGameRuleBase? I => BingoGameMainBase.I as BingoGameRuleBase;

    public int PanelCount { get; set; } = 1;

    /// <summary>The seconds between two automatic daubs.</summary>
    public float DaubeSpeed { get; set; } = 1;

    protected override object StartTaskKey => BingoGameRuleTask;

    public override bool IsNowPage(int panelIndex) => true;

    public override int GetPage(int panelIndex) => 1;

    public virtual void ContiuneDaube()
    {
        Engine.UpdateGameState(BingoGameState.PlayIng);
        RestartDaubLoop();
    }

    public virtual void StopDaube()
    {
        Engine.UpdateGameState(BingoGameState.Stop);
        EndDaubLoop();
    }

    // Registered as this class, so none of the round screen's handlers run for a demonstration.
    protected override void OnStart()
    {
        MessageManger.I.AddEvent(this);
        StartInit();
    }

    protected override void OnDestroy()
    {
        MessageManger.I.RemoveEvent(this);
        PCF.ClearnTask(StartTaskKey);
        EndDaubLoop();
    }

    protected override void StartInit()
    {
        Engine.Init(PanelCount);
        InitGameStartTask();
    }

    protected override void InitGameStartTask() =>
        RunStartChain(() => CreatePanels(PanelCount), InitPanels, CreateStartFreeItems, SetDaubeNumbers, GameStart);

    /// <summary>Plans the daubs: the must-call cells in call order, then a few ordinary cells.</summary>
    protected virtual void SetDaubeNumbers()
    {
        var cells = PanelCtrls.SelectMany(view => view.PanelData.AllNodes).ToLookup(IsMustCall);
        List<int> needed = [.. cells[true].Select(node => node.Number)];
        var padding = cells[false]
            .Where(node => node.ToShapeNode() is { IsClassKeyNode: false, IsAvoidCallNode: false })
            .Take(RandomHelper.Random(MinDaubCount, MaxDaubCount) - needed.Count);

        daubeNumbers.Clear();
        daubeNumbers.AddRange((Engine.GetWillCallNumbers() ?? []).Where(needed.Contains));
        daubeNumbers.AddRange(padding.Select(node => node.Number));
        if (PanelCtrls is [var firstView, ..] && firstView.RulerCanRamdomDad())
            daubeNumbers.Confuse();
        daubeNumbers.Reverse();
        NextStartStep();
    }

    protected override void GameStart()
    {
        OpenPlay();
        RestartDaubLoop();
        NextStartStep();
    }

    /// <summary>One automatic daub. Returns whether more are to come.</summary>
    protected virtual bool DaubeNumber(float passTime, int callTimes)
    {
        if (daubeNumbers is not [.., var number] || Engine.GameState == BingoGameState.GameOver)
            return false;
        if (Engine.GameState == BingoGameState.Stop)
            return true;

        daubeNumbers.RemoveAt(daubeNumbers.Count - 1);
        var views = ViewsInPlay;
        views.ForEach(view => view.DoCallNumberThing(number));
        foreach (var view in views)
        {
            if (view.GetMissNodes([number]) is [_] cells)
                DoSelectNode(CTuple.Create(view, cells, BCCDAF.Nst_Auto));
        }
        return true;
    }

    protected virtual void DoSelectNode(CTuple<BingoPanelBaseCtrl, List<BingoGridNode>, int> msg) =>
        msg.B.ForEach(cell => Daub(msg.A, cell, msg.C));

    [LocalMsgHander(BingoGameEvent.GetBingo)]
    protected virtual void OnPanelGetBingo(int id, object? msg) => EndDaubLoop();

    [LocalMsgHander(BingoGameEvent.SelectNode)]
    protected virtual void RulerSelectCMD(int id, CTuple<BingoPanelBaseCtrl, List<BingoGridNode>, int> msg) =>
        DoSelectNode(msg);

    private static bool IsMustCall(BingoNode node) => node.ToShapeNode().IsMustCallNode;

    private void RestartDaubLoop()
    {
        EndDaubLoop();
        SchudleManger.I.LoopSchudle(DaubeNumber, DaubeSpeed);
    }

    private void EndDaubLoop() => SchudleManger.I.RemoveLoopSchudle(DaubeNumber);
}
