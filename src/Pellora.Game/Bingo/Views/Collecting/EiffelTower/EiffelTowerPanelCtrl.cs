/*
 * Shows each role cell as an arrow on the cell and a move of the monkey to the level that the
 * result leads to. ClimbTo moves it and updates the tally, and reaching the top starts
 * SnatchBanana.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Collecting.Shared;
using Pellora.Game.Shell.Sound;

namespace Pellora.Game.Bingo.Views.Collecting.EiffelTower;

/// <summary>The Paris climb's card: a monkey goes up and down the tower to the banana on its fourth floor.</summary>
public sealed class EiffelTowerPanelCtrl : EiffelTowerCtrl_Base
{
    private const float ClimbSeconds = 0.5f;
    private const float ReachSeconds = 0.3f;
    private const float SnatchSeconds = 0.3f;
    private const float SnatchHeight = 20;
    private const float WinSeconds = 1;
    private const float DaubSeconds = 0.1f;

    private int _floor;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.Node.HasRole)
        {
            var cell = CellOf(result).NodeObj;
            Spawn(IsStepUp(result) ? _upIcon : _downIcon, cell, cell.Position);
            PlaySpecilSound(SoundType.monkey22);
            ClimbTo(LevelAfter(result));
        }

        // A bingo is held for 1 s, longer than the 0.6 s that the snatch takes from the start of
        // the climb.
        Release(result, result.BingoInfos.Count > 0 ? WinSeconds : DaubSeconds);
    }

    private void ClimbTo(int floor)
    {
        // A step that leaves the level unchanged still shows its arrow and plays its sound, but
        // the monkey stays put.
        if (floor == _floor)
            return;

        _floor = floor;
        _tally.ShowTally(floor, Top);
        _monkey.MoveLocalYTo(_movePoss[floor].LocalY, ClimbSeconds).Eased(Ease.InOutBack);
        if (floor == Top)
            SnatchBanana();
    }

    /// <summary>
    /// Starts 0.3 s into the 0.5 s climb, so the banana lifts off while the monkey is still
    /// arriving.
    /// </summary>
    private void SnatchBanana() => this.Sequence()
        .Wait(ReachSeconds)
        .Append(_banana.MoveLocalYTo(_banana.LocalY + SnatchHeight, SnatchSeconds).Eased(Ease.OutBack))
        .Call(_banana.Hide)
        .Call(_feast.Show);
}
