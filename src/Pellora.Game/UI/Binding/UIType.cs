namespace Pellora.Game.UI.Binding;

/// <summary>The kind of an object that a <see cref="UITypeSign"/> marks.</summary>
public enum UIType
{
    UIRoot,
    Transform,
    Image,
    Button,
    Text,
    Toggle,
    Slider,
    InputField,
    ScrollRect,
    RawImage,
    Scrollbar,
    Dropdown,
    MultiItem,
}
