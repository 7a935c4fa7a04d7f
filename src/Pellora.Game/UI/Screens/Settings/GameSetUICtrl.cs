/*
 * Runs the settings screen, opened through Show with the place it was opened from. OnCreate binds
 * the nodes and clicks, and OnStart then picks the buttons that suit that place. Each click
 * handler for an option writes the new value first, to SoundManager or to PlayerGOD, and redraws
 * the whole screen through ShowSettings, which reads the stored values back. Some changes are also
 * sent as messages for listeners elsewhere.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib;
using Pellora.Game.Screens.Round;
using Pellora.Game.Services.Net.Protocol;
using Pellora.Game.Services.Platform.Notifications;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Screens.Settings;

/// <summary>The settings screen. A change is stored at once, and announced where a round must react.</summary>
public sealed class GameSetUICtrl : GameSetUICtrl_Base
{
    /// <summary>
    /// Set by the callback in Show; OnStart relies on it being in place by then.
    /// </summary>
    private UIShowPos uiType;

    /// <summary>Opens the screen; the callback runs when it has closed.</summary>
    public static void Show(UIShowPos uiType, Action? callBack = null)
    {
        UIManager.I.OpenUI(UITypeDefine.GameSetUI, callback: screen =>
        {
            screen.Get<GameSetUICtrl>().uiType = uiType;
            if (callBack is not null)
                screen.AddCloseCallback(_ => callBack.SafeInvoke(Util.LogException));
        });
        PlayerGOD.w.AddOpration("ClickSet");
    }

    /// <summary>
    /// The callback waits for the closing animation's time, and is scheduled only if Popups.Close
    /// reports that it did close the screen.
    /// </summary>
    public void CloseUI(Action? callback)
    {
        if (Popups.Close(UITypeDefine.GameSetUI, _content))
            SchudleManger.I.Schudle(callback, Popups.CloseSeconds);
    }

    /// <summary>
    /// Logging in and out is offered from the level map only: a guest gets the log-in button, an FB
    /// user the log-out button, and another user type neither.
    /// </summary>
    public void InitFBButtons()
    {
        _connectFB.Node.Active = uiType == UIShowPos.LevelMap && PlayerData.r.UserType == NetDefine.GuestUserType;
        _logoutFB.Node.Active = uiType == UIShowPos.LevelMap && PlayerData.r.UserType == NetDefine.FBUserType;
    }

    protected override void OnCreate()
    {
        // The nodes must be found first, since InitUIEvent attaches handlers to the fields that
        // FindObjs fills.
        FindObjs();
        InitUIEvent();
        _content.Get<ClipPlayer>().OrderPlay();
    }

    protected override void OnStart()
    {
        BindChoices(_callSpeed, OnCallSpeedChange);
        BindChoices(_countDownIn, OnCountDownInChange);
        // Support belongs to the level map and leaving to a round, so the two buttons do not show
        // together.
        _support.Node.Active = uiType == UIShowPos.LevelMap;
        _lobby.Node.Active = uiType == UIShowPos.GameIng;
        ShowSettings();
    }

    protected override void OnMusicButtonClick()
    {
        // The new state is the opposite of what SoundManager reports now, and it is set there
        // before the message tells listeners about it.
        bool isOn = !SoundManager.I.CanPlayMusic();
        SoundManager.I.SetCanPlayMusic(isOn);
        MessageManger.SendMessage(ProjectMessage.PlayMusicSetChange, isOn);
        ShowSettings();
    }

    protected override void OnSoundBottonClick()
    {
        SoundManager.I.SetCanPlaySound(!SoundManager.I.CanPlaySound());
        ShowSettings();
    }

    protected override void OnVoiceClick() => Flip(ref PlayerGOD.w.VoiceIsMale);

    protected override void OnNotificationButtonClick()
    {
        // Switched on, the reminders start afresh. Switched off, those already handed to the device would still
        // reach the player, so they go too.
        Flip(ref PlayerGOD.w.CanNotifications);
        NotificationManger.I.RemoveAllNotifiCation();
    }

    protected override void OnAutoDaubeClick()
    {
        bool isOn = Flip(ref PlayerGOD.w.IsShowAutoSelect);
        // Hiding the auto-daub button also turns automatic selection off, as the player could no
        // longer reach it. Showing the button leaves selection as it was: true stays true and
        // false stays false.
        PlayerGOD.w.IsAutoSelect &= isOn;
        MessageManger.SendMessage(ZVEnvets.IsShowAutoSelectButton, isOn);
    }

    /// <summary>
    /// The argument is evaluated before the call, so the option is stored and the screen redrawn by
    /// the time listeners receive the new value.
    /// </summary>
    protected override void OnSmallCardClick() =>
        MessageManger.SendMessage(ZVEnvets.CardShowModelChange, Flip(ref PlayerGOD.w.IsSmallCardModel));

    protected override void OnCloseClick() => CloseUI(null);

    protected override void OnSupportClick() => PCF.SendFeedback();

    protected override void OnLobbyClick()
    {
        // Closes directly through UIManager, without the popup's closing step, so that the screen
        // is told to close before the round is told to quit.
        UIManager.I.Close(UITypeDefine.GameSetUI);
        MessageManger.SendMessage(ProjectMessage.QuitGameIn);
    }

    /// <summary>
    /// Passes the choice's place in the row, which serves as the stored index into the value list.
    /// </summary>
    private static void BindChoices(Node row, Action<int> chosen) =>
        row.OprationChilds((index, choice) => choice.Get<Button>().Clicked.Add(() => chosen(index)));

    private static void MarkChoice(Node row, int chosen) =>
        row.OprationChilds((index, choice) => PCF.UpdateTogleButton(choice, index == chosen));

    private void OnCallSpeedChange(int index)
    {
        // Choosing the current speed again sends no message, so listeners hear of real changes
        // only.
        if (index == PlayerGOD.r.NumberCallSpeedIndex)
            return;

        PlayerGOD.w.NumberCallSpeedIndex = index;
        MessageManger.SendMessage(BingoGameEvent.CallNumberSpeechChange);
        ShowSettings();
    }

    private void OnCountDownInChange(int index)
    {
        if (index == PlayerGOD.r.CountDownInIndex)
            return;

        PlayerGOD.w.CountDownInIndex = index;
        ShowSettings();
    }

    /// <summary>Switches an option over, shows it and returns its new value.</summary>
    private bool Flip(ref bool option)
    {
        // The ref reaches the stored option itself. It must be written before ShowSettings runs,
        // or the screen would be drawn with the old value.
        option = !option;
        ShowSettings();
        return option;
    }

    /// <summary>
    /// Redraws each switch and choice row from stored state, so a handler need not know which
    /// controls its change affects.
    /// </summary>
    private void ShowSettings()
    {
        var options = PlayerGOD.r;
        PCF.UpdateButton(_musicButton.Node, SoundManager.I.CanPlayMusic());
        PCF.UpdateButton(_soundBotton.Node, SoundManager.I.CanPlaySound());
        PCF.UpdateButton(_voice.Node, options.VoiceIsMale);
        PCF.UpdateButton(_notificationButton.Node, options.CanNotifications);
        PCF.UpdateButton(_autoDaube.Node, options.IsShowAutoSelect);
        PCF.UpdateButton(_smallCard.Node, options.IsSmallCardModel);
        MarkChoice(_callSpeed, options.NumberCallSpeedIndex);
        MarkChoice(_countDownIn, options.CountDownInIndex);
    }
}
