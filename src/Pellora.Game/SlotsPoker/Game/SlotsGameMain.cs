using System.Collections;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Tables;
using Pellora.Game.SlotsPoker.Engine;
using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Game.SlotsPoker.Game;

/// <summary>
/// The base of a slot game's controller. It owns the machine and the bet, takes each spin through its steps, and
/// announces every change as an <see cref="SGMEvent"/>.
/// </summary>
/// <typeparam name="GM">The controller that derives from this one.</typeparam>
/// <typeparam name="RI">Its machine's kind of symbol.</typeparam>
public abstract class SlotsGameMain<GM, RI> : Component where GM : SlotsGameMain<GM, RI> where RI : ReelItem
{
    private const string BetListKey = "BetList";
    private const int SpinsToAfford = 100;
    private const int NoBet = -1;

    public static GM? I { get; private set; }

    public string MachineId { get; set; } = "";

    public ISlotsMachine<RI> Machine { get; protected set; } = null!;

    public SpinResult<RI>? SpinResult { get; protected set; }

    /// <summary>The bets per line, ascending; empty when the machine names none.</summary>
    public long[] LineBetList { get; protected set; } = [];

    public int LineBetIndex { get; protected set; }

    public long LineBetCount => LineBetList[LineBetIndex];

    public long TotalWinCount { get; protected set; }

    public SlotSpinType SpinType { get; protected set; } = SlotSpinType.Cost;

    public bool IsAutoSpin { get; protected set; }

    public int AutoSpinCount { get; protected set; }

    public int FreeSpinCount { get; protected set; }

    public int ReSpinCount { get; protected set; }

    public SGMState GameMainState { get; protected set; }

    public SpinInput? LastSpinInput { get; protected set; }

    public virtual void InitGameMain()
    {
        CreateMachine();
        GameMainState = SGMState.ReadingSpin;
        LineBetList = Machine.MachineConfigs.GetMultiple<long[]>(BetListKey) ?? [];
    }

    /// <summary>Starts on the line bet nearest to the one at which the chips last a hundred spins.</summary>
    public virtual void InitLineBets(long playerChips, int lineCount)
    {
        if (LineBetList is not [var lowest, ..])
            return;

        long target = Math.Clamp(playerChips / ((long)lineCount * SpinsToAfford), lowest, LineBetList[^1]);
        LineBetIndex = LineBetList.Index().MinBy(bet => (float)Math.Abs(bet.Item - target)).Index;
        MessageManger.SendMessage(SGMEvent.BetChange, new[] { NoBet, LineBetIndex });
    }

    public virtual long GetTotalBetCount() => LineBetCount * Machine.Engine.PayLines.Count;

    public virtual void UpdateLineBetIndex(int index)
    {
        Log.Info($"change bet {index}");
        if (index < 0 || index >= LineBetList.Length || index == LineBetIndex)
            return;

        MessageManger.SendMessage(SGMEvent.BetChange, new[] { LineBetIndex, index });
        LineBetIndex = index;
    }

    /// <param name="count">The number of free spins; it means nothing for the other types.</param>
    public virtual void UpdateSpinType(SlotSpinType spinType, int count)
    {
        if (spinType == SlotSpinType.Free)
            FreeSpinCount = count;
        MessageManger.SendMessage(SGMEvent.SpinTypeChange, new[] { SpinType, spinType });
        SpinType = spinType;
    }

    public virtual void StartAutoSpin(int count) => (AutoSpinCount, IsAutoSpin) = (count, true);

    public virtual void StartAutoSpin(SpinInput input, int count)
    {
        StartAutoSpin(count);
        StartGroup(SGMEvent.AutoSpinGroupStart, input);
    }

    public virtual void StopAutoSpin(bool isClearnCount)
    {
        if (isClearnCount)
            AutoSpinCount = 0;
        IsAutoSpin = false;
    }

    public virtual void StartFreeSpinGroup(SpinInput input, int count)
    {
        UpdateSpinType(SlotSpinType.Free, count);
        StartGroup(SGMEvent.FreeSpinGroupStart, input);
    }

    /// <summary>Decides the whole outcome at once, and then has the reels show it.</summary>
    public virtual void Spin(SpinInput input)
    {
        if (!CheckCanSpin(input))
        {
            if (IsAutoSpin)
                MessageManger.SendMessage(SGMEvent.AutoSpinGroupSuspend);
            MessageManger.SendMessage(SGMEvent.SpinFail);
            return;
        }

        (LastSpinInput, GameMainState) = (input, SGMState.Spining);
        OnSpinStart(input);
        SpinResult = Machine.Spin(input);
        StartRoutine(SpinCorutine());
    }

    /// <summary>Counts a finished spin off its groups. A game calls this at the moment that suits it.</summary>
    public virtual void CheckSpinType(SpinInput input)
    {
        if (input.IsReSpin)
        {
            FinishGroupIfSpent(--ReSpinCount, SGMEvent.ReSpinGroupFinish);
            return;
        }

        if (input.IsAuto)
            FinishGroupIfSpent(--AutoSpinCount, SGMEvent.AutoSpinGroupFinish);
        if (input.SpinType == SlotSpinType.Free)
            FinishGroupIfSpent(--FreeSpinCount, SGMEvent.FreeSpinGroupFinish);
    }

    protected override void OnCreate() => I = this as GM;

    /// <summary>Must leave <see cref="Machine"/> set and initialised.</summary>
    protected virtual void CreateMachine()
    {
    }

    /// <summary>Where a game refuses a spin: for want of chips, say, or because one is running.</summary>
    protected virtual bool CheckCanSpin(ISpinInput input) => true;

    protected virtual void OnSpinStart(ISpinInput input) => MessageManger.SendMessage(SGMEvent.SpinStart, input);

    protected virtual IEnumerator SpinCorutine()
    {
        if (SpinResult is not { } result)
            yield break;

        yield return SpinReels(result);
        OnSpinFinish(result);
        AddSpinFinishTask(result);
        PCF.ExeTask(SGMTask.UserSpinFnish);
    }

    /// <summary>Where a game runs its reel spinners; the spin waits for it.</summary>
    protected virtual IEnumerator SpinReels(SpinResult<RI> result)
    {
        yield break;
    }

    protected virtual void OnSpinFinish(SpinResult<RI> result) =>
        MessageManger.SendMessage(SGMEvent.SpinFinish, result);

    /// <summary>
    /// Queues the last step of a spin. Steps that a game queued before run first, each starting the next.
    /// </summary>
    protected virtual void AddSpinFinishTask(SpinResult<RI> result)
    {
        PCF.AddTask(SGMTask.UserSpinFnish, UserSpinTaskFinish);
        GameMainState = SGMState.SpinTask;
        MessageManger.SendMessage(SGMEvent.UserSpinTaskStart, result);
    }

    protected virtual void UserSpinTaskFinish()
    {
        GameMainState = SGMState.ReadingSpin;
        MessageManger.SendMessage(SGMEvent.UserSpinTaskFinish);
    }

    private static void FinishGroupIfSpent(int spinsLeft, SGMEvent finish)
    {
        if (spinsLeft <= 0)
            MessageManger.SendMessage(finish);
    }

    private void StartGroup(SGMEvent start, SpinInput input)
    {
        MessageManger.SendMessage(start);
        if (GameMainState == SGMState.ReadingSpin)
            Spin(input);
    }
}
