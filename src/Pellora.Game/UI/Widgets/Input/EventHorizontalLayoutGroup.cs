namespace Pellora.Game.UI.Widgets.Input;

/// <summary>A row that signals before and after each time it arranges its children.</summary>
public sealed class EventHorizontalLayoutGroup : HorizontalLayoutGroup
{
    public Signal OnReBuildStart { get; } = new();

    public Signal OnRebuildEnd { get; } = new();

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        OnReBuildStart.Invoke();
        base.Arrange(children);
        OnRebuildEnd.Invoke();
    }
}
