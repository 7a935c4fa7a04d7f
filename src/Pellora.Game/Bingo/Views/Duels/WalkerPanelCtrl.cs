using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.Core.Framework.Scheduling;

namespace Pellora.Game.Bingo.Views.Duels;

/// <summary>
/// A card on which a token walks to the top row. It plays the rule's moves one after the other, in the order they
/// were made, and announces the bingo once.
/// </summary>
public abstract class WalkerPanelCtrl : BingoTovaliSpecilPanelCtrl
{
    private readonly Queue<(TokenMove Move, NodeSelectResult Daub)> moveTasks = [];

    // A winning walk can end before or after its daub's bingo step is reached; whichever comes second announces.
    private readonly HashSet<NodeSelectResult> _arrived = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<NodeSelectResult> _awaitingArrival = new(ReferenceEqualityComparer.Instance);
    private Sequence? moveAni;
    private bool isMoving;
    private int _pauses;

    // A power-up's daub appears only after its star has dropped, so a later daub can overtake it.
    private int _unshownDaubs;

    public override void DoSelectRightNode(NodeSelectResult result)
    {
        _unshownDaubs++;
        if (result.TokenMove is { } move)
        {
            moveTasks.Enqueue((move, result));
            PanelData.Token.CanRamdomMove = false;
        }

        base.DoSelectRightNode(result);
    }

    /// <summary>Shows what lay on the daubed cell, and releases the daub.</summary>
    protected abstract void Reveal(NodeSelectResult result);

    protected abstract Sequence DoPlayerMove(BingoNode start, List<BingoNode> path);

    /// <summary>The token has reached this cell of the top row; the bingo is announced by calling back.</summary>
    protected abstract void ShowArrival(BingoNode cell, Action announce);

    protected sealed override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        _unshownDaubs--;
        Reveal(result);
        StartMove();
    }

    // The rule's bingo waits for the token to arrive at the top. Any other bingo, and a second one, goes on at once.
    protected override void ShowBingoEffect(TaskQuence task)
    {
        var result = ResultOf(task);
        if (IsThemeWin(result) && EndsOnTop(result.TokenMove) && !_arrived.Remove(result))
            _awaitingArrival.Add(result);
        else
            AnnounceBingo(task);
    }

    /// <summary>Keeps the token where it is for a while, even in mid-walk.</summary>
    protected void PauseWalk(float seconds)
    {
        _pauses++;
        moveAni?.IsPaused = true;
        this.Delay(seconds, () =>
        {
            _pauses--;
            moveAni?.IsPaused = _pauses > 0;
            StartMove();
        });
    }

    private void StartMove()
    {
        if (isMoving || _pauses > 0 || _unshownDaubs > 0)
            return;

        isMoving = moveTasks.TryDequeue(out var task);
        PanelData.Token.CanRamdomMove = !isMoving;
        if (isMoving)
            moveAni = DoPlayerMove(task.Move.Start, task.Move.Path).Call(() => EndMove(task.Move.Path[^1], task.Daub));
    }

    private static bool EndsOnTop(TokenMove? move) => move?.Path is [.., { VertIndex: CardGeometry.TopRow }];

    private void EndMove(BingoNode cell, NodeSelectResult daub)
    {
        isMoving = false;
        if (cell.VertIndex == CardGeometry.TopRow)
            ShowArrival(cell, () => Arrive(daub));
        StartMove();
    }

    private void Arrive(NodeSelectResult daub)
    {
        if (!_awaitingArrival.Remove(daub))
            _arrived.Add(daub);
        else if (daub.TaskQuence is { } task)
            AnnounceBingo(task);
    }
}
