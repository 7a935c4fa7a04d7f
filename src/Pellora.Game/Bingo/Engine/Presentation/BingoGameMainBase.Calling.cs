using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;

namespace Pellora.Game.Bingo.Engine.Presentation;

// Following the caller: called numbers, automatic daubs, extra balls and the wait after the last ball.
public partial class BingoGameMainBase
{
    private const float AutoDaubDelay = 0.5f;
    private const float ExtraBallsDelay = 1;
    private const float FinishWaitPeriod = 1;

    public virtual void CancelCallNumberFinishWait() => SchudleManger.I.RemoveLoopSchudle(CallNumberFinishWait);

    public virtual void StopCallNumberFinishWait() => SchudleManger.I.StopLoopSchudle(CallNumberFinishWait);

    public virtual void ContinueCallNumberFinishWait() => SchudleManger.I.ContinueLoopSchudle(CallNumberFinishWait);

    [LocalMsgHander(BingoGameEvent.CallNumberSpeechChange)]
    protected virtual void OnCallNumberSpeechChange(int id, object? msg) => ApplyCallSpeed();

    [LocalMsgHander(BingoGameEvent.CallNumber)]
    protected virtual void OnCallNumber(int id, int callNumber)
    {
        if (Engine.IsAutoSelect)
            SchudleManger.I.Schudle(() => AutoSelectNumber(callNumber), AutoDaubDelay, this);
        foreach (var view in PanelCtrls.Where(view => view.PanelData?.IsActive() == true))
            view.DoCallNumberThing(callNumber);
    }

    protected virtual void AutoSelectNumber(int number) =>
        ViewsInPlay.ForEach(view => view.SelectNodeByNumber(number, BCCDAF.Nst_Auto));

    [LocalMsgHander(BingoGameEvent.CallNumberFinish)]
    protected virtual void OnCallNumberFinish(int id, object? msg) =>
        SchudleManger.I.LoopSchudle(CallNumberFinishWait, FinishWaitPeriod);

    [LocalMsgHander(BingoGameEvent.AddCallNumber)]
    protected virtual void OnAddCallNumber(int id, object? msg)
    {
        CancelCallNumberFinishWait();
        SchudleManger.I.Schudle(CallExtraBalls, ExtraBallsDelay, this);
    }

    /// <summary>Runs every second after the last ball, for as long as it returns true.</summary>
    /// <param name="pt">The seconds waited.</param>
    /// <param name="ct">How often it has run.</param>
    protected virtual bool CallNumberFinishWait(float pt, int ct) => true;

    private static void ApplyCallSpeed() => CallNumberManager.I.SetCallSpeed(BingoPCD.NumberCallSpeedValue);

    private void CallExtraBalls()
    {
        // A paused round picks the extra balls up when it continues.
        if (Engine.GameState == BingoGameState.PlayIng)
            CallNumberManager.I.Contiune(immediately: true);
    }
}
