/*
 * Presents each daub as a net thrown at its cell, and a cell with a role also as a swan that swims
 * to the flock. ShowNodeSelectRightAction builds one sequence, to which CatchSwan adds the swim.
 * The daub is released once the net has sunk, so several swans can be under way at once;
 * nowSwanMoveCount keeps track of them. PlayWin holds its announcement until Land has brought in
 * the last one.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Collecting.WildSwan;

/// <summary>
/// The lagoon's card: every daub casts a net, and a swan found under it swims to its place in a flock of eleven.
/// </summary>
public sealed class WildSwanPanelCtrl : WildSwanCtrl_Base
{
    private const float CastSeconds = 0.3f;
    private const float SinkSeconds = 0.3f;
    private const float PaddleSeconds = 2;
    private const float PaddleX = -100;
    private const float LingerSeconds = 0.1f;
    private const float SplashSeconds = 1;
    private const float ShortestSwimSeconds = 2;
    private const float swanMoveAllTime = 5;

    private CollectPart_IC collectIc = null!;
    /// <summary>
    /// Swans caught but not yet landed: CatchSwan adds one, Land takes it off.
    /// </summary>
    private int nowSwanMoveCount;
    /// <summary>
    /// Announcements held back while swans are swimming; null when there are none.
    /// </summary>
    private Action? _waitingWin;

    // A power-up daubs several swans before the first is shown, so the card's own counter runs ahead of this one.
    private int _caught;

    protected override void OnStart()
    {
        base.OnStart();
        collectIc = new CollectPart_IC(_collectPart);
        ShowCount();
    }

    protected override Sprite? BadgeOf(BingoNode cell) => cell.HasRole ? WildSwanTemplate.Badge : null;

    // Free daubs and power-ups get the net too, so this takes the place of the whole first step.
    protected override void ShowNodeSelectRightAction(TaskQuence task)
    {
        var result = ResultOf(task);
        var cell = CellOf(result);
        var net = PCF.CreateLocalObj(collectIc.fishnet, _tempContaner, Vec2.Zero);
        var mark = Spawn(collectIc.selectPrefab, cell.NodeObj, cell.NodeObj.Position);
        // Starts clear, to fade in while the net fades out.
        mark.Get<CanvasGroup>().Alpha = 0;
        PlaySpecilSound(SoundType.net14);
        var steps = this.Sequence()
            .Append(net.MoveLocalTo(_tempContaner.ToLocal(cell.NodeObj.Position), CastSeconds))
            .Join(net.ScaleTo(0.2f, CastSeconds))
            .Join(net.RotateBy(360, CastSeconds))
            .Call(() =>
            {
                PlayNodeSelectSound(result);
                HideBadge(cell);
                cell.numberText?.Get<Label>().FadeTo(0, SinkSeconds);
            })
            .Append(net.Get<Image>().FadeTo(0, SinkSeconds))
            .Join(mark.FadeTo(1, SinkSeconds))
            .Call(() =>
            {
                net.DestroyNow();
                cell.numberText?.Hide();
                Release(result);
            });
        if (result.Node.HasRole)
            CatchSwan(mark, steps);
    }

    protected override void PlayWin(NodeSelectResult result, Action announce)
    {
        // Adds to what is waiting instead of replacing it, so that no earlier announcement is
        // lost.
        if (nowSwanMoveCount == 0)
            announce();
        else
            _waitingWin += announce;
    }

    private void CatchSwan(Node mark, Sequence steps)
    {
        // By position, so the lily has to stay the first child of the template's pond and the
        // water the second.
        var (lily, pond) = (mark[0], mark[1]);
        var swan = PCF.CreateLocalObj(collectIc.swanPrefab, pond, Vec2.Zero);
        var swimming = swan[0].Get<ClipPlayer>();
        // The place is taken at once, so that swans swimming together get different ones.
        var place = collectIc.swanPoss[_caught++];
        // Later swans swim faster, down to 2 seconds. With eleven places the first takes (1 -
        // 1/11) * 5, about 4.5, and the seventh would take 1.8, so it gets 2. Without the cast,
        // the division would be between whole numbers.
        var seconds = Math.Max(ShortestSwimSeconds, (1 - (float)_caught / ItemCounts.WildSwan) * swanMoveAllTime);
        // Counted before the net has even landed, so a win that comes meanwhile waits for this
        // swan.
        nowSwanMoveCount++;
        lily.Hide();
        steps.Call(() => swimming.OrderPlay())
            .Append(swan.MoveLocalXTo(PaddleX, PaddleSeconds))
            .Wait(LingerSeconds)
            .Call(() =>
            {
                lily.Show();
                CarryToLake(swan);
            })
            .Append(swan.MoveLocalTo(collectIc.swans.ToLocal(place.Position), seconds))
            .Call(() =>
            {
                swimming.MyStop();
                Land(place);
            });
    }

    private void CarryToLake(Node swan)
    {
        // One splash where the swan leaves its cell and one where it enters the lake, so the first
        // has to come before the move.
        Splash(swan.Position);
        swan.SetParent(collectIc.swans);
        swan.Scaled(0.5f).Position = collectIc.swansStartPos.Position;
        Splash(swan.Position);
    }

    private void Land(Node place)
    {
        // Goes first because ShowCount subtracts the swans still swimming: with three caught and
        // one on its way it shows 2.
        nowSwanMoveCount--;
        place.Hide();
        Splash(place.Position);
        ShowCount();
        if (nowSwanMoveCount > 0)
            return;
        _waitingWin?.Invoke();
        _waitingWin = null;
    }

    private void Splash(Vec2 position) => Flash(collectIc.splash, _tempContaner, position, SplashSeconds);

    private void ShowCount() => collectIc.count.Text = $"{_caught - nowSwanMoveCount}/{ItemCounts.WildSwan}";
}
