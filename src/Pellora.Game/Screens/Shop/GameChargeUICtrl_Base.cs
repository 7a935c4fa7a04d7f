/*
 * Finds the shop dialog's nodes by path and leaves the close action to a subclass, which must call
 * FindObjs before InitUIEvent, because the second wires the button that the first has found.
 */
namespace Pellora.Game.Screens.Shop;

/// <summary>Binds the children of the shop dialog.</summary>
public abstract class GameChargeUICtrl_Base : Component
{
    protected Node _content = null!;
    protected Node _deatils = null!;
    protected Node _menus = null!;
    protected Button _closeButton = null!;

    protected virtual void FindObjs()
    {
        _content = Node["Content"];
        _deatils = Node["Content/Deatils"];
        _menus = Node["Content/Menus"];
        _closeButton = Node.Get<Button>("Content/CloseButton");
    }

    protected virtual void InitUIEvent() => _closeButton.Clicked.Add(OnCloseButtonClick);

    protected abstract void OnCloseButtonClick();
}
