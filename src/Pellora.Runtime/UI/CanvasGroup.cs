namespace Pellora.Runtime.UI;

/// <summary>Fades a subtree, or takes it out of the pointer's reach.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through the subtree.</summary>
    public bool TakesHits { get; set => ChangeScene(ref field, value); } = true;

    /// <summary>When false the subtree's controls still stop the pointer, but do nothing.</summary>
    public bool Interactable { get; set; } = true;
}
