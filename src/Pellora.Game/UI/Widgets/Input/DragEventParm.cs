namespace Pellora.Game.UI.Widgets.Input;

/// <summary>A drag event: the listener's node, and the pointer in screen space.</summary>
public sealed record DragEventParm(Node target, Vec2 position);
