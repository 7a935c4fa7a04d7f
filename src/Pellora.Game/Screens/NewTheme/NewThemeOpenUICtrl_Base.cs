/*
 * Holds the child references of the new-level popup and routes its two buttons to handlers that
 * the derived class supplies.
 */
namespace Pellora.Game.Screens.NewTheme;

/// <summary>Binds the children of the new-theme popup.</summary>
public abstract class NewThemeOpenUICtrl_Base : Component
{
    protected Node _content = null!;
    protected Node _classRuler = null!;
    protected Image _levelThemeIcon = null!;
    protected Label _levelName = null!;
    protected Node _specilRuler = null!;
    protected Button _playNow = null!;
    protected Button _later = null!;

    /// <summary>
    /// Has to run before InitUIEvent, since the fields are null until then. The paths start at the
    /// popup's root and repeat the node names of the template.
    /// </summary>
    protected virtual void FindObjs()
    {
        _content = Node["Content"];
        _classRuler = Node["Content/LevelInfo/ClassRuler"];
        _levelThemeIcon = Node.Get<Image>("Content/LevelInfo/LevelTheme/LevelThemeIcon");
        _levelName = Node.Get<Label>("Content/LevelInfo/LevelTheme/LevelName");
        _specilRuler = Node["Content/LevelInfo/SpecilRuler"];
        _playNow = Node.Get<Button>("Content/PlayNow");
        _later = Node.Get<Button>("Content/Later");
    }

    /// <summary>
    /// Adds a handler on every call, so a second call would make one click answer twice.
    /// </summary>
    protected virtual void InitUIEvent()
    {
        _playNow.Clicked.Add(OnPlayNowClick);
        _later.Clicked.Add(OnLaterClick);
    }

    protected abstract void OnPlayNowClick();

    protected abstract void OnLaterClick();
}
