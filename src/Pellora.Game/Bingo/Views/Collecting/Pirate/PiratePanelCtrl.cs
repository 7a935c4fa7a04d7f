using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Collecting.Shared;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Collecting.Pirate;

/// <summary>
/// The cove's card: every dig spot gets a shovel, and under one of them a chest rises, lands on its cell and opens.
/// </summary>
public sealed class PiratePanelCtrl : PirateCtrl_Base
{
    private const float DigSeconds = 1.5f;
    private const float RiseSeconds = 0.3f;
    private const float GrowSeconds = 0.3f;
    private const float LandSeconds = 0.2f;
    private const float BingoWaitSeconds = 5;

    private static readonly Vec2 BuriedAt = (0, -100);
    private static readonly Vec2 RisenAt = (0, 50);

    // A power-up digs several spots before the first is shown, so the card's own counter runs ahead of this one.
    private int _dug;

    protected override Sprite? BadgeOf(BingoNode cell) => cell.HasRole ? PirateTemplate.Spot : null;

    public override void ShowPanelData()
    {
        base.ShowPanelData();
        _dug = 0;
        _tally.Get<Label>("Count").Text = $"0/{SpotCount}";
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.Node.HasRole)
            Dig(CellOf(result), result.Node.Role == Roles.Pirate.Treasure);
        Release(result);
    }

    // The chest is on its cell and opening after 2.3 s; the banner waits long enough for it to be seen.
    protected override void PlayWin(NodeSelectResult result, Action announce) => this.Delay(BingoWaitSeconds, announce);

    private int SpotCount => PanelData.AllNodes.Count(cell => cell.HasRole);

    private void Dig(BingoGridNode cell, bool isTreasure)
    {
        var shovel = new Shovel_IC(Spawn(_shovel, _tempContaner, cell.NodeObj.Position));
        shovel.self.Get<ClipPlayer>().OrderPlay();
        PlaySpecilSound(SoundType.dig32);
        _tally.ShowTally(++_dug, SpotCount);
        if (isTreasure)
            this.Delay(DigSeconds, () => RaiseChest(shovel, cell));
    }

    private void RaiseChest(Shovel_IC shovel, BingoGridNode cell)
    {
        var chest = PCF.CreateLocalObj(_box, shovel.boxContaner, BuriedAt).Scaled(0.3f);
        this.Sequence()
            .Append(chest.MoveLocalTo(RisenAt, RiseSeconds))
            .Append(chest.ScaleTo(0.7f, GrowSeconds))
            .Call(() => chest.SetParent(_tempContaner, keepWorld: true))
            .Append(chest.MoveTo(cell.NodeObj.Position, LandSeconds))
            .Join(chest.ScaleTo(1, LandSeconds))
            .Call(() =>
            {
                PlaySpecilSound(SoundType.open32);
                chest.Get<ClipPlayer>().OrderPlay();
                _goal.Get<ClipPlayer>().OrderPlay();
            });
    }
}
