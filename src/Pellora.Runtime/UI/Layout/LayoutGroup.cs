namespace Pellora.Runtime.UI.Layout;

/// <summary>
/// Places its node's active children. It arranges only after they or its settings have changed, and then as soon as
/// anybody asks where they are, so positions are valid at once and a tween is never undone.
/// </summary>
public abstract class LayoutGroup : Component
{
    // The layouts on the live stage that may be due, so that reading a placement there can skip asking its holders
    // while none is. It also holds some that have since arranged or left the stage, until they are next looked at.
    private static readonly List<LayoutGroup> MaybeDue = [];

    private bool _isStale = true;
    private bool _isArranging;
    private bool _isListed;

    /// <summary>The margin left and right, and above and below.</summary>
    public Vec2 Padding { get; set => Change(ref field, value); }

    public Align Horizontal { get; set => Change(ref field, value); } = Align.Centre;

    public Align Vertical { get; set => Change(ref field, value); } = Align.Centre;

    /// <summary>Resizes the node to hold its children, as the content of a scroll view needs.</summary>
    public bool FitsContent { get; set => Change(ref field, value); }

    /// <summary>
    /// True when no layout on the live stage is due, so that nothing placed there can move before it is read.
    /// </summary>
    internal static bool NoneDue => MaybeDue.Count == 0 || !AnyDue();

    public void Invalidate()
    {
        if (_isArranging)
            return;
        _isStale = true;
        NoteLive();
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

    /// <summary>Lists the layout while it is due on the live stage; its node calls it as it comes to life.</summary>
    internal void NoteLive()
    {
        if (_isStale && !_isListed && Node is { ActiveInHierarchy: true })
        {
            _isListed = true;
            MaybeDue.Add(this);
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

    // A layout that is off stays listed, as it is due again when it is switched on; one that arranged, left the stage
    // or is no longer its node's layout is no longer asked for, and comes back through NoteLive.
    private static bool AnyDue()
    {
        var anyDue = false;
        var kept = 0;
        for (var i = 0; i < MaybeDue.Count; i++)
        {
            var layout = MaybeDue[i];
            if (layout is { _isStale: true, Node: { ActiveInHierarchy: true } node } && node.Layout == layout)
            {
                MaybeDue[kept++] = layout;
                anyDue |= layout.Enabled;
            }
            else
            {
                layout._isListed = false;
            }
        }

        MaybeDue.RemoveRange(kept, MaybeDue.Count - kept);
        return anyDue;
    }

    protected static void CentreOn(Node child, Vec2 point) => child.LocalPosition = point - child.Rect.Centre;
}
