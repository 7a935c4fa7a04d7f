using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Screens.Round.Tips;
using Pellora.Game.Screens.Round.Tools;

namespace Pellora.Game.Screens.Round;

/// <summary>Binds the children of the round screen.</summary>
public abstract class BingoTovaliGameMainCtrl_Base : BingoGameMainBase
{
    protected Image _background = null!;
    protected Node _bingoGameContent = null!;
    protected ScrollView _bigCardScrollRect = null!;
    protected ScrollView _smallCardScrollRect = null!;

    /// <summary>The layer with the HUD and the flying icons.</summary>
    public BingoTovaliToolUICtrl Tools { get; private set; } = null!;

    /// <summary>The layer with the effects and the offers.</summary>
    public BingoTovaliTipUICtrl Tips { get; private set; } = null!;

    protected virtual void FindObjs()
    {
        _background = Node.Get<Image>("UnImprotant/Background");
        _bingoGameContent = Node["BingoGameContent"];
        _bigCardScrollRect = Node.Get<ScrollView>("BingoGameContent/BigCardScrollRect");
        _smallCardScrollRect = Node.Get<ScrollView>("BingoGameContent/SmallCardScrollRect");
        Tools = Node.Get<BingoTovaliToolUICtrl>("ToolUI");
        Tips = Node.Get<BingoTovaliTipUICtrl>("TipUI");
    }
}
