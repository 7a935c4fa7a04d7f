/*
 * Holds the node references of the settings screen and routes its clicks to methods that a
 * subclass fills in. FindObjs looks the nodes up by path and InitUIEvent then attaches the
 * handlers, so a subclass must call them in that order, as GameSetUICtrl does in OnCreate. The
 * paths follow the names given in GameSetTemplate.
 */
namespace Pellora.Game.UI.Screens.Settings;

/// <summary>Binds the children of the settings screen.</summary>
public abstract class GameSetUICtrl_Base : Component
{
    /// <summary>
    /// These fields are null until FindObjs has run, despite their non-nullable types.
    /// </summary>
    protected Node _content = null!;
    protected Button _musicButton = null!;
    protected Button _soundBotton = null!;
    protected Button _voice = null!;
    protected Button _notificationButton = null!;
    protected Button _autoDaube = null!;
    protected Button _smallCard = null!;
    protected Node _callSpeed = null!;
    protected Node _countDownIn = null!;
    protected Button _close = null!;
    protected Button _connectFB = null!;
    protected Button _logoutFB = null!;
    protected Button _support = null!;
    protected Button _lobby = null!;

    /// <summary>
    /// Paths must match the template letter for letter, including spellings such as SoundBotton.
    /// </summary>
    protected virtual void FindObjs()
    {
        _content = Node["Content"];
        _musicButton = Node.Get<Button>("Content/MusicButton");
        _soundBotton = Node.Get<Button>("Content/SoundBotton");
        _voice = Node.Get<Button>("Content/Voice");
        // This switch and the next two each sit inside a group of their own, hence the extra step
        // in the path.
        _notificationButton = Node.Get<Button>("Content/Notification/NotificationButton");
        _autoDaube = Node.Get<Button>("Content/AutoDaube/AutoDaube");
        _smallCard = Node.Get<Button>("Content/SmallCard/SmallCard");
        // The inner node is the one wanted: the outer one of the same name also holds the icon and
        // caption, which would be counted as choices.
        _callSpeed = Node["Content/CallSpeed/CallSpeed"];
        _countDownIn = Node["Content/CountDownIn/CountDownIn"];
        _close = Node.Get<Button>("Content/Close");
        _connectFB = Node.Get<Button>("Content/Buttons/ConnectFB");
        _logoutFB = Node.Get<Button>("Content/Buttons/LogoutFB");
        _support = Node.Get<Button>("Content/Buttons/Support");
        _lobby = Node.Get<Button>("Content/Buttons/Lobby");
    }

    /// <summary>
    /// Call it once per screen: each call adds the handlers again, and a switch flipped twice by
    /// one click would end where it began.
    /// </summary>
    protected virtual void InitUIEvent()
    {
        _musicButton.Clicked.Add(OnMusicButtonClick);
        _soundBotton.Clicked.Add(OnSoundBottonClick);
        _voice.Clicked.Add(OnVoiceClick);
        _notificationButton.Clicked.Add(OnNotificationButtonClick);
        _autoDaube.Clicked.Add(OnAutoDaubeClick);
        _smallCard.Clicked.Add(OnSmallCardClick);
        _close.Clicked.Add(OnCloseClick);
        _connectFB.Clicked.Add(OnConnectFBClick);
        _logoutFB.Clicked.Add(OnLogoutFBClick);
        _support.Clicked.Add(OnSupportClick);
        _lobby.Clicked.Add(OnLobbyClick);
    }

    protected abstract void OnMusicButtonClick();

    protected abstract void OnSoundBottonClick();

    protected abstract void OnVoiceClick();

    protected abstract void OnNotificationButtonClick();

    protected abstract void OnAutoDaubeClick();

    protected abstract void OnSmallCardClick();

    protected abstract void OnCloseClick();

    /// <summary>
    /// The log-in and log-out clicks are optional: a subclass that does not override them leaves
    /// them without effect.
    /// </summary>
    protected virtual void OnConnectFBClick()
    {
    }

    protected virtual void OnLogoutFBClick()
    {
    }

    protected abstract void OnSupportClick();

    protected abstract void OnLobbyClick();
}
