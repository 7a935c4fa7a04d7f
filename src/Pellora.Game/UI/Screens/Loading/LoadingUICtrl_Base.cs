namespace Pellora.Game.UI.Screens.Loading;

/// <summary>Binds the children of the loading screen.</summary>
public abstract class LoadingUICtrl_Base : Component
{
    protected Node _content = null!;
    protected Node _loadPart = null!;

    protected virtual void FindObjs()
    {
        _content = Node["Content"];
        _loadPart = Node["Content/LoadPart"];
    }
}
