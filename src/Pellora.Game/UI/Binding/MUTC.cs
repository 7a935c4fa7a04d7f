namespace Pellora.Game.UI.Binding;

/// <summary>The rules by which marked objects become members of a binding base.</summary>
public static class MUTC
{
    /// <summary>The kinds that get an event handler.</summary>
    public static readonly IReadOnlyList<UIType> needAddFunTypes =
    [
        UIType.Button, UIType.Toggle, UIType.Slider, UIType.InputField,
        UIType.ScrollRect, UIType.Scrollbar, UIType.Dropdown,
    ];

    /// <summary>The kinds that get a class of their own.</summary>
    public static readonly IReadOnlyList<UIType> needSetBaseClassTypes = [UIType.UIRoot, UIType.MultiItem];

    public static bool CheckObjIsSignRootObj(IEnumerable<UITypeSign>? signs) =>
        signs?.Any(sign => sign.Type == UIType.UIRoot) ?? false;
}
