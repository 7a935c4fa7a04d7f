namespace Pellora.Game.UI.Binding;

/// <summary>Marks an object of a template as one that its binding base holds. It does nothing at run time.</summary>
public sealed class UITypeSign : Component
{
    public UIType Type = UIType.Transform;
    public bool IsAddFunction = true;
    public string BaseClass = "";
    public string NameSpace = "";
    public string ClassName = "";
    public bool IsPublic;
    public string FindObjsName = "";
    public string InitUIEventName = "";
}
