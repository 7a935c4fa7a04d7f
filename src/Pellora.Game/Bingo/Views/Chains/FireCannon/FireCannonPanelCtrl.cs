using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Chains.Blackout;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Chains.FireCannon;

/// <summary>
/// The cannon's card: every third daub fires a shell, which burns a cell and its neighbours. A blackout wins.
/// </summary>
public sealed class FireCannonPanelCtrl : FireCannonCtrl_Base
{
    private const int FullCharge = BingoTovliPanel.DaubsPerCharge;
    private const float LoadSeconds = 0.3f;
    private const float FuseSeconds = 0.25f;
    private const float FlightSeconds = 0.5f;
    private const float FlightHeight = 110;
    private const float ExplosionSeconds = 1.4f;
    private const float ReleaseSeconds = 0.1f;
    private const float WinningShotSeconds = 2;

    private CollectPart_IC cic = null!;

    // A power-up daubs several cells before the first is shown, so the card's own counter runs ahead of these.
    private int _charges;
    private int _shots;

    public override bool RulerCanRamdomDad() => false;

    protected override void OnStart()
    {
        base.OnStart();
        cic = new CollectPart_IC(_collectPart);
        ShowPips(0);
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        _meter.Advance();
        var fires = result.ChainedDaubs.Count > 0;
        if (result.SelectType == ZVPCD.Nst_CommonSpecil)
            Burn(CellOf(result));
        else
            ShowPips(_charges++ % FullCharge + 1);
        if (fires)
            ShowFireConnon(result);

        var isCharged = fires || _charges % FullCharge == 0;
        Release(result, isCharged && result.BingoInfos.Count > 0 ? WinningShotSeconds : ReleaseSeconds);
    }

    private void ShowPips(int count) => cic.power.OprationChilds((index, pip) => pip.Active = index < count);

    private void ShowFireConnon(NodeSelectResult result)
    {
        var shell = cic.shells[_shots++];
        var target = CellOf(result.ChainedDaubs[0]).NodeObj.Position;
        Flash(_aim, _tempContaner, target, LoadSeconds + FuseSeconds + FlightSeconds);
        this.Sequence()
            .Append(shell.MoveLocalTo(cic.shells.ToLocal(cic.shellPos.Position), LoadSeconds))
            .Call(() =>
            {
                shell.Hide();
                cic.cannon.OrderPlay();
            })
            .Wait(FuseSeconds)
            .Call(() =>
            {
                PlaySpecilSound(SoundType.fire24);
                shell["Flames"].Show();
                shell.Show();
            })
            .Append(shell.JumpLocalTo(cic.shells.ToLocal(target), FlightHeight, FlightSeconds))
            .Call(() =>
            {
                shell.Hide();
                ShowChainedDaubs(result);
                ShowPips(0);
            });
    }

    private void Burn(BingoGridNode cell)
    {
        ShowExplodeObject(cell);
        cell.HideFace();
        Spawn(_trace, cell.NodeObj, cell.NodeObj.Position);
    }

    private void ShowExplodeObject(BingoGridNode cell) =>
        Flash(_explodeEffect, _tempContaner, cell.NodeObj.Position, ExplosionSeconds);
}
