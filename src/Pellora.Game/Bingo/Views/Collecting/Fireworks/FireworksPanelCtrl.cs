using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Collecting.Fireworks;

/// <summary>
/// The festival's card: each column is a rocket whose daubed cells gather at its top, with a match below them, and a
/// full column lights the match, which runs along five launch points and sets off their fireworks.
/// </summary>
public sealed class FireworksPanelCtrl : FireworksCtrl_Base
{
    private const float SettleSeconds = 0.3f;
    private const float ClimbSeconds = 0.5f;
    private const float SlideSeconds = 0.5f;
    private const float StrikePauseSeconds = 0.5f;
    private const float StrikeSeconds = 0.3f;
    private const float CarrySeconds = 0.5f;
    private const float RunSeconds = 1;
    private const float FuseStepSeconds = 0.2f;
    private const float BingoWaitSeconds = 3;
    private const float MatchScale = 0.6f;
    private const string SlideKey = "slide";

    private readonly Dictionary<int, Matchs_IC> matchs = [];
    private readonly Vec2 offset = (0, 10);
    private CollectPart_IC collectIc = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        collectIc = new CollectPart_IC(_collectPart);
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        var cell = CellOf(result);
        Uncover(cell);
        var (column, climb) = (result.Node.HoriIndex, result.MatchMove);
        var match = GetMatchs(cell);
        var steps = this.Sequence().Wait(SettleSeconds).Call(() =>
        {
            if (climb is not null)
                Climb(match, climb);
            Gather(column);
        });
        if (IsThemeWin(result))
            LightUp(steps, match);
        Release(result);
    }

    // The fireworks go off between 2.1 s and 3.3 s after the daub, and the banner comes in the middle of them.
    protected override void PlayWin(NodeSelectResult result, Action announce) => this.Delay(BingoWaitSeconds, announce);

    /// <summary>The column's match, which its first daub puts behind the column's top cell.</summary>
    private Matchs_IC GetMatchs(BingoGridNode node)
    {
        var column = node.NodeData.HoriIndex;
        if (matchs.TryGetValue(column, out var match))
            return match;

        match = new Matchs_IC(Spawn(collectIc.matchs, _background, PlaceOf(column, CardGeometry.TopRow)));
        match.self.Scaled(MatchScale).MoveToBack();
        return matchs[column] = match;
    }

    private Vec2 PlaceOf(int column, int row) => _grid.ToWorld(Grid.GetNode(column, row)!.pos);

    private void Climb(Matchs_IC match, RowMove climb)
    {
        match.self.SetParent(_tempContaner, keepWorld: true);
        match.self.KillTweens();
        match.self.MoveTo(PlaceOf(climb.Column, climb.ToRow), ClimbSeconds);
    }

    /// <summary>
    /// Swaps the column's cells on the card and in the grid, so that taps and the rule find each where it now stands,
    /// and slides the ones that go down. The rule's list holds for the column as it was at its daub, but a power-up
    /// daubs several cells of a column before the first list is shown, so the moves are taken from the column as it
    /// stands now; with nothing in between, they are the same list.
    /// </summary>
    private void Gather(int column)
    {
        foreach (var drop in BingoTovaliSpecilEngine.DropsIn(PanelData.Column(column)))
        {
            var (from, to) = (Grid.GetNode(column, drop.FromRow)!, Grid.GetNode(column, drop.ToRow)!);
            SwapNodePos(from, to);
            Slide(from.NodeObj, to.NodeObj.LocalPosition);
        }
    }

    private void Slide(Node cell, Vec2 from)
    {
        var place = cell.LocalPosition;
        cell.GetData<Tween>(this, SlideKey)?.Kill();
        cell.LocalPosition = from;
        cell.MoveToFront();
        cell.AddData(this, SlideKey, cell.MoveLocalTo(place, SlideSeconds));
    }

    private void LightUp(Sequence steps, Matchs_IC match)
    {
        var stick = match.matchstick;
        steps.Wait(StrikePauseSeconds)
            .Append(match.self.ScaleTo(1, StrikeSeconds))
            .Call(() => match.self.Get<ClipPlayer>().OrderPlay())
            .Wait(StrikePauseSeconds)
            .Call(() => stick.SetParent(_tempContaner, keepWorld: true))
            .Append(stick.MoveLocalTo(LaunchPoint(0), CarrySeconds))
            .Call(() =>
            {
                stick.Get<ClipPlayer>().OrderPlay();
                FireAll();
            })
            .Append(stick.MoveLocalTo(LaunchPoint(collectIc.fireworkList.Children.Count - 1), RunSeconds)
                .Eased(Ease.Linear))
            .Call(stick.Hide);
    }

    /// <summary>A launch point in the space of the temporary container, where the match and the fireworks go.</summary>
    private Vec2 LaunchPoint(int index) => _tempContaner.ToLocal(collectIc.fireworkList[index].Position) + offset;

    /// <summary>The fireworks go off one after the other, each waiting longer than the one before.</summary>
    private void FireAll()
    {
        var fuse = this.Sequence();
        for (var point = 0; point < collectIc.fireworkList.Children.Count; point++)
        {
            var launch = LaunchPoint(point);
            fuse.Call(() => Fire(launch)).Wait(point * FuseStepSeconds);
        }
    }

    private void Fire(Vec2 launch)
    {
        PlaySpecilSound(SoundType.firelunch48);
        var firework = PCF.CreateLocalObj(collectIc.fireWorks.Children.PickOne(), _tempContaner, launch);
        firework.Get<ClipPlayer>().OrderPlay();
        firework.Delay(FireworksTemplate.FireworkSeconds, firework.Destroy);
    }
}
