namespace Pellora.Game.UI.Screens.Quit;

/// <summary>Binds the children of the quit dialog.</summary>
public abstract class QuitUICtrl_Base : Component
{
    protected Node _content = null!;
    protected Button _no = null!;
    protected Button _yes = null!;

    protected virtual void FindObjs()
    {
        _content = Node["Content"];
        _no = Node.Get<Button>("Content/No");
        _yes = Node.Get<Button>("Content/Yes");
    }

    protected virtual void InitUIEvent()
    {
        _no.Clicked.Add(OnNoClick);
        _yes.Clicked.Add(OnYesClick);
    }

    protected abstract void OnNoClick();

    protected abstract void OnYesClick();
}
