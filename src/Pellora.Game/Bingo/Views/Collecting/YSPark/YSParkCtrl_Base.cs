/*
 * Looks up by name the animals, their shadows and the geyser's player, on top of what the showcase
 * base finds, so the names must match the template's.
 */
using Pellora.Game.Bingo.Views.Collecting.Shared;

namespace Pellora.Game.Bingo.Views.Collecting.YSPark;

/// <summary>Binds the children of the geyser park's card.</summary>
public abstract class YSParkCtrl_Base : ShowcasePanelCtrl
{
    protected Node _animalList = null!;
    protected Node _silhouettes = null!;
    protected ClipPlayer _geyser = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _animalList = Node["AnimalList"];
        _silhouettes = Node["Silhouettes"];
        _geyser = Node.Get<ClipPlayer>("Geyser");
    }
}
