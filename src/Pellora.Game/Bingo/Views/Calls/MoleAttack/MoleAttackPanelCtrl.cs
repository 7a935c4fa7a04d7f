/*
 * Moves the mole between cells and plays the hammer's strike. Every fifth counted call daubs a
 * free cell with the source Nst_CommonSpecil, and DoNodeSelectSpecilAction answers that source by
 * moving the mole there. A daubed cell with a role raises the hammer instead. Both paths meet in
 * nowDiglettNode: DoDiglettShow sets it at once, ahead of the animation, and the hammer reads it
 * through MoleHole just before it flies.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Calls.MoleAttack;

/// <summary>The mole's card: on every fifth call he digs up a cell. Daubing the hammer strikes him and wins.</summary>
public sealed class MoleAttackPanelCtrl : MoleAttackCtrl_Base
{
    public const int CallsPerDig = 5;
    public const string IdleClip = "DitlettIdle";

    private const float DigDelaySeconds = 0.5f;
    private const float TunnelSeconds = 1;
    private const float ShortestIdleSeconds = 3;
    private const float LongestIdleSeconds = 6;
    private const float RaiseSeconds = 0.5f;
    private const float HoverSeconds = 0.2f;
    private const float FlySeconds = 0.5f;
    private const float AimSeconds = 0.5f;
    private const float StrikeSeconds = 2;
    private const float WinSeconds = 3;

    /// <summary>
    /// Holes stay here after the mole has left them; nowDiglettNode tells which one he is in.
    /// </summary>
    private readonly Dictionary<BingoGridNode, HoleItem_IC> _holes = [];
    private BingoGridNode? nowDiglettNode;
    private int callNumberCount;

    private HoleItem_IC? MoleHole => nowDiglettNode is null ? null : _holes[nowDiglettNode];

    public override void DoCallNumberThing(int number) => this.Delay(DigDelaySeconds, () =>
    {
        // Checked after the delay, as the card's state may have changed meanwhile. A call dropped
        // here doesn't count towards the next dig.
        if (!BingoPanel.CanOpration(PanelData))
            return;

        _carrots.ShowCycle(++callNumberCount);
        // Cells with a role are passed over, so the mole never daubs the hammer for the player. If
        // no cell is free, the next try comes five counted calls later.
        if (callNumberCount % CallsPerDig == 0 && PanelData.FindCanUseNoCenterNode(cell => !cell.HasRole) is { } free)
            SelectNode(BingoNodeToGridNode(free), ZVPCD.Nst_CommonSpecil);
    });

    /// <summary>
    /// The idle loop belongs to the scheduler, not to this card, so it has to be removed by hand.
    /// </summary>
    protected override void OnDestroy() => StopIdling();

    protected override Sprite? BadgeOf(BingoNode cell) => cell.HasRole ? MoleAttackTemplate.Mallet : null;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.Node.HasRole)
            ShowHammerAttack(CellOf(result));
        // Other daubs, such as the player's own, leave the mole where he is.
        if (result.SelectType is ZVPCD.Nst_CommonSpecil or BCCDAF.Nst_StartFree)
            DoDiglettShow(CellOf(result));
        Release(result);
    }

    /// <summary>
    /// The strike already runs from DoNodeSelectSpecilAction, so this only holds back the
    /// announcement.
    /// </summary>
    protected override void PlayWin(NodeSelectResult result, Action announce) => this.Delay(WinSeconds, announce);

    private void DoDiglettShow(BingoGridNode cell)
    {
        // Created hidden, so that nothing shows while the mole is still in his tunnel; PopUp
        // reveals it.
        var hole = new HoleItem_IC(PCF.CreateObj(_holeItem, _tempContaner, cell.NodeObj.Position, active: false));
        // A hammer that is already in the air stays above the new hole.
        hole.self.MoveToBack();

        var steps = this.Sequence();
        // Still the old hole, because nowDiglettNode changes only at the end. The first time there
        // is none, and the mole pops up without the tunnel's wait.
        if (MoleHole is { } left)
        {
            StopIdling();
            left.show.MyStop(IdleClip);
            steps.Call(() => left.show.ReserverPlay()).Wait(TunnelSeconds).Call(left.show.Node.Hide);
        }

        steps.Call(() => PopUp(hole));
        // Stored before nowDiglettNode changes, since MoleHole looks that cell up and would throw
        // if it were missing.
        _holes[cell] = hole;
        nowDiglettNode = cell;
    }

    private void PopUp(HoleItem_IC hole)
    {
        hole.self.Show();
        PlaySpecilSound(SoundType.mole2);
        hole.smoke.Node.Show();
        hole.smoke.OlderPlay();
        hole.show.Node.Show();
        hole.show.OrderPlay();
        // Drawn anew for each hole: a random value of 0.5 gives an idle clip every 4.5 seconds.
        var period = float.Lerp(ShortestIdleSeconds, LongestIdleSeconds, RandomHelper.randomValue);
        SchudleManger.I.LoopSchudle(ShowDiglettIdleAni, period);
    }

    private bool ShowDiglettIdleAni(float passTime, int callTimes)
    {
        MoleHole?.show.OrderPlay(IdleClip);
        return MoleHole is not null;
    }

    private void StopIdling() => SchudleManger.I.RemoveLoopSchudle(ShowDiglettIdleAni);

    // The target is chosen late, since the mole may move on the very call that finds the hammer.
    private void ShowHammerAttack(BingoGridNode cell)
    {
        var hammer = new Hammer_IC(Spawn(_hammer, _tempContaner, cell.NodeObj.Position).Scaled(0));
        this.Sequence()
            .Append(hammer.self.ScaleTo(1, RaiseSeconds).Eased(Ease.OutBack))
            .Wait(HoverSeconds)
            .Call(() => Strike(hammer, MoleHole));
    }

    /// <summary>
    /// With no hole the hammer strikes where it hovers. Counted from ShowHammerAttack, the blow
    /// lands after 0.5 + 0.2 + 0.5 + 0.5 = 1.7 seconds, and the hammer is destroyed 2 seconds
    /// later.
    /// </summary>
    private void Strike(Hammer_IC hammer, HoleItem_IC? hole) => this.Sequence()
        .Append(hammer.self.MoveLocalTo((hole?.self ?? hammer.self).LocalPosition, FlySeconds))
        .Join(hammer.icon.MoveLocalTo(hammer.attackPos.LocalPosition, FlySeconds))
        .Wait(AimSeconds)
        .Call(() =>
        {
            PlaySpecilSound(SoundType.hit2);
            // Otherwise the idle clip could start again on the mole that has just been hit.
            StopIdling();
            hole?.show.Node.Hide();
            hole?.attacked.Show();
            hammer.self.Get<ClipPlayer>().OrderPlay();
        })
        .Wait(StrikeSeconds)
        .Call(hammer.self.Destroy);
}
