namespace Pellora.Runtime.UI;

/// <summary>Gives a subtree its own place in the drawing order: by sorting order first, then by hierarchy.</summary>
public sealed class Canvas : Component
{
    public int SortingOrder { get; set => ChangeScene(ref field, value); }

    /// <summary>When false the subtree keeps the order of the canvas above it.</summary>
    public bool OverrideSorting { get; set => ChangeScene(ref field, value); } = true;

    /// <summary>
    /// Keeps the subtree off the screen and out of the pointer's reach, for a render texture to draw.
    /// </summary>
    public bool IsOffscreen { get; set => ChangeScene(ref field, value); }
}
