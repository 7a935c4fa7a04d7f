/*
 * Finds the nodes of the VIP screen by path and attaches its two handlers, leaving what they do to
 * the subclass. FindObjs must run before InitUIEvent, which uses the fields it fills. The paths
 * follow the names in GameVipTemplate, including those it derives from a badge's name.
 */
namespace Pellora.Game.UI.Screens.Vip;

/// <summary>Binds the children of the VIP screen.</summary>
public abstract class GameVipUICtrl_Base : Component
{
    protected Node _content = null!;
    protected Button _close = null!;
    protected Node _topLevel = null!;
    protected Image _topLevelIcon = null!;
    protected Image _topLevelText = null!;
    protected Node _noTopObj = null!;
    protected Slider _levelProgress = null!;
    protected Label _progressText = null!;
    protected Image _nowLevelIcon = null!;
    protected Image _nowLevelText = null!;
    protected Image _nextLevelIcon = null!;
    protected Image _nextLevelText = null!;

    /// <summary>
    /// Both views are looked up here whatever the player's level, so the template has to contain
    /// both.
    /// </summary>
    protected virtual void FindObjs()
    {
        _content = Node["Content"];
        _close = Node.Get<Button>("Content/Close");
        _topLevel = Node["Content/TopLevel"];
        _topLevelIcon = Node.Get<Image>("Content/TopLevel/TopLevelIcon");
        _topLevelText = Node.Get<Image>("Content/TopLevel/TopLevelText");
        _noTopObj = Node["Content/NoTopObj"];
        _levelProgress = Node.Get<Slider>("Content/NoTopObj/LevelProgress");
        _progressText = Node.Get<Label>("Content/NoTopObj/LevelProgress/ProgressText");
        _nowLevelIcon = Node.Get<Image>("Content/NoTopObj/NowLevel/NowLevelIcon");
        _nowLevelText = Node.Get<Image>("Content/NoTopObj/NowLevel/NowLevelText");
        _nextLevelIcon = Node.Get<Image>("Content/NoTopObj/NextLevel/NextLevelIcon");
        _nextLevelText = Node.Get<Image>("Content/NoTopObj/NextLevel/NextLevelText");
    }

    protected virtual void InitUIEvent()
    {
        _close.Clicked.Add(OnCloseClick);
        // Attached during OnCreate, before GameVipUICtrl sets the bar in OnStart, so an override
        // should expect changes made by code as well as by the player.
        _levelProgress.ValueChanged.Add(OnLevelProgressValueChanged);
    }

    protected abstract void OnCloseClick();

    /// <summary>
    /// Optional to override: by default a change of the bar has no further effect.
    /// </summary>
    protected virtual void OnLevelProgressValueChanged(float value)
    {
    }
}
