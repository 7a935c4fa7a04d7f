namespace Pellora.Runtime.UI.Layout;

/// <summary>
/// Places its node's active children. It arranges only after they or its settings have changed, and then as soon as
/// anybody asks where they are, so positions are valid at once and a tween is never undone.
/// </summary>
public abstract class LayoutGroup : Component
{
    private bool _isStale = true;
    private bool _isArranging;

    /// <summary>The margin left and right, and above and below.</summary>
    public Vec2 Padding { get; set => Change(ref field, value); }

    public Align Horizontal { get; set => Change(ref field, value); } = Align.Centre;

    public Align Vertical { get; set => Change(ref field, value); } = Align.Centre;

    /// <summary>Resizes the node to hold its children, as the content of a scroll view needs.</summary>
    public bool FitsContent { get; set => Change(ref field, value); }

    public void Invalidate()
    {
        if (_isArranging)
            return;
        _isStale = true;
        NoteMoves();
        // Its size is about to change, and the group around it must not go on answering with the old one.
        if (FitsContent)
            Node?.Parent?.Layout?.Invalidate();
    }

    internal void ArrangeIfNeeded()
    {
        if (!_isStale || !Enabled)
            return;
        (_isStale, _isArranging) = (false, true);
        try
        {
            Arrange([.. Node.Children.Where(child => child.Active)]);
        }
        finally
        {
            _isArranging = false;
        }
    }

    protected abstract void Arrange(IReadOnlyList<Node> children);

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }

    /// <summary>Where a block of the given size lies in the node, by padding and alignment.</summary>
    protected Rect PlaceBlock(Vec2 size)
    {
        var inner = new Rect(Node.Rect.Min + Padding, Node.Size - Padding * 2);
        return new Rect(inner.Min + (inner.Size - size) * ((int)Horizontal / 2f, 1 - (int)Vertical / 2f), size);
    }

    protected static void CentreOn(Node child, Vec2 point) => child.LocalPosition = point - child.Rect.Centre;
}
