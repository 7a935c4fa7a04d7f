/*
 * Binds the parts of the finished-quest popup and connects its four buttons to handlers. The
 * derived class calls FindObjs before InitUIEvent and fills the bound parts later. Sharing has an
 * empty default, while the other three handlers must be supplied.
 */
namespace Pellora.Game.Screens.Quests.FinishTip;

/// <summary>Binds the children of the popup of a finished quest.</summary>
public abstract class QuestFinihTipUICtrl_Base : Component
{
    protected Node _content = null!;
    protected Label _title = null!;
    protected Label _textContent = null!;
    /// <summary>
    /// The pattern for a reward; copies of it go into _toolItems.
    /// </summary>
    protected Node _toolItem = null!;
    protected Node _toolItems = null!;
    protected Button _share = null!;
    protected Button _no = null!;
    protected Button _ok = null!;
    protected Button _close = null!;

    /// <summary>
    /// The hidden Share and No buttons are bound as well, so the template has to keep them.
    /// </summary>
    protected virtual void FindObjs()
    {
        _content = Node["Content"];
        _title = Node.Get<Label>("Content/Title");
        _textContent = Node.Get<Label>("Content/TextContent");
        _toolItem = Node["Content/ToolItem"];
        _toolItems = Node["Content/ToolItems"];
        _share = Node.Get<Button>("Content/Share");
        _no = Node.Get<Button>("Content/No");
        _ok = Node.Get<Button>("Content/Ok");
        _close = Node.Get<Button>("Content/Close");
    }

    protected virtual void InitUIEvent()
    {
        _share.Clicked.Add(OnShareClick);
        _no.Clicked.Add(OnNoClick);
        _ok.Clicked.Add(OnOkClick);
        _close.Clicked.Add(OnCloseClick);
    }

    /// <summary>There is nowhere to share to, and the template keeps the button hidden.</summary>
    protected virtual void OnShareClick()
    {
    }

    protected abstract void OnNoClick();

    protected abstract void OnOkClick();

    protected abstract void OnCloseClick();

    /// <summary>A reward and its amount.</summary>
    protected sealed class ToolItem_IC(Node item)
    {
        /// <summary>
        /// Looked up relative to the item passed in, so every copy gets its own icon and label.
        /// </summary>
        public readonly Image icon = item.Get<Image>("Icon");
        public readonly Label value = item.Get<Label>("Value");
    }
}
