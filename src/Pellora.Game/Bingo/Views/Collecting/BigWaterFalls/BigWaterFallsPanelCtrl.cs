/*
 * Turns each selected cell into a scene on the card: the free start brings out the cannon, and a
 * ball cell loads it for a shot at a stone. Load picks the stone and whether this ball breaks it,
 * ShowAttackStone aims and lights the fuse, Fire flies the shot and Hit shows the damage. The
 * steps are joined by fixed waits, so the durations here must agree with one another and with the
 * clips in BigWaterFallsTemplate.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Collecting.BigWaterFalls;

/// <summary>The thunder falls' card: a cannon fires the collected balls at two stones that dam the river.</summary>
public sealed class BigWaterFallsPanelCtrl : BigWaterFallsCtrl_Base
{
    public const int HitsPerStone = 3;
    public const float EffectSeconds = 0.5f;
    public const float FuseSeconds = 0.3f;

    /// <summary>
    /// Covers a ball from daub to impact when the cannon has to turn: 0.5 lift + 0.5 load + 0.5 aim
    /// + 0.3 fuse + 0.2 shot = 2. A longer step needs a longer release.
    /// </summary>
    private const float BallSeconds = 2;
    private const float LiftSeconds = 0.5f;
    private const float LoadSeconds = 0.5f;
    private const float AimSeconds = 0.5f;
    private const float AimTolerance = 1;
    private const float ShotSeconds = 0.2f;
    private const float JoltSeconds = 0.15f;
    private const float DrainSeconds = 0.5f;

    private static readonly Vec2 Jolt = (-20, 20);

    // A power-up daubs several balls before the first is shown, so the card's own counter runs ahead of these.
    private int _loaded;
    private int _hits;

    protected override Sprite? BadgeOf(BingoNode cell) => cell.HasRole ? BigWaterFallsTemplate.Ball : null;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        var isBall = result.Node.Role == Roles.Special;
        if (result.SelectType == BCCDAF.Nst_StartFree)
        {
            ShowSomke(CellOf(result).NodeObj.Position);
            _cannon.Show();
        }
        else if (isBall)
            Load(CellOf(result).NodeObj);
        Release(result, isBall ? BallSeconds : 0);
    }

    private void Load(Node cell)
    {
        var ball = Spawn(_bulletIcon, cell, cell.Position)[0];
        // Both values are fixed now, because later balls move _loaded on before this sequence
        // reads them. Balls 1 to 3 go to stone 0 and 4 to 6 to stone 1; balls 3 and 6 break
        // theirs.
        var target = _loaded++ / HitsPerStone;
        var breaks = _loaded % HitsPerStone == 0;
        this.Sequence()
            .Wait(LiftSeconds)
            .Call(() =>
            {
                ball.SetParent(Node, keepWorld: true);
                ball.MoveLocalTo(_cannon.LocalPosition, LoadSeconds).Then(ball.DestroyNow);
            })
            .Wait(LoadSeconds)
            .Call(() => ShowAttackStone(_stones[target], _waterLines[target], breaks));
    }

    private void ShowAttackStone(Node stone, Node waterLine, bool breaks)
    {
        var attack = this.Sequence();
        // A stone straight ahead has an X near 0 in the cannon's own space, so the turn is left
        // out and the shot lands half a second sooner.
        if (Math.Abs(_cannon.ToLocal(stone.Position).X) > AimTolerance)
            attack.Append(_cannon.RotateTo(Vec2.SignedAngle(Vec2.Up, stone.Position - _cannon.Position), AimSeconds));
        attack.Call(() => _cannon.Get<ClipPlayer>().OrderPlay())
            .Wait(FuseSeconds)
            .Call(() => Fire(stone))
            .Wait(ShotSeconds)
            .Call(() => Hit(stone, breaks))
            .Wait(2 * JoltSeconds);
        if (!breaks)
            return;

        PlaySpecilSound(SoundType.iguazu_fall);
        attack.Call(_torrents[waterLine.SiblingIndex].Show).Append(waterLine.Get<Image>().FillTo(0, DrainSeconds));
    }

    private void Fire(Node stone)
    {
        PlaySpecilSound(SoundType.iguazu_fire);
        var shot = Spawn(_bullet, Node, _bulletStartPos.Position);
        shot.MoveLocalTo(Node.ToLocal(stone.Position), ShotSeconds).Then(() =>
        {
            shot.DestroyNow();
            ShowSomke(stone.Position);
        });
    }

    private void Hit(Node stone, bool breaks)
    {
        var rock = stone[0];
        _hitMarks[_hits++].Show();
        // A rock has two cracks for three hits, so the last hit finds none left to show.
        rock.Children.FirstOrDefault(crack => !crack.Active)?.Show();
        var jolt = this.Sequence()
            .Append(rock.MoveLocalTo(Jolt, JoltSeconds))
            .Append(rock.MoveLocalTo(Vec2.Zero, JoltSeconds));
        if (breaks)
            jolt.Call(stone.Hide).Call(() => ShowStoneBreak(stone.Position));
    }

    private void ShowSomke(Vec2 position) => Flash(_smoke, Node, position, EffectSeconds);

    private void ShowStoneBreak(Vec2 position) => Flash(_stoneAni, Node, position, EffectSeconds);
}
