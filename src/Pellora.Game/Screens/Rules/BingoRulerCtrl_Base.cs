/*
 * Resolves the children of the rules popup by path and wires its close button, while the derived
 * class decides what closing does. FindObjs has to run before InitUIEvent, which reads _close and
 * would find it null.
 */
namespace Pellora.Game.Screens.Rules;

/// <summary>Binds the children of the rules popup.</summary>
public abstract class BingoRulerCtrl_Base : Component
{
    protected Node _content = null!;
    protected Image _levelThemeIcon = null!;
    protected Node _classRuler = null!;
    protected Label _classRulerTitle = null!;
    protected Node _specilRuler = null!;
    protected Button _close = null!;

    /// <summary>
    /// ClassRuler, ClassRulerTitle and SpecilRuler are named in RulePanels and have to be renamed
    /// there too.
    /// </summary>
    protected virtual void FindObjs()
    {
        _content = Node["Content"];
        _levelThemeIcon = Node.Get<Image>("Content/LevelTheme/LevelThemeIcon");
        _classRuler = Node["Content/ClassRuler"];
        _classRulerTitle = Node.Get<Label>("Content/ClassRuler/ClassRulerTitle");
        _specilRuler = Node["Content/SpecilRuler"];
        _close = Node.Get<Button>("Content/Close");
    }

    protected virtual void InitUIEvent() => _close.Clicked.Add(OnCloseClick);

    protected abstract void OnCloseClick();
}
