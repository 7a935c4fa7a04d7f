/*
 * Drives the monk's card through the hooks of WalkerPanelCtrl. Reveal puts the monk, a ladder or a
 * door on a daubed cell, DoPlayerMove turns a path into timed steps, and ShowArrival opens the
 * lotus at the door he reached. The doors made by Reveal are kept by cell, because the arrival has
 * to light the right one.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Views.Duels.BingoAngkor;

/// <summary>
/// The monk's card: he walks along each row to its ladder and climbs, until a lotus opens at a door on top.
/// </summary>
public sealed class BingoAngkorPanelCtrl : BingoAngkorCtrl_Base
{
    private const float RevealSeconds = 0.5f;
    private const float StepSeconds = 0.5f;
    private const float LotusRiseSeconds = 1;
    private const float LotusCloseSeconds = 0.5f;
    private const float BlessingSeconds = 2;

    /// <summary>
    /// The arrival reads this without a check, so a top cell must have been revealed before the
    /// monk gets there.
    /// </summary>
    private readonly Dictionary<BingoNode, Node> _doors = [];
    private Player_IC _poses = null!;

    private enum PlayerState
    {
        Idle,
        Climb,
        MoveLeft,
        MoveRight,
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _poses = new Player_IC(_player);
    }

    protected override Sprite? BadgeOf(BingoNode cell) => cell.Role switch
    {
        Roles.Angkor.Monk => BingoAngkorTemplate.MonkBadge,
        Roles.Angkor.Ladder => BingoAngkorTemplate.LadderBadge,
        _ => null,
    };

    protected override void Reveal(NodeSelectResult result)
    {
        var (cell, tile) = (result.Node, CellOf(result).NodeObj);
        if (cell.Role == Roles.Angkor.Monk)
        {
            _player.At(this.PlaceOf(cell)).Show();
            InitPlayerByState(PlayerState.Idle);
        }
        else if (cell.Role == Roles.Angkor.Ladder)
            Spawn(_ladder, tile, tile.Position);
        // Separate from the role test above, so a top cell with a role gets its door as well.
        if (cell.VertIndex == CardGeometry.TopRow)
            _doors[cell] = Spawn(_door, tile, tile.Position);
        // A cell without a role is released with no delay, even when a door has just appeared on
        // it.
        Release(result, cell.HasRole ? RevealSeconds : 0);
    }

    protected override Sequence DoPlayerMove(BingoNode start, List<BingoNode> path)
    {
        var walk = this.Sequence();
        // Pairs each cell with the next: start S and path A, B give (S, A) and (A, B). An empty
        // path gives no pairs and leaves just the idle pose.
        foreach (var (from, to) in path.Prepend(start).Zip(path))
        {
            // The pose is set inside the sequence, so it changes as the step begins and not while
            // the walk is being built.
            walk.Call(() => InitPlayerByState(PoseBetween(from, to)))
                .Append(_player.MoveLocalTo(this.PlaceOf(to), StepSeconds).Eased(Ease.Linear));
        }

        return walk.Call(() => InitPlayerByState(PlayerState.Idle));
    }

    protected override void ShowArrival(BingoNode cell, Action announce)
    {
        ShowMovePathBingoEffect(cell);
        // Timed apart from the lotus, whose 3.5 second bloom is still playing when the
        // announcement comes.
        this.Delay(BlessingSeconds, announce);
    }

    private static PlayerState PoseBetween(BingoNode from, BingoNode to)
    {
        if (from.VertIndex != to.VertIndex)
            return PlayerState.Climb;
        return to.HoriIndex > from.HoriIndex ? PlayerState.MoveRight : PlayerState.MoveLeft;
    }

    private void InitPlayerByState(PlayerState state)
    {
        _poses.stand.Active = state == PlayerState.Idle;
        _poses.climb.Active = state == PlayerState.Climb;
        _poses.move.Active = state is PlayerState.MoveLeft or PlayerState.MoveRight;
        // The walking picture faces right; a negative x scale mirrors it for the left, and the
        // other states set it back to 1.
        _poses.move.Scale = (state == PlayerState.MoveLeft ? -1 : 1, 1);
    }

    private void ShowMovePathBingoEffect(BingoNode door)
    {
        // Read before the lotus is moved to the door, since this resting place is where it rises
        // to.
        var home = _whiteLotus.LocalPosition;
        _doors[door][0].Show();
        _whiteLotus.At(this.PlaceOf(door)).Show();
        var bloom = _whiteLotus.Get<ClipPlayer>();
        bloom.Play();
        _whiteLotus.MoveLocalTo(home, LotusRiseSeconds);
        // Closing starts when the bloom has played out, so the lotus is hidden after 3.5 + 0.5 = 4
        // seconds.
        _whiteLotus.ScaleTo(0, LotusCloseSeconds)
            .After(bloom.LengthOf())
            .Then(_whiteLotus.Hide);
    }
}
