/*
 * Turns button clicks into bet changes on the controller, and redraws the texts and bet buttons
 * when the controller announces an event. It keeps no copy of the bet, the win or the spin state;
 * a refresh reads them from gameMain. Clicks pass through overridable handlers to the Do methods,
 * which check the range before they call the controller. The subscription to messages starts in
 * the constructor and lasts until Destroy.
 */
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.SlotsPoker.Engine;
using Pellora.Game.SlotsPoker.Symbols;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.SlotsPoker.Game;

/// <summary>
/// The base of a slot game's view, which follows the controller's events. Its host sets it up with
/// <see cref="SetObjs"/>, <see cref="InitUI"/>, <see cref="AddInitSpinner"/>, <see cref="InitReelSpinners"/> and
/// <see cref="InitWinLineEffects"/>, in that order. This part holds the texts and the buttons, all of them optional.
/// </summary>
/// <typeparam name="UI">The view that derives from this one.</typeparam>
public abstract partial class SlotsGameMainUI<UI, GM, RI>
    where UI : SlotsGameMainUI<UI, GM, RI>
    where GM : SlotsGameMain<GM, RI>
    where RI : ReelItem
{
    protected readonly GM gameMain;

    /// <summary>
    /// The cast throws unless the controller really is a GM. The field is set before the
    /// subscription because the message handlers read it.
    /// </summary>
    protected SlotsGameMainUI(SlotsGameMain<GM, RI> gameMain, Component host)
    {
        (this.gameMain, Host) = ((GM)gameMain, host);
        MessageManger.I.AddEvent(this);
    }

    public static UI? I { get; protected set; }

    public Component Host { get; }

    public Label? LineBetText { get; set; }

    public Label? TotalBetText { get; set; }

    public Label? TotalWinText { get; set; }

    public Button? BetAddButton { get; set; }

    public Button? BetReduceButton { get; set; }

    public Button? MaxBetButton { get; set; }

    public Button? StopAutoButton { get; set; }

    /// <summary>
    /// False on the last bet: with four bets, index 3 gives 3 &lt; 3. An empty list gives 0 &lt;
    /// -1, so it is false there too.
    /// </summary>
    private bool CanRaiseBet => gameMain.LineBetIndex < gameMain.LineBetList.Length - 1;

    private bool CanLowerBet => gameMain.LineBetIndex > 0;

    /// <summary>The host calls this when it closes.</summary>
    public virtual void Destroy() => MessageManger.I.RemoveEvent(this);

    public virtual void SetObjs(Action<SlotsGameMainUI<UI, GM, RI>>? setter) => setter?.Invoke(this);

    /// <summary>
    /// A button that is still null here is skipped and gets no handler, so SetObjs has to assign it
    /// first.
    /// </summary>
    public virtual void InitUI()
    {
        BetAddButton?.Clicked.Add(OnBetAddClick);
        BetReduceButton?.Clicked.Add(OnBetReduceClick);
        MaxBetButton?.Clicked.Add(OnMaxBetClick);
        StopAutoButton?.Clicked.Add(OnStopAutoClick);
    }

    public virtual void InitTopbar()
    {
    }

    public virtual void SetBetButtonState(Button? button, bool isOk) => button?.Interactable = isOk;

    /// <summary>
    /// Clears the count as well as the flag. If an auto spin is still running, CheckSpinType later
    /// takes the count from 0 to -1, which passes its test for a spent group.
    /// </summary>
    protected virtual void OnStopAutoClick() => gameMain.StopAutoSpin(isClearnCount: true);

    protected virtual void OnBetAddClick() => DoAddBetAdd();

    protected virtual void OnBetReduceClick() => DoReduceBetAdd();

    protected virtual void OnMaxBetClick() => DoMaxBet();

    protected virtual void DoAddBetAdd()
    {
        if (CanRaiseBet)
            gameMain.UpdateLineBetIndex(gameMain.LineBetIndex + 1);
    }

    protected virtual void DoReduceBetAdd()
    {
        if (CanLowerBet)
            gameMain.UpdateLineBetIndex(gameMain.LineBetIndex - 1);
    }

    protected virtual void DoMaxBet()
    {
        if (CanRaiseBet)
            gameMain.UpdateLineBetIndex(gameMain.LineBetList.Length - 1);
    }

    /// <summary>
    /// The id and payload go unused, since each of these events causes the same full refresh.
    /// </summary>
    [LocalMsgHander(
        SGMEvent.BetChange,
        SGMEvent.WinCountChange,
        SGMEvent.SpinStart,
        SGMEvent.SpinFinish,
        SGMEvent.UserSpinTaskFinish,
        SGMEvent.AutoSpinGroupSuspend,
        SGMEvent.SmallSpinFinish,
        SGMEvent.SpinTypeChange)]
    protected virtual void UpdateUIEvent(SGMEvent id, object? payload)
    {
        UpdateUIText();
        UpdateBetButtonState();
    }

    /// <summary>
    /// A null label skips its whole assignment, so its amount is not even computed.
    /// </summary>
    protected virtual void UpdateUIText()
    {
        TotalBetText?.Text = gameMain.GetTotalBetCount().ToMoneyStr();
        LineBetText?.Text = gameMain.LineBetCount.ToMoneyStr();
        TotalWinText?.Text = gameMain.TotalWinCount.ToMoneyStr();
    }

    protected virtual void UpdateBetButtonState()
    {
        if (BetAddButton is null || BetReduceButton is null)
            return;

        // Bets may change only between paid, manual spins; during a spin, its finishing steps,
        // free spins or auto spin, the buttons are disabled.
        bool isReady =
            gameMain is { GameMainState: SGMState.ReadingSpin, SpinType: SlotSpinType.Cost, IsAutoSpin: false };
        SetBetButtonState(BetAddButton, isReady && CanRaiseBet);
        SetBetButtonState(MaxBetButton, isReady && CanRaiseBet);
        SetBetButtonState(BetReduceButton, isReady && CanLowerBet);
    }
}
