using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Calls.Virus;

/// <summary>Binds the children of the germ laboratory's card.</summary>
public abstract class VirusCtrl_Base : EffectsPanelCtrl
{
    protected Tally _germs = null!;
    protected Node _spoiled = null!;
    protected Node _prefabs = null!;
    protected Node _bingoEffect = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _germs = Node.Get<Tally>("Scene/Germs");
        _spoiled = Node["Stand/Spoiled"];
        _prefabs = Node["Prefabs"];
        _bingoEffect = Node["TempContaner/BingoEffect"];
    }

    /// <summary>The templates: the kinds of germ, one burst of the win, and the cure on its stand.</summary>
    protected sealed class Prefabs_IC(Node root)
    {
        public readonly Node virus = root["Virus"];
        public readonly Node bingoEffect = root["BingoEffect"];
        public readonly Node testTube = root["TestTube"];
    }
}
