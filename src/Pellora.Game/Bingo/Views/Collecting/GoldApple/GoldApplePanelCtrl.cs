/*
 * Plays a watering for each daubed cell with a role. ShowKitter flies a can to the tree, shows the
 * next drop of the gauge and starts Pour, and once the can is put away InitCollectByIndex changes
 * the tree. Waterings count from 1: number n shows drop n - 1 and tree stage n, as stage 0 is the
 * seed.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Collecting.GoldApple;

/// <summary>
/// The orchard's card: each water cell sends a can to the tree, which bears golden apples after five.
/// </summary>
public sealed class GoldApplePanelCtrl : GoldAppleCtrl_Base
{
    private const float FlightSeconds = 0.5f;
    private const float PourSeconds = 1;
    private const float PutAwaySeconds = 0.5f;
    private const float GrowSeconds = 0.5f;
    private const float DaubSeconds = 0.1f;
    private const float WinSeconds = 2;

    /// <summary>
    /// The stage the tree shows now. It follows _waterings by 2 s: 0.5 s of flight, 1 s of pouring
    /// and 0.5 s of putting away.
    /// </summary>
    private int lastIndex;

    // A power-up daubs several cells before the first is shown, so the card's own counter runs ahead of this one.
    private int _waterings;

    protected override Sprite? BadgeOf(BingoNode cell) => cell.HasRole ? GoldAppleTemplate.Drop : null;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.Node.HasRole)
            ShowKitter(CellOf(result), ++_waterings);
        Release(result, result.BingoInfos.Count > 0 ? WinSeconds : DaubSeconds);
    }

    private void ShowKitter(BingoGridNode node, int index)
    {
        var can = Spawn(_kettlePrefab, _tempContaner, node.NodeObj.Position);
        this.Sequence()
            .Append(can.MoveLocalTo(_kettleWrok.LocalPosition, FlightSeconds))
            .Join(can.ScaleTo(1, FlightSeconds))
            .Call(() =>
            {
                // Pour puts a copy of the other can, the one with the water and the tilting clip,
                // in the same place, so this one has to go at once.
                can.DestroyNow();
                _drops[index - 1].Show();
                Pour();
            })
            .Wait(PourSeconds + PutAwaySeconds)
            .Call(() => InitCollectByIndex(index));
    }

    private void Pour()
    {
        PlaySpecilSound(SoundType.water16);
        var can = Spawn(_kettleWrok, _tempContaner, _kettleWrok.Position);
        can.Get<ClipPlayer>().OrderPlay();
        this.Sequence()
            .Wait(PourSeconds)
            .Call(() => can.OprationChilds((_, water) => water.Hide()))
            .Append(can.ScaleTo(0, PutAwaySeconds))
            .Call(can.DestroyNow);
    }

    private void InitCollectByIndex(int index)
    {
        // Without this check, the old and new stage would be the same node, and Settle would hide
        // the tree.
        if (index == lastIndex)
            return;

        var (old, grown) = (_collectPart[lastIndex], _collectPart[index]);
        lastIndex = index;
        grown.Show();
        // The first watering replaces the seed at once; later stages cross-fade.
        if (index == 1)
        {
            Settle();
            return;
        }

        grown.Get<CanvasGroup>().Alpha = 0;
        this.Sequence().Append(old.FadeTo(0, GrowSeconds)).Join(grown.FadeTo(1, GrowSeconds)).Call(Settle);

        void Settle()
        {
            old.Hide();
            grown.Get<ClipPlayer>().OrderPlay();
        }
    }
}
