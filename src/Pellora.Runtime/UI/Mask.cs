namespace Pellora.Runtime.UI;

/// <summary>Cuts its node's descendants to the node's rectangle, for drawing and for hits alike.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }
}
