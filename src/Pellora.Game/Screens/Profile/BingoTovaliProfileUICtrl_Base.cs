/*
 * Keeps the references that the profile popup works with and passes its input on to abstract
 * handlers. The derived class calls FindObjs first and InitUIEvent second, then fills the labels
 * and images. The VIP strip is bound separately through VipPart_IC, which needs the node that
 * FindObjs has found.
 */
namespace Pellora.Game.Screens.Profile;

/// <summary>Binds the children of the profile popup.</summary>
public abstract class BingoTovaliProfileUICtrl_Base : Component
{
    protected Node _content = null!;
    protected Button _changeHeadPic = null!;
    protected Node _playerHeadPic = null!;
    protected Label _levelProgressText = null!;
    protected InputField _changeName = null!;
    protected Node _vipPart = null!;
    protected Button _close = null!;
    protected Label _totalBingoCount = null!;
    protected Label _cardPlayCount = null!;
    protected Label _dailyBounsCount = null!;
    protected Label _firstLoginTime = null!;

    /// <summary>
    /// The paths repeat the names given in the profile template, so both change together. Each
    /// statistic lies one level deeper, in a well of its own under InfoList.
    /// </summary>
    protected virtual void FindObjs()
    {
        _content = Node["Content"];
        _changeHeadPic = Node.Get<Button>("Content/ChangeHeadPic");
        _playerHeadPic = Node["Content/PlayerHeadPic"];
        _levelProgressText = Node.Get<Label>("Content/LevelProgressText");
        _changeName = Node.Get<InputField>("Content/ChangeName");
        _vipPart = Node["Content/VipPart"];
        _close = Node.Get<Button>("Content/Close");
        _totalBingoCount = Node.Get<Label>("Content/InfoList/TotalBingo/TotalBingoCount");
        _cardPlayCount = Node.Get<Label>("Content/InfoList/CardPlay/CardPlayCount");
        _dailyBounsCount = Node.Get<Label>("Content/InfoList/DailyBouns/DailyBounsCount");
        _firstLoginTime = Node.Get<Label>("Content/InfoList/FirstLogin/FirstLoginTime");
    }

    /// <summary>
    /// Call it once and only after FindObjs, because it uses the bound buttons and the field at
    /// once.
    /// </summary>
    protected virtual void InitUIEvent()
    {
        _changeHeadPic.Clicked.Add(OnChangeHeadPicClick);
        _changeName.EditEnded.Add(OnChangeNameEndEdit);
        _close.Clicked.Add(OnCloseClick);
    }

    protected abstract void OnChangeHeadPicClick();

    /// <summary>
    /// Receives the text when editing ends, not at each keystroke, and has to judge for itself
    /// whether the text will do.
    /// </summary>
    protected abstract void OnChangeNameEndEdit(string content);

    protected abstract void OnCloseClick();

    /// <summary>The parts of the VIP strip.</summary>
    protected sealed class VipPart_IC(Node part)
    {
        /// <summary>
        /// These lookups run while the object is constructed and are relative to the strip, so the
        /// names carry no Content prefix.
        /// </summary>
        public readonly Image vipIcon = part.Get<Image>("VipIcon");
        public readonly Image vipLevel = part.Get<Image>("VipLevel");
        public readonly Image vipProgress = part.Get<Image>("VipProgress");
        public readonly Label progressText = part.Get<Label>("ProgressText");
    }
}
