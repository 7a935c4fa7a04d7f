using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Effects.Sprites;

namespace Pellora.Game.Bingo.Views.Calls.MoleAttack;

/// <summary>Binds the children of the mole's card.</summary>
public abstract class MoleAttackCtrl_Base : EffectsPanelCtrl
{
    protected Tally _carrots = null!;
    protected Node _holeItem = null!;
    protected Node _hammer = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _carrots = Node.Get<Tally>("Scene/Carrots");
        _holeItem = Node["HoleItem"];
        _hammer = Node["Hammer"];
    }

    /// <summary>One hole, with the mole looking out of it or lying dazed in it.</summary>
    protected sealed class HoleItem_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Node digLett = root["DigLett"];
        public readonly ClipPlayer show = root.Get<ClipPlayer>("DigLett/Show");
        public readonly Node attacked = root["DigLett/Attacked"];
        public readonly SpriteAnimaiton smoke = root.Get<SpriteAnimaiton>("Smoke");
    }

    /// <summary>The hammer's picture, and the place from which it strikes.</summary>
    protected sealed class Hammer_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Node icon = root["Icon"];
        public readonly Node attackPos = root["AttackPos"];
    }
}
