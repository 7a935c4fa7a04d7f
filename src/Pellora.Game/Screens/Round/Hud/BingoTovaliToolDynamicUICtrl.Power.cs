/*
 * Draws the power meter from what the engine's power manager reports, and passes taps on it back
 * to the engine. InitPower subscribes and paints the current state; from then on state messages
 * choose which parts are visible, charge messages sweep the bar, and OnCoolUpdate drains the
 * cooling image. The first time a power is ready, a hand points at the meter until it is tapped or
 * the power is gone.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Screens.Shop;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Overlay;

namespace Pellora.Game.Screens.Round.Hud;

// The power meter: its charge, its cooling, and the hand that points out the first full one.
public sealed partial class BingoTovaliToolDynamicUICtrl
{
    private const int ChargeMergeFrames = 5;
    private const float ChargeSeconds = 0.5f;

    private BingoTovaliPowers? powerManager;
    private Power_IC powerIc = null!;
    /// <summary>
    /// The stretch of the bar still to be swept, as fractions of a full charge. The two ends are
    /// equal when no sweep is waiting.
    /// </summary>
    private float _chargeStart;
    private float _chargeEnd;
    private Node? _powerHand;

    public Vec2 PowerIconPos => powerIc.powerIcon.Node.Position;

    private void InitPower()
    {
        // The cast gives null when the engine has another kind of power manager; the meter then
        // starts in the None state and charge messages are ignored.
        powerManager = _round.Engine.PowersManager as BingoTovaliPowers;
        powerManager?.OnCoolUpdate += OnCoolUpdate;
        UpdatePowerState(PowerState.None, powerManager?.NowState ?? PowerState.None);
        powerIc.noPower.Clicked.Add(OnClickNoPower);
        powerIc.powerIcon.Clicked.Add(OnClickPowerIcon);
    }

    /// <summary>
    /// The two messages are told apart by the type of their pair, not by id. Charge counts become
    /// fractions of the bar: going from 2 to 3 with 4 needed sweeps from 0.5 to 0.75. Without the
    /// float casts, integer division would give 0 for both.
    /// </summary>
    [LocalMsgHander(BingoGameEvent.PowerStateChange, BingoGameEvent.PowerChargeUpdate)]
    private void OnReceivePowerMessage(int id, object? msg)
    {
        if (msg is CTuple<PowerState, PowerState> states)
            UpdatePowerState(states.A, states.B);
        else if (msg is CTuple<int, int> charge && powerManager is { ChargeFullNeed: var full })
            DoChargeAnimation((float)charge.A / full, (float)charge.B / full);
    }

    private void UpdatePowerState(PowerState oldState, PowerState newState)
    {
        powerIc.powerCount.Active = newState != PowerState.NoPower;
        powerIc.powerCountText.Text = PlayerGD.r.GetPowerCount().ToString();
        // Charging has already put up the bar and the icon, and a full meter keeps both, so only
        // the light is added.
        if ((oldState, newState) is (PowerState.Charging, PowerState.PowerUp))
        {
            LightPowerIcon();
            return;
        }

        if (oldState == PowerState.PowerUp)
            DimPowerIcon();
        powerIc.cooling.Node.Active = newState == PowerState.Cooling;
        powerIc.noPower.Node.Active = newState == PowerState.NoPower;
        powerIc.powerUp.Node.Active = newState is PowerState.Charging or PowerState.PowerUp;
        powerIc.powerIcon.Node.Active = powerIc.powerUp.Node.Active;
        if (newState == PowerState.Charging)
            ShowNextPower();
        else if (newState == PowerState.Cooling)
            powerIc.cooling.FillAmount = 1;
    }

    /// <summary>
    /// Both ends go back to zero with the bar, so that the next sweep does not start from or reach
    /// to the previous charge.
    /// </summary>
    private void ShowNextPower()
    {
        powerIc.powerUp.FillAmount = _chargeStart = _chargeEnd = 0;
        powerIc.itemIcon.Sprite = ZVPCD.LoadItemTypeSprite(powerManager?.NowUseType.Type ?? ItemType.Power);
        powerIc.itemIcon.SetNativeSize();
        powerIc.itemIcon.Color = BingoPCD.ToolsOnGirdColor;
    }

    private void LightPowerIcon()
    {
        powerIc.itemIcon.Color = Color.White;
        powerIc.powerUpLight.Show();
        powerIc.powerIcon.Node.GetComponent<ClipPlayer>().OrderPlay();
        DoTipUsePower();
    }

    private void DimPowerIcon()
    {
        powerIc.powerUpLight.Hide();
        powerIc.powerIcon.Node.GetComponent<ClipPlayer>().MyStop();

        // The power may have been used on the other HUD, or automatically, which leaves this one's hand behind.
        RemovePowerHand();
    }

    /// <summary>
    /// Progress counts up while the image empties: at 0.25 the fill is 0.75.
    /// </summary>
    private void OnCoolUpdate(float progress) => powerIc.cooling.FillAmount = 1 - progress;

    /// <summary>Daubs that come within a few frames of each other fill the bar in one sweep.</summary>
    private void DoChargeAnimation(float start, float end)
    {
        (_chargeStart, _chargeEnd) = (Math.Min(_chargeStart, start), Math.Max(_chargeEnd, end));
        // The ends are read when the callback runs, not when it is booked. From rest at 0.25,
        // charges to 0.5 and then 0.75 widen the stretch to 0.25 through 0.75, which is swept
        // once; the start then moves up to 0.75 for the next charge.
        SchudleManger.I.NextFrameCallOnce(this, ChargeMergeFrames, () =>
        {
            var bar = powerIc.powerUp;
            bar.Animate(_chargeStart, _chargeEnd, ChargeSeconds, amount => bar.FillAmount = amount);
            _chargeStart = _chargeEnd;
        });
    }

    private void OnClickNoPower() => GameChargeUICtrl.Show(GameChargeUICtrl.PowerType);

    private void OnClickPowerIcon()
    {
        _round.ZVEngine?.UsePowerItem();
        DoHiddenTip();
    }

    /// <summary>
    /// No hand is shown once the player has followed the hint, or while auto-select is on.
    /// </summary>
    private void DoTipUsePower()
    {
        if (AccountDataManager.GetInt(SampleDataKey.IsTipUsePower) == 1 || _round.Engine.IsAutoSelect)
            return;

        _powerHand = TipUIManagerCtrl.I.GetHandTip(powerIc.self, powerIc.self.Position);
    }

    /// <summary>
    /// Saves that the hint was followed, but only if this HUD still has its hand. DimPowerIcon uses
    /// RemovePowerHand alone, which saves nothing, so the hint can come again.
    /// </summary>
    private void DoHiddenTip()
    {
        if (_powerHand is null)
            return;

        RemovePowerHand();
        AccountDataManager.SetInt(SampleDataKey.IsTipUsePower, 1);
        TipUIManagerCtrl.I.HiddenHandTip();
    }

    private void RemovePowerHand()
    {
        _powerHand?.Destroy();
        // Cleared so that a later call neither destroys the node twice nor takes the hint as still
        // showing.
        _powerHand = null;
    }
}
