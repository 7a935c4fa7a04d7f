using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Duels.BingoMatador;

/// <summary>Binds the children of the matador's card.</summary>
public abstract class BingoMatadorCtrl_Base : BingoTovaliSpecilPanelCtrl
{
    protected Node _collectPart = null!;
    protected Node _crow = null!;
    protected Node _man = null!;
    protected Node _door = null!;
    protected Node _smokeEffct = null!;
    protected Node _ovation = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _collectPart = Node["CollectPart"];
        _crow = Node["CollectPart/Crow"];
        _man = Node["CollectPart/Man"];
        _door = Node["CollectPart/Door"];
        _smokeEffct = Node["CollectPart/SmokeEffct"];
        _ovation = Node["Ovation"];
    }

    /// <summary>One figure: its picture, and what is added to it in the deciding run.</summary>
    protected sealed class CollectItem_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Node noraml = root["Noraml"];
        public readonly Node win = root["Win"];
    }
}
