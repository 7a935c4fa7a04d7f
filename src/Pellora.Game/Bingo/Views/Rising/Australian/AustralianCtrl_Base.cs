using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Rising.Australian;

/// <summary>Binds the children of the outback's card.</summary>
public abstract class AustralianCtrl_Base : BingoTovaliSpecilPanelCtrl
{
    protected Node _trees = null!;
    protected Node _koala = null!;
    protected Node _tally = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _trees = Node["CollectPart/Trees"];
        _koala = Node["CollectPart/Koala"];
        _tally = Node["Tally"];
    }

    /// <summary>The foot of a tree, where its koala waits, and the fork it climbs to.</summary>
    protected sealed class Tree_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Node startPos = root["StartPos"];
        public readonly Node endPos = root["EndPos"];
    }

    /// <summary>The koala's face and its snack; only its clips move them.</summary>
    protected sealed class Koala_IC(Node root)
    {
        public readonly Node mouse = root["Head/Mouse"];
        public readonly Node eyes = root["Head/Eyes"];
        public readonly Node leaf = root["Leaf"];
    }
}
