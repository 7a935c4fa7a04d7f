using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Screens.Quit;

/// <summary>Asks whether the player wants to leave the game, and answers once it has closed.</summary>
public sealed class QuitUICtrl : QuitUICtrl_Base
{
    private const float AnswerSeconds = 0.5f;

    private Action<bool>? _callback;

    public static void OpenUI(Action<bool>? callback) =>
        UIManager.I.OpenUI(UITypeDefine.QuitUI, callback: screen => screen.Get<QuitUICtrl>()._callback = callback);

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        _content.Get<Label>("Tip").Text = QuitTemplate.Tip;
        _content.Get<ClipPlayer>().OrderPlay();
    }

    protected override void OnStart() => MessageManger.SendMessage(ProjectMessage.PlayerWillQuitApp);

    protected override void OnNoClick() => CloseUI(isOk: false);

    protected override void OnYesClick() => CloseUI(isOk: true);

    // The answer comes after the dialog is gone, so its delayed call has no owner.
    private void CloseUI(bool isOk)
    {
        if (Popups.Close(UITypeDefine.QuitUI, _content))
            SchudleManger.I.Schudle(() => _callback?.Invoke(isOk), AnswerSeconds);
    }
}
