/*
 * Runs the matador's card: a daubed cell with a role brings out its figure in a puff of smoke, and
 * a result that carries a run sends one of them along it. On a win the man runs the route to the
 * gate; on a loss the bull runs it the other way to the man. Both go through Run, whose timing the
 * release of a decisive result has to match.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Shell.Sound;

namespace Pellora.Game.Bingo.Views.Duels.BingoMatador;

/// <summary>
/// The matador's card: he runs along the daubed cells to the gate, unless the bull finds a way to him first.
/// </summary>
public sealed class BingoMatadorPanelCtrl : BingoMatadorCtrl_Base
{
    private const float BeatSeconds = 0.1f;
    private const float SmokeSeconds = 0.9f;
    private const float WindUpSeconds = 1;
    private const float RunSeconds = 2;
    private const float VanishSeconds = 0.3f;
    private const int Strides = 5;

    private CollectItem_IC man = null!;
    private CollectItem_IC door = null!;
    /// <summary>
    /// Wraps the node named Crow, which holds the bull.
    /// </summary>
    private CollectItem_IC cow = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        (man, door, cow) = (new CollectItem_IC(_man), new CollectItem_IC(_door), new CollectItem_IC(_crow));
    }

    protected override Sprite? BadgeOf(BingoNode cell) => cell.Role switch
    {
        Roles.Matador.Man => BingoMatadorTemplate.MatadorBadge,
        Roles.Matador.Door => BingoMatadorTemplate.GateBadge,
        Roles.Matador.Bull => BingoMatadorTemplate.BullBadge,
        _ => null,
    };

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        // Comes before the run, so that a figure whose cell decides the card is already in place
        // when it has to move.
        ShowSpecilItem(CellOf(result), result.Node.Role);

        // A power-up's bingo comes without a run.
        if (result.MatadorRun is { } run)
        {
            if (result.IsGameFail)
                ShowGameFail(run);
            else
                ShowWin(run);
        }

        // A bingo without a run counts as decisive too and is held just as long.
        var isDecisive = result.IsGameFail || result.BingoInfos.Count > 0;
        // 1 + 2 = 3 seconds cover the wind-up and the run; other cells are released after 0.1.
        Release(result, isDecisive ? WindUpSeconds + RunSeconds : BeatSeconds);
    }

    private CollectItem_IC? GetIcBySpecilType(int role) => role switch
    {
        Roles.Matador.Man => man,
        Roles.Matador.Door => door,
        Roles.Matador.Bull => cow,
        _ => null,
    };

    private void ShowSpecilItem(BingoGridNode cell, int role)
    {
        if (GetIcBySpecilType(role) is not { } figure)
            return;

        figure.self.At(this.PlaceOf(cell.NodeData)).Show();
        PlaySpecilSound(SoundType.appear28);
        Flash(_smokeEffct, _collectPart, cell.NodeObj.Position, SmokeSeconds);
    }

    private void ShowGameFail(MatadorRun run)
    {
        ExpectLoss();
        // The loss is reported before the charge starts, while its display waits until the bull
        // has arrived.
        ReportLoss();
        // Drops the route's last cell, reverses the rest and ends at the man: a route A, B, C with
        // the man at M becomes B, A, M.
        var charge = run.Route.SkipLast(1).Reverse().Append(run.Man);
        Run(cow, charge, SoundType.moo28).Call(ShowLose);
    }

    private void ShowWin(MatadorRun run)
    {
        door.win.Show();
        // The ovation starts as the man arrives, and he shrinks away through the gate after it.
        Run(man, run.Route, SoundType.move28).Call(_ovation.Show).Append(man.self.ScaleTo(0, VanishSeconds));
    }

    /// <summary>
    /// Returns the sequence still open, so that each caller can append its own ending. The figure's
    /// Win part is shown at once and therefore plays through the wind-up as well.
    /// </summary>
    private Sequence Run(CollectItem_IC figure, IEnumerable<BingoNode> route, string sound)
    {
        figure.self.MoveToFront();
        figure.win.Show();
        return this.Sequence()
            .Wait(WindUpSeconds)
            .Call(() => PlaySpecilSound(sound))
            .Append(figure.self.MoveLocalAlong(route.Select(this.PlaceOf), RunSeconds).Eased(Ease.Linear))
            .Join(figure.self.ScaleTo(1.1f, RunSeconds / Strides).BackAndForth(Strides));
    }
}
