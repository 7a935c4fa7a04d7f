namespace Pellora.Game.UI.Chrome;

/// <summary>
/// Binds the children of a dialog that asks one question with a No and a Yes under its content, as the quit dialog
/// and the rate-us screen do.
/// </summary>
public abstract class YesNoBinding : Component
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
