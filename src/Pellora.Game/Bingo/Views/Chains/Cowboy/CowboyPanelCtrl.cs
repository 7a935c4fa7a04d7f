using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Shell.Sound;

namespace Pellora.Game.Bingo.Views.Chains.Cowboy;

/// <summary>
/// The cowboy's card: each daubed target sends a rope to the next lasso, which catches another cell. Five win.
/// </summary>
public sealed class CowboyPanelCtrl : CowboyCtrl_Base
{
    private const int CatchesToWin = 5;
    private const float WindUpSeconds = 0.2f;
    private const float ThrowSeconds = 0.5f;
    private const float LastCatchSeconds = 2;

    private readonly List<LassoCtrl> lassos = [];
    private CollectPart_IC collectIc = null!;

    // A power-up daubs several targets before the first is shown, so the card's own counter runs ahead of this one.
    private int _thrown;

    protected override void OnStart()
    {
        base.OnStart();
        collectIc = new CollectPart_IC(_collectPart);
        for (var i = 0; i < CatchesToWin; i++)
            lassos.Add(new LassoCtrl(this, new Lasso_IC(collectIc.lasso.Spawn(collectIc.lassosList))));
        ShowCatches(0);
    }

    protected override void OnUpdate() => lassos.ForEach(static lasso => lasso.Update());

    protected override Sprite? BadgeOf(BingoNode cell) => cell.HasRole ? CowboyTemplate.Coil : null;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.ChainedDaubs is [var caught, ..])
            ThrowRope(CellOf(result), caught);
        Release(result);
    }

    // A caught cell's presentation ends here, unless it held a power-up's bingo: the target's daub speaks for both.
    protected override void ShowBingoEffect(TaskQuence task)
    {
        if (ResultOf(task) is not { SelectType: ZVPCD.Nst_CommonSpecil, BingoInfos: [] })
            base.ShowBingoEffect(task);
        else
            EndPresentation(task);
    }

    protected override void PlayWin(NodeSelectResult result, Action announce) => this.Delay(LastCatchSeconds, announce);

    private void ThrowRope(BingoGridNode target, NodeSelectResult caught)
    {
        var catches = _thrown = Math.Min(_thrown + 1, CatchesToWin);
        var lasso = lassos[catches - 1];
        var rope = Spawn(collectIc.lassoRope, _tempContaner, target.NodeObj.Position);
        rope.MoveLocalTo(_tempContaner.ToLocal(lasso.Position), ThrowSeconds).After(WindUpSeconds).Then(() =>
        {
            rope.DestroyNow();
            lasso.LassoNumber(CellOf(caught), () => DoSelectRightNode(caught));
            ShowCatches(catches);
        });
    }

    private void ShowCatches(int catches) => collectIc.collectCount.Text = $"{catches}/{CatchesToWin}";

    /// <summary>One lasso. It twirls until it is thrown, and then rests with the number that it caught.</summary>
    private sealed class LassoCtrl(CowboyPanelCtrl panel, Lasso_IC ic)
    {
        private const float rotaionSpeed = -90;

        private bool rotaionIcon = true;

        public Vec2 Position => ic.self.Position;

        public void Update()
        {
            if (!rotaionIcon)
                return;
            ic.icon.Rotation += rotaionSpeed * Clock.DeltaTime;
            UpdateRope();
        }

        public void LassoNumber(BingoGridNode cell, Action caught)
        {
            (rotaionIcon, ic.icon.Rotation) = (false, 0);
            var target = cell.NodeObj.Position;
            panel.Sequence()
                .Append(ic.icon.MoveLocalTo(ic.self.ToLocal(target), ThrowSeconds))
                .Join(ic.icon.RotateTo(Vec2.SignedAngle(Vec2.Up, ic.ropeFixPos.ToLocal(target)), ThrowSeconds))
                .Call(() =>
                {
                    caught();
                    ic.number.Text = $"{cell.NodeData.Number}";
                    ic.numberBack.Show();
                    panel.PlaySpecilSound(SoundType.catch52);
                })
                .Append(ic.icon.MoveLocalTo(Vec2.Zero, ThrowSeconds))
                .Join(ic.icon.RotateTo(0, ThrowSeconds))
                .OnUpdate(() =>
                {
                    ic.numberBack.Position = ic.icon.Position;
                    UpdateRope();
                });
        }

        private void UpdateRope()
        {
            var reach = ic.ropeFixPos.ToLocal(ic.ropeFollowPos.Position);
            (ic.rope.Rotation, ic.rope.Height) = (Vec2.SignedAngle(Vec2.Up, reach), reach.Length);
        }
    }
}
