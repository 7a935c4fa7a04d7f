/*
 * Runs the PuraTanahLot card: a selected pearl cell sends a pearl to its part of the dragon, which
 * flashes and stays coloured. If the same selection brought a bingo, ColourPart extends its
 * sequence with the full dragon, the great pearl and the fires. The flight and the sequence run
 * separately and are matched only by the durations they share.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Collecting.PuraTanahLot;

/// <summary>
/// The dragon's card: each pearl colours its part of a stone dragon, which wakes and sets the card alight.
/// </summary>
public sealed class PuraTanahLotPanelCtrl : PuraTanahLotCtrl_Base
{
    private const float SwellSeconds = 0.5f;
    private const float FlightSeconds = 0.5f;
    private const int Flashes = 2;
    private const float FlashSeconds = 0.1f;
    private const float LightSeconds = 0.4f;
    private const float WakeSeconds = 0.1f;
    private const float RoarSeconds = 0.3f;
    private const float GreatPearlSeconds = 1.6f;
    private const float BurnSeconds = 1;
    /// <summary>
    /// The full show takes 0.5 + 0.5 + 0.4 + 0.1 + 0.3 + 1.6 + 1 = 4.4 s, so a longer step above
    /// may call for more here.
    /// </summary>
    private const float WinSeconds = 5;

    protected override void OnStart()
    {
        base.OnStart();
        _dragonPart.OprationChilds((_, part) => part.Hide());
    }

    protected override Sprite? BadgeOf(BingoNode cell) => cell.HasRole ? PuraTanahLotTemplate.PearlOf(cell.Role) : null;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.Node.HasRole)
            ColourPart(result);
        Release(result, PanelData.Collected >= ItemCounts.PuraTanahLot ? WinSeconds : 0);
    }

    private void ColourPart(NodeSelectResult result)
    {
        var kind = result.Node.Role;
        var part = _dragonPart[kind - 1];
        // The light has to stay the first child of its part.
        var light = part[0];
        PlaySpecilSound(SoundType.tanah_ball);
        ShowDragonBall(CellOf(result).NodeObj.Position, part.Position).Get<Image>().Sprite =
            PuraTanahLotTemplate.PearlOf(kind);
        // Waits 0.5 + 0.5 = 1 s, the length of the pearl's swell and flight, so the part appears
        // as the pearl lands.
        var steps = this.Sequence()
            .Wait(SwellSeconds + FlightSeconds)
            .Call(() =>
            {
                part.Show();
                light.Show();
                light.Get<Image>().DoAFlash(Flashes, FlashSeconds);
            })
            .Wait(LightSeconds)
            .Call(() => light.Hide());
        // Ends only the building of the sequence; the steps added so far still play.
        if (result.BingoInfos.Count == 0)
            return;

        steps.Wait(WakeSeconds)
            .Call(() =>
            {
                PlaySpecilSound(SoundType.tanah_dragon);
                part.Hide();
                _dragonFull.Node.Show();
            })
            .Wait(RoarSeconds)
            .Call(() => Spawn(_dragonBall, _tempContaner, _dragonBall.Position).Scaled(0).Get<ClipPlayer>().OrderPlay())
            .Wait(GreatPearlSeconds)
            .Call(ShowFires);
    }

    /// <summary>
    /// Returns the pearl while its flight is still ahead, so the caller can set its sprite; the
    /// pearl is destroyed on landing.
    /// </summary>
    private Node ShowDragonBall(Vec2 startPos, Vec2 endPos)
    {
        var pearl = Spawn(_dragonBall, _tempContaner, startPos).Scaled(0.4f);
        this.Sequence()
            .Append(pearl.ScaleTo(0.6f, SwellSeconds))
            .Append(pearl.MoveLocalTo(_tempContaner.ToLocal(endPos), FlightSeconds))
            .Call(pearl.DestroyNow);
        return pearl;
    }

    private void ShowFires()
    {
        // IsDaubed is read when the fires start, 3.4 s after the selection, so cells daubed in the
        // meantime do not burn.
        foreach (var cell in Grid.AllNodes.Where(cell => !cell.NodeData.IsDaubed))
        {
            // Hides the cell's whole content; after the burn only the selected mark is shown
            // again, if the cell has one.
            cell.NodeObj.OprationChilds((_, child) => child.Hide());
            var fire = Spawn(_firePrefab, _tempContaner, cell.NodeObj.Position);
            this.Delay(BurnSeconds, () =>
            {
                cell.selected?.Show();
                fire.Hide();
            });
        }
    }
}
