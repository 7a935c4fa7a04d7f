/*
 * Plays each marked cell as a blow between two fighters. The cell's role picks striker and target,
 * the target's count drops at once, and a Blow carries the result through the mark's flight, the
 * lunge and the hit. When that sequence ends, the lives are updated and the target is either
 * knocked out or both fighters return to idling. Blows can overlap, so the number under way is
 * shared by all of them and decides when idling may resume.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Duels.Colosseum;

/// <summary>
/// The arena's card: every marked cell is a blow of the gladiator or of the bear, and the third one decides.
/// </summary>
public sealed class ColosseumPanelCtrl : ColosseumCtrl_Base
{
    private const float EntranceSeconds = 1.5f;
    private const float BeatSeconds = 0.1f;
    private const float BlowSeconds = 2;
    private const float PulseSeconds = 0.2f;
    private const float FlightSeconds = 0.5f;
    private const float LungeSeconds = 0.3f;
    private const float ReelSeconds = 0.9f;
    private const float DazeSeconds = 0.3f;
    private const float VerdictSeconds = 1;
    private const float Recoil = -10;

    private AttackerItem_IC manIc = null!;
    private AttackerItem_IC bearIc = null!;

    // A power-up daubs several marks before the first is shown, so the card's own counters run ahead of these.
    private int _manHp = ItemCounts.Colosseum;
    private int _bearHp = ItemCounts.Colosseum;
    /// <summary>
    /// Raised when a blow starts and lowered when its sequence ends; the idle clips stay stopped
    /// while it is above zero.
    /// </summary>
    private int _blowsUnderWay;

    protected override void OnCreate()
    {
        base.OnCreate();
        (manIc, bearIc) = (new AttackerItem_IC(_man), new AttackerItem_IC(_bear));
    }

    protected override void OnStart()
    {
        base.OnStart();
        _attackPart.Play(ColosseumTemplate.EntranceClip);
        // Goes through ResumeIdling because a blow may have begun during the entrance and must not
        // have its fighters set idling.
        this.Delay(EntranceSeconds, ResumeIdling);
    }

    protected override Sprite? BadgeOf(BingoNode cell) =>
        cell.Role == Roles.Colosseum.Man ? ColosseumTemplate.ManMark : null;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        // A mark daubed after the knock-out, by a power-up on the decided card, is still a blow.
        var (cell, role) = (CellOf(result), result.Node.Role);
        // The count is lowered as the Blow is made and stored in it, so with overlapping blows
        // each shows its own number.
        if (role == Roles.Colosseum.Man)
            ShowBlow(cell, new Blow(manIc, bearIc, --_bearHp, _manMark, SoundType.sword12, ColosseumTemplate.WinClip));
        else if (role == Roles.Colosseum.Bear)
        {
            ShowBlow(cell, new Blow(bearIc, manIc, --_manHp, _bearMark, SoundType.wild12, ColosseumTemplate.LossClip));
            // Equality holds for the deciding blow alone, since later ones go below zero. The loss
            // is flagged now, well before KnockOut reads it at the end of the sequence.
            if (_manHp == 0 && PanelData.PanelSate == PanelSate.BingoError)
                ExpectLoss();
        }
        // With 5 x 0.2 seconds of pulsing, 0.5 of flight and 0.3 of lunge, the hit lands at 1.8.
        // Release at 2 comes just after it, while the full sequence takes 3, so the next blow can
        // start before this one ends.
        Release(result, result.Node.HasRole ? BlowSeconds : BeatSeconds);
    }

    protected override void PlayWin(NodeSelectResult result, Action announce) => this.Delay(VerdictSeconds, announce);

    private void ShowBlow(BingoGridNode cell, Blow blow)
    {
        _blowsUnderWay++;
        manIc.idle.MyStop();
        bearIc.idle.MyStop();
        ShowAttackAni(cell, blow).Call(() =>
        {
            // Lowered before ResumeIdling is reached, so that the test there sees just the other
            // blows.
            _blowsUnderWay--;
            blow.Target.hp.ShowLives(blow.HpLeft);
            // Also true below zero, when a fighter already down is struck again.
            if (blow.HpLeft <= 0)
                KnockOut(blow);
            else
                ResumeIdling();
        });
    }

    private Sequence ShowAttackAni(BingoGridNode cell, Blow blow)
    {
        var (striker, target) = (blow.Striker, blow.Target);
        var mark = Spawn(blow.Mark, _tempContaner, cell.NodeObj.Position);

        // A fighter that is down lunges from where it lies, and falls back there.
        var stance = striker.icons.LocalPosition;
        return this.Sequence()
            .Append(mark.ScaleTo(0.7f, PulseSeconds).BackAndForth(5))
            .Append(mark.MoveLocalTo(_tempContaner.ToLocal(striker.self.Position), FlightSeconds))
            .Call(mark.DestroyNow)
            .Call(striker.self.MoveToFront)
            .Append(striker.icons.MoveLocalTo(striker.self.ToLocal(target.attckPos.Position), LungeSeconds))
            .Call(() => ShowHit(target, blow.Sound))
            .Append(striker.icons.MoveLocalTo(stance, LungeSeconds))
            .Wait(ReelSeconds);
    }

    /// <summary>
    /// Runs as a sequence of its own beside the striker's retreat. Its 0.9 + 0.3 seconds equal the
    /// retreat and the wait that follow the hit, so both finish together.
    /// </summary>
    private void ShowHit(AttackerItem_IC target, string sound)
    {
        PlaySpecilSound(sound);
        Flash(_attackEffect, _tempContaner, target.self.Position, LungeSeconds + ReelSeconds);
        target.light.Node.Faded(1).Show();
        // Three passes leave the target at the recoil position, which is why a last move to 0 is
        // needed.
        this.Sequence()
            .Append(target.light.FadeTo(0.5f, ReelSeconds / 3).BackAndForth(3))
            .Join(target.icons.MoveLocalXTo(Recoil, ReelSeconds / 3).BackAndForth(3))
            .Append(target.icons.MoveLocalXTo(0, LungeSeconds))
            .Call(target.light.Node.Hide);
    }

    private void KnockOut(Blow blow)
    {
        var dazed = blow.Target.lossIcon;
        // Made transparent before it is shown, so it fades in over the normal picture, which is
        // hidden once it is covered.
        dazed.Node.Faded(0).Show();
        var fall = this.Sequence()
            .Append(dazed.FadeTo(1, DazeSeconds))
            .Call(blow.Target.icon.Hide)
            .Call(() => _attackPart.Play(blow.KnockOutClip));
        // A win needs nothing more here, as PlayWin announces it on its own timer.
        if (IsLossExpected)
            fall.Wait(VerdictSeconds).Call(ReportLoss).Call(ShowLose);
    }

    private void ResumeIdling()
    {
        if (_blowsUnderWay > 0)
            return;
        manIc.idle.Play();
        bearIc.idle.Play();
    }

    /// <summary>One blow: who deals it, who takes it, and how it looks and sounds.</summary>
    private sealed record Blow(
        AttackerItem_IC Striker, AttackerItem_IC Target, int HpLeft, Node Mark, string Sound, string KnockOutClip);
}
