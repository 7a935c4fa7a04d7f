using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib;
using Pellora.Game.Shell.Player;

namespace Pellora.Game.Bingo.Engine.Round;

/// <summary>
/// The power meter. It offers one of the player's power-ups, fills with daubs, is used once, then cools down before
/// it offers the next.
/// </summary>
public class BingoPowers
{
    public BingoPowers() => InitNowUsePower();

    /// <summary>Cooling progress from 0; the last report is a little over 1.</summary>
    public event Action<float>? OnCoolUpdate;

    /// <summary>The charge before and after a daub.</summary>
    public event Action<int, int>? OnChargeUpdate;

    /// <summary>The old and the new state, also when they are the same.</summary>
    public event Action<PowerState, PowerState>? OnStateUpdate;

    public PowerState NowState { get; protected set; }

    /// <summary>The power-up on offer.</summary>
    public ToolsItem NowUseType { get; protected set; } = new();

    public PowerCoolType CoolType { get; protected set; }
    public float CoolTime { get; protected set; } = 6;
    public float RapidCoolTime { get; protected set; } = 3;
    public int NowCharge { get; protected set; }
    public int ChargeFullNeed { get; protected set; } = 4;
    public int ChargeStep { get; protected set; } = 1;

    /// <summary>Whether the power-up on offer has been spent.</summary>
    public bool NowIsUse { get; protected set; }

    public bool IsFull => NowCharge >= ChargeFullNeed;

    /// <summary>Empties the meter and picks the next power-up to offer.</summary>
    public virtual void InitNowUsePower()
    {
        NowIsUse = false;
        NowCharge = 0;
        var choice = Shortlist(GetCanUsePowers()).RandomGet();
        NowUseType = choice is null ? new() : new(choice.Type, 1);
        ChangeState(choice is null ? PowerState.NoPower : PowerState.Charging);
    }

    /// <param name="step">The charge to add; -1 stands for <see cref="ChargeStep"/>.</param>
    /// <returns>Whether this call filled the meter.</returns>
    public virtual bool DoCharge(int step = -1)
    {
        if (NowState != PowerState.Charging)
            return false;

        var before = NowCharge;
        NowCharge += step == -1 ? ChargeStep : step;
        OnChargeUpdate?.Invoke(before, NowCharge);
        if (!IsFull)
            return false;

        ChangeState(PowerState.PowerUp);
        return true;
    }

    /// <summary>Spends one power-up, by default the one on offer, from the player's stock. Once a cycle.</summary>
    public virtual bool UsePower(ToolsItem? item = null)
    {
        if (NowIsUse || !PDM.ChangePower(new ToolsItem((item ?? NowUseType).Type, -1), true))
            return false;

        NowIsUse = true;
        return true;
    }

    public virtual void ChangeState(PowerState state)
    {
        var previous = NowState;
        NowState = state;
        OnStateUpdate?.Invoke(previous, state);
    }

    public virtual void ChangeCoolType(PowerCoolType coolType) => CoolType = coolType;

    public virtual void StartCool()
    {
        // A second countdown would run out later and wipe the charge collected by then.
        if (NowState == PowerState.Cooling)
            return;

        ChangeState(PowerState.Cooling);
        SchudleManger.I.PerFrame((elapsed, _) => KeepCooling(elapsed));
    }

    protected virtual List<ToolsItem> GetCanUsePowers() => [.. PlayerGD.r.PowerData.Where(item => item.Count > 0)];

    /// <summary>Narrows the owned power-ups to those that the next offer is drawn from.</summary>
    protected virtual List<ToolsItem> Shortlist(List<ToolsItem> owned) => owned;

    protected virtual void DoCoolFinish() => InitNowUsePower();

    private bool KeepCooling(float elapsed)
    {
        var duration = CoolType == PowerCoolType.Rapid ? RapidCoolTime : CoolTime;
        OnCoolUpdate?.Invoke(elapsed / duration);
        if (elapsed <= duration)
            return true;

        DoCoolFinish();
        return false;
    }
}
