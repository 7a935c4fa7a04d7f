/*
 * Resolves, by path, the nodes that BigGorgePanelCtrl moves and shows. The paths must match the
 * names given in BigGorgeTemplate, and the fields are unusable until FindObjs has run.
 */
using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Duels.BigGorge;

/// <summary>Binds the children of the canyon's card.</summary>
public abstract class BigGorgeCtrl_Base : BingoTovaliSpecilPanelCtrl
{
    protected Node _bingoEffect = null!;
    protected Node _bingoEffectWater = null!;
    protected Node _bingoEffectFish = null!;
    protected Image _light = null!;
    protected Node _fishItemContaner = null!;
    protected Node _fishItem = null!;
    protected Node _fishItemPos = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _bingoEffect = Node["BingoEffect"];
        _bingoEffectWater = Node["BingoEffect/BingoEffectWater"];
        _bingoEffectFish = Node["BingoEffect/BingoEffectFish"];
        _light = Node.Get<Image>("Light");
        _fishItemContaner = Node["FishItemContaner"];
        _fishItem = Node["FishItemContaner/FishItem"];
        // The panel picks a child of this by HoriIndex, so they must stay in column order.
        _fishItemPos = Node["FishItemPos"];
    }
}
