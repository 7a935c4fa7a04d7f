namespace Pellora.Game.Bingo.Views.Common;

/// <summary>
/// The base of the themed cards that have a layer of their own above the grid, "TempContaner", where what flies
/// between the cells and the scene is shown.
/// </summary>
public abstract class EffectsPanelCtrl : BingoTovaliSpecilPanelCtrl
{
    protected Node _tempContaner = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _tempContaner = Node["TempContaner"];
    }
}
