using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Duels.PacMan;

/// <summary>Binds the children of the shark chase's card.</summary>
public abstract class PacManCtrl_Base : ScenePanelCtrl
{
    protected Node _buoys = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _buoys = Node["Meter/Buoys"];
    }

    /// <summary>The shark, the boat and the whirlpool.</summary>
    protected sealed class CollectPart_IC(Node root)
    {
        public readonly Node pacMan = root["PacMan"];
        public readonly Node board = root["Board"];
        public readonly Node hole = root["Hole"];
    }

    /// <summary>The boat, with its picture after each number of bites.</summary>
    protected sealed class Board_IC(Node root)
    {
        public readonly ClipPlayer rocking = root.Get<ClipPlayer>();
        public readonly Node flash = root["Flash"];
        public readonly Image icon = root.Get<Image>("Icon");
        public readonly Node hp = root["Hp"];
    }
}
