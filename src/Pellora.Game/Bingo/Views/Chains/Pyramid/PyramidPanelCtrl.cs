/*
 * Plays the card on which a daubed role cell sends up a tower that daubs its column.
 * DoNodeSelectSpecilAction uncovers the cell, advances the meter and calls RaiseTower, which
 * either fires the tower after a delay or arms it for a tap. Both ways end in DoTowerExplode,
 * which shows the beam, shows or makes the column's daubs, and then sends the tower to its place
 * in _towerList. PlayWin brings up the big tower before the win is announced.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Chains.Blackout;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Chains.Pyramid;

/// <summary>
/// The desert's card: a daubed tower rises on its cell and, once fired, daubs its column. A blackout wins.
/// </summary>
public sealed class PyramidPanelCtrl : PyramidCtrl_Base
{
    private const float RisenScale = 0.8f;
    private const float RiseSeconds = 0.35f;
    private const float SelfFireSeconds = 1;
    private const float BeamSeconds = 0.5f;
    private const float BeamGrowth = 10;
    private const float AfterglowSeconds = 0.8f;
    private const float FlightSeconds = 1;
    private const float WinningDaubSeconds = 2;
    private const float BigTowerDelay = 1;
    private const float BigTowerFadeSeconds = 0.2f;

    private bool TowersFireThemselves => IsRulePanel || BingoGameMainBase.I is { Engine.IsAutoSelect: true };

    protected override Sprite? BadgeOf(BingoNode cell) => cell.HasRole ? PyramidTemplate.Tower : null;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        Uncover(CellOf(result));
        _meter.Advance();
        if (result.Node.HasRole)
            RaiseTower(result);
        else
            CellOf(result).MeltMark();
        // This does not wait for the tower, which may stand untapped for any length of time. A
        // bingo holds the result for 2 seconds, anything else for none.
        Release(result, result.BingoInfos.Count > 0 ? WinningDaubSeconds : 0);
    }

    protected override void PlayWin(NodeSelectResult result, Action announce)
    {
        var show = _bigTower.Get<ClipPlayer>();
        // With the 1.4 second Ascend clip, the announcement comes 1 + 1.4 + 0.2 = 2.6 seconds
        // after the call.
        this.Delay(BigTowerDelay, () =>
        {
            _bigTower.Show();
            _bigTower.FadeTo(1, BigTowerFadeSeconds);
            show.OrderPlay();
            this.Delay(show.LengthOf() + BigTowerFadeSeconds, announce);
        });
    }

    private void RaiseTower(NodeSelectResult result)
    {
        var tower = Spawn(_towerList[0], _explodeContaner, CellOf(result).NodeObj.Position);
        tower.Scaled(0).ScaleTo(RisenScale, RiseSeconds).Eased(Ease.OutBack);
        tower.Get<ClipPlayer>().OrderPlay();

        // Auto-daub may have been switched off since the rule daubed the column, which must not stay unshown.
        if (TowersFireThemselves || result.ChainedDaubs.Count > 0)
        {
            this.Delay(SelfFireSeconds, () => DoTowerExplode(tower, result));
            return;
        }

        tower["TapHint"].Show();
        tower.Get<Button>().Interactable = true;
        tower.Get<Button>().Clicked.Add(() => OnClickTower(tower, result));
    }

    private void OnClickTower(Node tower, NodeSelectResult result)
    {
        // Switched off before the explosion, so that a second tap cannot fire the same tower
        // again.
        tower.Get<Button>().Interactable = false;
        tower["TapHint"].Hide();
        DoTowerExplode(tower, result);
    }

    private void DoTowerExplode(Node tower, NodeSelectResult result)
    {
        var column = result.Node.HoriIndex;
        PlaySpecilSound(SoundType.egypt_item);
        tower.Get<ClipPlayer>().MyStop();
        ShowExplode(CellOf(result).NodeObj.Position);
        // A role cell keeps its mark until the tower fires; other cells melt theirs as soon as
        // they are daubed.
        CellOf(result).MeltMark();

        // The rule has daubed the column only if auto-daub was on at the time.
        ShowChainedDaubs(result);
        // Undaubed leaves out what is already marked, so a column the rule has daubed in full
        // yields nothing more to select. After the game is over nothing is selected, but the tower
        // still flies to its place.
        if (contentCtrl is not { IsGameOver: true })
            SelectNodes(BingoNodeToGridNodes(PanelData.Column(column).Undaubed()), ZVPCD.Nst_PyramidPlayer);
        this.Delay(AfterglowSeconds, () => FlyToSlot(tower, _towerList[column]));
    }

    private void ShowExplode(Vec2 position)
    {
        var beam = Flash(_explode, _explodeContaner, position, BeamSeconds);
        // The beam grows from 76 to 760 high, and the container's mask cuts off what leaves the
        // grid.
        beam.ResizeTo((beam.Width, beam.Height * BeamGrowth), BeamSeconds);
    }

    private void FlyToSlot(Node tower, Node slot)
    {
        // The tower must leave the masked container, or it would be cut off on its way to the
        // places. The target is converted to the panel's space because that is its new parent.
        tower.SetParent(Node, keepWorld: true);
        tower.ScaleTo(1, FlightSeconds);
        tower.MoveLocalTo(Node.ToLocal(slot.Position), FlightSeconds).Then(() =>
        {
            tower.DestroyNow();
            slot.Show();
        });
    }
}
