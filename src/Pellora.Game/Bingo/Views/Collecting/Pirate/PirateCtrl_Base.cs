using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Collecting.Pirate;

/// <summary>Binds the children of the cove's card.</summary>
public abstract class PirateCtrl_Base : EffectsPanelCtrl
{
    protected Node _shovel = null!;
    protected Node _box = null!;
    protected Node _tally = null!;
    protected Node _goal = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _shovel = Node["CollectPart/Shovel"];
        _box = Node["CollectPart/Box"];
        _tally = Node["Tally"];
        _goal = Node["Goal"];
    }

    /// <summary>A shovel left in the sand, and the pit under it where a chest waits.</summary>
    protected sealed class Shovel_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Node boxContaner = root["Back/BoxContaner"];
    }
}
