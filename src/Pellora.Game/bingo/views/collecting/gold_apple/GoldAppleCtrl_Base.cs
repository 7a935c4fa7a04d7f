/*
 * Looks up child nodes by path in FindObjs and keeps them in protected fields for derived classes.
 */
namespace Pellora.Game.Bingo.Views;

/// <summary>Binds the children of the orchard's card.</summary>
public abstract class GoldAppleCtrl_Base : BingoTovaliSpecilPanelCtrl
{
    /// <summary>
    /// The null! only quiets the compiler: these fields hold null until FindObjs sets them.
    /// </summary>
    protected Node _collectPart = null!;
    protected Node _drops = null!;
    protected Node _tempContaner = null!;
    protected Node _kettleWrok = null!;
    protected Node _kettlePrefab = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _collectPart = Node["CollectPart"];
        _drops = Node["Gauge/Drops"];
        _tempContaner = Node["TempContaner"];
        _kettleWrok = Node["TempContaner/KettleWrok"];
        _kettlePrefab = Node["TempContaner/KettlePrefab"];
    }
}
