/*
 * Finds the nodes and controls of the gem-earning screen and ties its buttons and code field to
 * overridable handlers that do nothing by themselves. FindObjs has to run before InitUIEvent,
 * since the controls are null until they have been found. A derived class overrides the handlers
 * for the actions it supports.
 */
namespace Pellora.Game.Services.Ads.Widgets;

/// <summary>Binds the children of a screen for earning gems by videos, installs and invitations.</summary>
public abstract class AdEarnUICtrl_Base : Component
{
    private const string InvitePart = "Content/Invites/FriendsInvitePart";

    /// <summary>
    /// The null! only quiets the compiler: this and the fields below hold null until FindObjs has
    /// run.
    /// </summary>
    protected Node content = null!;
    protected Node appList = null!;
    protected Node noInstall = null!;
    protected Node loading = null!;
    protected Node noVideo = null!;
    protected Button watch = null!;
    protected Button close = null!;
    protected Label selfInviteCode = null!;
    protected Button copySelfCode = null!;
    protected Button inviteFacebook = null!;
    protected Node friendInviteCodeInput = null!;
    protected InputField friendsCodes = null!;
    protected Button submitFriendsCode = null!;

    /// <summary>
    /// The paths mirror the node names in AdEarnTemplate, starting below the node that carries this
    /// component.
    /// </summary>
    protected virtual void FindObjs()
    {
        content = Node["Content"];
        appList = Node["Content/InstallApp/AppList"];
        noInstall = Node["Content/InstallApp/NoInstall"];
        loading = Node["Content/Video/Loading"];
        noVideo = Node["Content/Video/NoVideo"];
        watch = Node.Get<Button>("Content/Video/Watch");
        close = Node.Get<Button>("Content/Close");
        selfInviteCode = Node.Get<Label>("Content/Invites/SelfCode/SelfInviteCode");
        copySelfCode = Node.Get<Button>("Content/Invites/SelfCode/CopySelfCode");
        inviteFacebook = Node.Get<Button>($"{InvitePart}/InviteFacebook");
        friendInviteCodeInput = Node[$"{InvitePart}/FriendInviteCodeInput"];
        // Looked up from friendInviteCodeInput, so that node has to be assigned first.
        friendsCodes = friendInviteCodeInput.Get<InputField>("FriendsCodes");
        submitFriendsCode = friendInviteCodeInput.Get<Button>("SubmitFriendsCode");
    }

    /// <summary>
    /// The handlers are virtual, so each event reaches the override of a derived class without
    /// being bound again.
    /// </summary>
    protected virtual void InitUIEvent()
    {
        watch.Clicked.Add(OnWatchClick);
        close.Clicked.Add(OnCloseClick);
        copySelfCode.Clicked.Add(OnCopySelfCodeClick);
        inviteFacebook.Clicked.Add(OnInviteFacebookClick);
        friendsCodes.EditEnded.Add(OnFriendsCodesEndEdit);
        submitFriendsCode.Clicked.Add(OnSubmitFriendsCodeClick);
    }

    protected virtual void OnWatchClick()
    {
    }

    protected virtual void OnCloseClick()
    {
    }

    protected virtual void OnCopySelfCodeClick()
    {
    }

    protected virtual void OnInviteFacebookClick()
    {
    }

    protected virtual void OnFriendsCodesEndEdit(string text)
    {
    }

    protected virtual void OnSubmitFriendsCodeClick()
    {
    }
}
