/*
 * Opens and closes the message box and the quit box. A request stores its callbacks on the box's
 * node, fills in the text and calls Open. A click goes through TryBeginClose, which lets one
 * answer through, then PlayClose, and the rest follows after a wait. There the two boxes differ:
 * the message box is hidden before its callback runs, the quit box after it. A request is accepted
 * by whether the node is active, a click by whether the open flag is set.
 */
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Core.Lib;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Screens.Quit;

namespace Pellora.Game.UI.Overlay;

// The message box and the quit confirmation. There is one of each, and a request made while it shows is dropped.
public sealed partial class TipUIManagerCtrl
{
    private const int AskBox = 0;
    private const int ErrorBox = 1;
    private const int CancelAskBox = 2;

    private const string YesKey = "cy";
    private const string NoKey = "cn";
    private const string CloseKey = "cc";

    private const float BoxCloseSeconds = 0.5f;

    /// <summary>
    /// Stays true during the 0.5 s of closing too, until the node is hidden.
    /// </summary>
    public bool IsShowingMessageBox => _errorTip.Active;

    /// <summary>
    /// The cross is given no callback, so it closes the box without an answer.
    /// </summary>
    public void ShowAskWindow(string title, string content, Action? clickYes, Action? clickNo) =>
        ShowErrorTimeByType(AskBox, title, content, clickYes, clickNo, null);

    /// <summary>
    /// The callback is run by OK, the one button that this type shows.
    /// </summary>
    public void ShowErrorTip(string content, Action? clickYes, string title) =>
        ShowErrorTimeByType(ErrorBox, title, content, clickYes, null, null);

    public void ShowCancelAskWindow(
        string title, string content, Action? clickYes, Action? clickNo, Action? clickClose) =>
        ShowErrorTimeByType(CancelAskBox, title, content, clickYes, clickNo, clickClose);

    /// <summary>An error (type 1) offers OK alone; the other types offer Yes, No and the cross.</summary>
    public void ShowErrorTimeByType(
        int type, string title, string content, Action? clickYes, Action? clickNo, Action? clickClose)
    {
        if (_errorTip.Active)
            return;

        var box = _errorTip.GetItemCtrl(this, root => new ErrorTip_IC(root), BindButtons);
        _errorTip.AddData(this, YesKey, clickYes);
        _errorTip.AddData(this, NoKey, clickNo);
        _errorTip.AddData(this, CloseKey, clickClose);
        box.title.Text = title;
        box.tipInfo.Text = content;
        box.oK.Node.Active = type == ErrorBox;
        box.yes.Node.Active = box.no.Node.Active = box.closeDisConnect.Node.Active = type != ErrorBox;
        Open(box.self, box.content);
    }

    /// <summary>Closes the box. It is gone before the answer runs, so that the answer may open the next.</summary>
    public void OnClickErrorTipButton(string eventKey)
    {
        if (_errorTip.GetItemCtrl<ErrorTip_IC>(this) is not { } box || !TryBeginClose(box.self))
            return;

        PlayClose(box.self, box.content);
        After(BoxCloseSeconds, () =>
        {
            _errorTip.Hide();
            _errorTip.GetData<Action>(this, eventKey)?.Invoke();
        });
    }

    public void TipQuit(Action<bool>? callback)
    {
        if (_quitUI.Active)
            return;

        var box = _quitUI.GetItemCtrl(this, root => new QuitUI_IC(root), BindButtons);
        box.content.Get<Label>("Tip").Text = QuitTemplate.Tip;
        _quitUI.AddDataA(this, callback);
        Open(box.self, box.content);
    }

    public void OnSelectQuitTip(bool isok)
    {
        if (_quitUI.GetItemCtrl<QuitUI_IC>(this) is not { } box || !TryBeginClose(box.self))
            return;

        // Fetched before the wait, so the answer goes to the request that was on screen at the
        // click.
        var callback = _quitUI.GetDataA<Action<bool>>(this);
        PlayClose(box.self, box.content);
        After(Popups.CloseSeconds, () =>
        {
            // The box is still active while the callback runs, so a TipQuit made inside it is
            // dropped.
            callback.SafeInvoke(isok, Util.LogException);
            _quitUI.Hide();
        });
    }

    /// <summary>
    /// Starts the closing; the caller hides the box once its wait is over.
    /// </summary>
    private static void PlayClose(Node box, Node window)
    {
        window.Get<ClipPlayer>().ReserverPlay();
        box.ExecuteWillCloseCallback();
    }

    private void Open(Node box, Node window)
    {
        // A box that is still closing starts over, so that its veil comes back.
        box.Hide();
        box.Show();
        box.SetUIIsOpen(true, this);
        // Undoes the lock that TryBeginClose put on at the last closing.
        box.Get<CanvasGroup>().Interactable = true;
        box.Get<UISoundCtrl>().PlaySound(SoundType.menu_open);
        window.Get<ClipPlayer>().OrderPlay();
    }

    /// <summary>
    /// True for the first click after an opening only. The flag falls at once, so a second tap
    /// during the wait is refused and the callback does not run twice.
    /// </summary>
    private bool TryBeginClose(Node box)
    {
        if (!box.GetUIIsOpen(this))
            return false;

        box.SetUIIsOpen(false, this);
        box.Get<CanvasGroup>().Interactable = false;
        return true;
    }

    /// <summary>
    /// The handlers carry a key and no callback. The callback is looked up after the click, so
    /// handlers bound once serve later requests with other callbacks.
    /// </summary>
    private void BindButtons(ErrorTip_IC box)
    {
        box.yes.Clicked.Add(() => OnClickErrorTipButton(YesKey));
        box.no.Clicked.Add(() => OnClickErrorTipButton(NoKey));
        box.oK.Clicked.Add(() => OnClickErrorTipButton(YesKey));
        box.closeDisConnect.Clicked.Add(() => OnClickErrorTipButton(CloseKey));
    }

    private void BindButtons(QuitUI_IC box)
    {
        box.yes.Clicked.Add(() => OnSelectQuitTip(true));
        box.no.Clicked.Add(() => OnSelectQuitTip(false));
    }
}
