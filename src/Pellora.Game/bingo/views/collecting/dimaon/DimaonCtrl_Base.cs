namespace Pellora.Game.Bingo.Views;

/// <summary>Binds the children of the crystal cave's card.</summary>
public abstract class DimaonCtrl_Base : BingoTovaliSpecilPanelCtrl
{
    protected Node _collectPart = null!;
    protected Node _tempContaner = null!;
    protected Node _tally = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _collectPart = Node["CollectPart"];
        _tempContaner = Node["TempContaner"];
        _tally = Node["Tally"];
    }

    /// <summary>The row of blue-gem places and the templates of both gems.</summary>
    protected sealed class CollectPart_IC(Node root)
    {
        public readonly Node diamonList = root["DiamonList"];
        public readonly Node greenDiamon = root["GreenDiamon"];
        public readonly Node blueDiamon = root["BlueDiamon"];
    }
}
