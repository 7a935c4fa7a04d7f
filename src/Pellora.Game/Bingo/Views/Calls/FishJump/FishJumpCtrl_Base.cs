/*
 * Finds the lanterns, the koi, the spray and the line to copy by their paths below the card's
 * root, so a node renamed in FishJumpTemplate has to be renamed here too.
 */
using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Calls.FishJump;

/// <summary>Binds the children of the koi pond's card.</summary>
public abstract class FishJumpCtrl_Base : EffectsPanelCtrl
{
    protected Tally _lanterns = null!;
    protected Node _fishs = null!;
    protected Node _spray = null!;
    protected Node _lineRender = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _lanterns = Node.Get<Tally>("WallFull/Mask/Lanterns");
        _fishs = Node["WallFull/Mask/Fishs"];
        _spray = Node["WallFull/Mask/Spray"];
        _lineRender = Node["TempContaner/LineRender"];
    }
}
