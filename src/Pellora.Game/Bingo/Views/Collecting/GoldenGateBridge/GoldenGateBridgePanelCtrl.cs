/*
 * Shows each daubed arrow cell as a step of the bridge. ShowStep puts an arrow on the cell,
 * FlyToHandle sends its icon to the bridge, and LiftTo moves the slider and updates the tally
 * while the winch turns. The level comes from the result at the daub and is carried through the
 * sequence, so each step lifts to its own level even when several overlap.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Collecting.Shared;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Collecting.GoldenGateBridge;

/// <summary>The golden bay's card: arrows raise and lower a lift bridge, and at the top the ship can pass.</summary>
public sealed class GoldenGateBridgePanelCtrl : GoldenGateBridgeCtrl_Base
{
    private const float ArrowSeconds = 0.3f;
    private const float FlightSeconds = 0.5f;
    private const float LiftSeconds = 1;
    private const float WinSeconds = 2;
    private const float CastOffSeconds = 1.3f;

    /// <summary>How far the bridge is raised before the first step.</summary>
    public float startValue = 0.1f;

    private CollectPart_IC collectIc = null!;

    protected override void OnStart()
    {
        base.OnStart();
        // The slider has to be bound before its starting value can be set.
        collectIc = new CollectPart_IC(_collectPart);
        collectIc.bridge.Value = startValue;
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.Node.HasRole)
            ShowStep(CellOf(result).NodeObj, IsStepUp(result), LevelAfter(result));
        Release(result);
    }

    protected override void PlayWin(NodeSelectResult result, Action announce)
    {
        // Both delays start together, so the ship sails for 0.7 s before the win is announced.
        this.Delay(CastOffSeconds, () => collectIc.ship.OrderPlay());
        this.Delay(WinSeconds, announce);
    }

    private void ShowStep(Node cell, bool isUp, int level)
    {
        var arrow = Spawn(isUp ? collectIc.moveUp : collectIc.moveDown, _tempContaner, cell.Position);
        // The winch is the handle's first child in the template, so the order there matters.
        var winch = collectIc.handle[0].Get<ClipPlayer>();
        this.Sequence()
            .Wait(ArrowSeconds)
            .Call(() => FlyToHandle(arrow))
            .Wait(FlightSeconds)
            .Call(() =>
            {
                PlaySpecilSound(isUp ? SoundType.raise34 : SoundType.fall34);
                LiftTo(level);
                winch.OrderPlay();
            })
            .Wait(LiftSeconds)
            .Call(() => winch.MyStop());
    }

    private void FlyToHandle(Node arrow)
    {
        // Copies only the picture inside the arrow and destroys the copy on arrival.
        var icon = Spawn(arrow[0], _tempContaner, arrow.Position);
        icon.MoveLocalTo(_tempContaner.ToLocal(collectIc.handle.Position), FlightSeconds).Then(icon.DestroyNow);
    }

    private void LiftTo(int level)
    {
        var bridge = collectIc.bridge;
        // Level 0 gives startValue and Top gives 1; with a start of 0.1, halfway up gives 0.1 +
        // 0.9 × 0.5 = 0.55. The cast keeps the fraction in the division.
        var raised = float.Lerp(startValue, 1, (float)level / Top);
        // Stops a lift still under way, so that two don't both set the value; the new one starts
        // from wherever the bridge now stands.
        bridge.KillTweens();
        bridge.Animate(bridge.Value, raised, LiftSeconds, value => bridge.Value = value);
        _tally.ShowTally(level, Top);
    }
}
