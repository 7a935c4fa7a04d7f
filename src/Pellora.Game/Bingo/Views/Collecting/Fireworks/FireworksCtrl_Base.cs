using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Collecting.Fireworks;

/// <summary>Binds the children of the festival's card.</summary>
public abstract class FireworksCtrl_Base : ScenePanelCtrl
{
    protected Node _background = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _background = Node["Background"];
    }

    /// <summary>The five launch points, the template of a column's match and the five fireworks.</summary>
    protected sealed class CollectPart_IC(Node root)
    {
        public readonly Node fireworkList = root["FireworkList"];
        public readonly Node matchs = root["Matchs"];
        public readonly Node fireWorks = root["FireWorks"];
    }

    /// <summary>A column's box of matches, and the match that lights the fireworks.</summary>
    protected sealed class Matchs_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Node matchstick = root["Matchstick"];
    }
}
