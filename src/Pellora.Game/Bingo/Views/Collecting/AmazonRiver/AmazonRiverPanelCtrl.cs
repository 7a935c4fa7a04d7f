/*
 * Turns each found role cell into a bridge piece laid over its gap, and on a win sends the car
 * across before the announcement.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Collecting.AmazonRiver;

/// <summary>The jungle crossing's card: six cells hold the pieces of a bridge, which the car then crosses.</summary>
public sealed class AmazonRiverPanelCtrl : AmazonRiverCtrl_Base
{
    /// <summary>
    /// Also the length of the template's Cross clip, so the announcement comes as the drive ends.
    /// </summary>
    public const float CrossingSeconds = 3;

    protected override int Goal => ItemCounts.AmazonRiver;

    protected override void OnStart()
    {
        base.OnStart();
        _bridges.OprationChilds((_, piece) => piece.Hide());
    }

    protected override Sprite? BadgeOf(BingoNode cell) => cell.HasRole ? AmazonRiverTemplate.Planks : null;

    /// <summary>
    /// Expects a cell with a role. Roles count from 1 and children from 0, so role 1 lays piece 0.
    /// </summary>
    protected override Find FindOn(BingoNode cell) =>
        new(SoundType.amazon_brige_puzzle, _bridges[cell.Role - 1], () => Lay(cell.Role - 1));

    protected override void PlayWin(NodeSelectResult result, Action announce)
    {
        PlaySpecilSound(SoundType.amazon_brige_car);
        _waitingCar.Hide();
        _car.Show();
        _car.Get<ClipPlayer>().OrderPlay();
        this.Delay(CrossingSeconds, announce);
    }

    private void Lay(int piece)
    {
        _gaps[piece].Hide();
        _bridges[piece].Show();
    }
}
