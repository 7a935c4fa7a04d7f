namespace Pellora.Runtime.Input;

/// <summary>The keys that the runtime knows: the back key, and those that edit a line of text.</summary>
public enum KeyCode
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

/// <summary>
/// The keys of this frame, for components that poll them. A text field being edited takes them first.
/// </summary>
public static class Keyboard
{
    internal static readonly List<KeyCode> Struck = [];

    /// <summary>The field that gets the keys, if any.</summary>
    internal static InputField? Focus { get; set; }

    public static bool AnyStruck => Struck.Count > 0;

    public static bool WasStruck(KeyCode key) => Struck.Contains(key);
}
