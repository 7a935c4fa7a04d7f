using Pellora.Game.UI.Widgets.Images;

namespace Pellora.Game.UI.Tutorial.Steps;

/// <summary>
/// Keeps its node over a control of another screen, wherever that moves. While there is no such control the node
/// stays where it is, so that a step can still be ended.
/// </summary>
public sealed class Spotlight : Component
{
    private Node? _target;

    public Func<Node?> FindTarget { get; set; } = () => null;

    /// <summary>How far the node reaches beyond the target on each side.</summary>
    public Vec2 Margin { get; set; }

    protected override void OnStart() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        _target = _target.IfAlive() ?? FindTarget();
        if (_target is null)
            return;

        Node.Size = _target.Size * _target.WorldScale + Margin * 2;
        Node.Position = _target.ToWorld(_target.Rect.Centre);

        // The veil has had its turn in this frame, and its hole would trail behind.
        Node.Parent?.GetComponent<HightLinghtMask>()?.DoUpdate();
    }
}
