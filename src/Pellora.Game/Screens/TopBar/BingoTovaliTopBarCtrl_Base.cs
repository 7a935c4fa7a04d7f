/*
 * Finds the top bar's child nodes by name and routes clicks on four of its buttons to abstract
 * handlers that a subclass fills in. FindObjs must run before InitUIEvent, because the button
 * fields are null until then.
 */
namespace Pellora.Game.Screens.TopBar;

/// <summary>Binds the children of the level game's top bar.</summary>
public abstract class BingoTovaliTopBarCtrl_Base : Component
{
    protected Button _diamond = null!;
    protected Button _coin = null!;
    protected Button _power = null!;
    protected Button _set = null!;
    protected Button _home = null!;
    protected Button _vipButton = null!;
    protected Image _vipIcon = null!;
    protected Image _vipLevel = null!;
    protected Node _playerHeadPic = null!;

    /// <summary>
    /// The strings are paths below this node, so renaming a child breaks the lookup here. The VIP
    /// images sit inside their button.
    /// </summary>
    protected virtual void FindObjs()
    {
        _diamond = Node.Get<Button>("Diamond");
        _coin = Node.Get<Button>("Coin");
        _power = Node.Get<Button>("Power");
        _set = Node.Get<Button>("Set");
        _home = Node.Get<Button>("Home");
        _vipButton = Node.Get<Button>("VipButton");
        _vipIcon = Node.Get<Image>("VipButton/VipIcon");
        _vipLevel = Node.Get<Image>("VipButton/VipLevel");
        _playerHeadPic = Node["PlayerHeadPic"];
    }

    /// <summary>
    /// Set and Home are bound above but get no handler here.
    /// </summary>
    protected virtual void InitUIEvent()
    {
        _diamond.Clicked.Add(OnDiamondClick);
        _coin.Clicked.Add(OnCoinClick);
        _power.Clicked.Add(OnPowerClick);
        _vipButton.Clicked.Add(OnVipButtonClick);
    }

    protected abstract void OnDiamondClick();

    protected abstract void OnCoinClick();

    protected abstract void OnPowerClick();

    protected abstract void OnVipButtonClick();
}
