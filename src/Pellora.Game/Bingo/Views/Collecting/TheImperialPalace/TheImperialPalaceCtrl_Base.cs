/*
 * Looks up by path the nodes that the palace's panel animates, so renaming one in the card's
 * template means changing its path here too.
 */
using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Collecting.TheImperialPalace;

/// <summary>Binds the children of the palace's card.</summary>
public abstract class TheImperialPalaceCtrl_Base : BingoTovaliSpecilPanelCtrl
{
    protected Node _lights = null!;
    protected Node _buildsPart = null!;
    protected Node _coin = null!;
    protected Label _coinCount = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _lights = Node["Builds/Lights"];
        _buildsPart = Node["Builds/BuildsPart"];
        _coin = Node["Coin"];
        _coinCount = Node.Get<Label>("Counter/Text");
    }
}
