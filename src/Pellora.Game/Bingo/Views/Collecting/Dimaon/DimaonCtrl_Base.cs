using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Collecting.Dimaon;

/// <summary>Binds the children of the crystal cave's card.</summary>
public abstract class DimaonCtrl_Base : ScenePanelCtrl
{
    protected Node _tally = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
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
