using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Shell.Sound;

namespace Pellora.Game.Bingo.Views.Duels.EvilIsland;

/// <summary>
/// The imp's card: it roams the daubed cells and escapes through an open cage, unless three traps drain it.
/// </summary>
public sealed class EvilIslandPanelCtrl : EvilIslandCtrl_Base
{
    private const float BeatSeconds = 0.1f;
    private const float CageSeconds = 0.5f;
    private const float FlashSeconds = 0.5f;
    private const float StepSeconds = 0.3f;
    private const float LossSeconds = 1;

    /// <summary>The traps that have sprung but not yet struck, by their marks.</summary>
    private readonly List<Node> powerNodes = [];
    private Evil_IC evilIc = null!;
    private int _powerLeft = PlayerMoveData.FullPower;
    private bool _isLossShown;

    protected override void OnCreate()
    {
        base.OnCreate();
        evilIc = new Evil_IC(_evil);
    }

    protected override Sprite? BadgeOf(BingoNode cell) =>
        cell.Role == Roles.EvilIsland.Start ? EvilIslandTemplate.Face : null;

    protected override void Reveal(NodeSelectResult result)
    {
        var (cell, tile) = (result.Node, CellOf(result).NodeObj);
        if (cell.Role == Roles.EvilIsland.Power)
            powerNodes.Add(Spawn(_power, tile, tile.Position));
        else if (cell.Role == Roles.EvilIsland.Start)
            evilIc.self.At(this.PlaceOf(cell)).Show();
        if (cell.VertIndex == CardGeometry.TopRow)
            _cages[cell.HoriIndex].Get<Image>().FadeTo(0, CageSeconds);
        if (evilIc.self.Active && powerNodes.Count > 0)
            Drain();
        Release(result, BeatSeconds);
    }

    protected override Sequence DoPlayerMove(BingoNode start, List<BingoNode> path)
    {
        var points = path.ConvertAll(this.PlaceOf);
        if (path[^1] is { VertIndex: CardGeometry.TopRow } exit)
            points.Add(_evilContaner.ToLocal(_evilRunAwayPos[exit.HoriIndex].Position));
        return this.Sequence()
            .Append(evilIc.self.MoveLocalAlong(points, StepSeconds * points.Count).Eased(Ease.Linear));
    }

    protected override void ShowArrival(BingoNode cell, Action announce)
    {
        evilIc.self.Get<ClipPlayer>().Play(EvilIslandTemplate.CheerClip);
        _powerMeter.Hide();
        announce();
    }

    // A lost card shows its loss once, and each of its daubs waits for it.
    protected override void ShowBingoEffect(TaskQuence task)
    {
        if (PanelData.PanelSate == PanelSate.BingoError)
        {
            if (!_isLossShown)
                ShowLose();
            _isLossShown = true;
            this.Delay(LossSeconds, () => base.ShowBingoEffect(task));
        }
        else
            base.ShowBingoEffect(task);
    }

    private void Drain()
    {
        // The card's token may be ahead of what is shown, or no longer be drained because the card is decided.
        var left = _powerLeft = Math.Max(_powerLeft - powerNodes.Count, PanelData.Token.Power);
        powerNodes.ForEach(Strike);
        powerNodes.Clear();
        // The imp takes a beat of its walk before the flashes hold it, for as long as they fly and shine.
        this.Delay(BeatSeconds, () => PauseWalk(3 * FlashSeconds));
        this.Sequence()
            .Wait(BeatSeconds).Call(() => PlaySpecilSound(SoundType.alcatraz_stroke))
            .Wait(FlashSeconds).Call(evilIc.light.Show)
            .Wait(2 * FlashSeconds).Call(evilIc.light.Hide)
            .Call(() => UpdateEvilPowers(left));
    }

    private void Strike(Node mark)
    {
        var flash = Spawn(_flashEffect, evilIc.self, mark.Position);
        this.Sequence()
            .Wait(BeatSeconds).Append(flash.MoveLocalTo(Vec2.Zero, FlashSeconds))
            .Wait(FlashSeconds).Call(flash.DestroyNow)
            .Call(mark.Hide);
    }

    private void UpdateEvilPowers(int value)
    {
        evilIc.lifeBar.ShowLives(value);
        _powerMeter["LifeBar"].ShowLives(value);
        evilIc.icon.IsGrey = value <= 0;
    }
}
