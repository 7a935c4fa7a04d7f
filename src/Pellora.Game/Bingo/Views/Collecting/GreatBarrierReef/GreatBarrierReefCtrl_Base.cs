/*
 * Finds the reef's stages, the creatures' icons and the white flash by name, after the base class
 * has bound its own nodes; GreatBarrierReefTemplate must keep these names.
 */
using Pellora.Game.Bingo.Views.Collecting.Shared;

namespace Pellora.Game.Bingo.Views.Collecting.GreatBarrierReef;

/// <summary>Binds the children of the coral kingdom's card.</summary>
public abstract class GreatBarrierReefCtrl_Base : ShowcasePanelCtrl
{
    protected Node _animalList = null!;
    protected Node _animalIconList = null!;
    protected Image _light = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _animalList = Node["AnimalList"];
        _animalIconList = Node["AnimalIconList"];
        _light = Node.Get<Image>("Light");
    }
}
