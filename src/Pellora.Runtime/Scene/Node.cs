using System.Runtime.InteropServices;

namespace Pellora.Runtime.Scene;

/// <summary>
/// An object of the scene: a named rectangle with children and components. A new node is only a description;
/// it comes to life when it is put on the <see cref="Stage"/> or under a node that is.
/// </summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> _children = [];
    private bool _active = true;

    public Node(string name, params IEnumerable<Node> children)
    {
        Name = name;
        foreach (var child in children)
            child.SetParent(this);
    }

    public string Name { get; set; }

    /// <summary>Null at the top of the stage and at the root of a loose tree.</summary>
    public Node? Parent => Holder == Stage.Root ? null : Holder;

    public IReadOnlyList<Node> Children => _children;

    public int ChildCount => _children.Count;

    /// <summary>The children, for walks of the whole stage that change nothing while they run.</summary>
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <summary>The node's own switch, whatever its ancestors say.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value || IsDestroyed)
                return;
            _active = value;
            Holder?.Layout?.Invalidate();
            RefreshActivity();
        }
    }

    /// <summary>On the stage, and active together with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The place among the siblings; later ones are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Holder?._children.IndexOf(this) ?? 0;
        set
        {
            if (Holder is null || !Holder._children.Remove(this))
                return;
            Holder._children.Insert(Math.Clamp(value, 0, Holder.ChildCount), this);
            Holder.Layout?.Invalidate();
            NoteChange();
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Counts deactivations, so that a routine notices one even if the node is shown again at once.</summary>
    internal int Deactivations { get; private set; }

    private Node? Holder { get; set; }

    public Node this[int index] => _children[index];

    /// <summary>The descendant at a path; a path that does not resolve fails with both names.</summary>
    public Node this[string path] =>
        Find(path) ?? throw new InvalidOperationException($"\"{Path}\" has no child \"{path}\".");

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>The descendant at a path such as "Content/Yes", active or not. The empty path is this node.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This node and everything below it, parents first.</summary>
    public List<Node> Subtree(bool includeInactive = true)
    {
        var nodes = new List<Node>();
        Collect(nodes, includeInactive);
        return nodes;
    }

    public bool IsInside(Node ancestor) => this == ancestor || (Holder?.IsInside(ancestor) ?? false);

    /// <summary>
    /// Becomes the last child of a parent, or of the stage for null. Keeps its local placement unless told otherwise.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        parent ??= Stage.Root;
        if (IsBeingDestroyed)
            return;
        if (parent.IsInside(this))
            throw new InvalidOperationException($"\"{Path}\" cannot be put inside itself.");
        if (parent.IsBeingDestroyed)
        {
            DestroyNow();
            return;
        }

        var placement = keepWorld ? (Position, WorldRotation, WorldScale, Size) : default;
        LeaveHolder();
        Holder = parent;
        Reshaped();
        parent._children.Add(this);
        parent.Layout?.Invalidate();
        if (keepWorld)
            (Position, WorldRotation, WorldScale, Size) = placement;
        RefreshActivity();
        NoteChange();
    }

    /// <summary>
    /// A copy of this subtree as the last child of a parent, with the same local placement and switch.
    /// </summary>
    public Node Copy(Node? parent)
    {
        var copy = SubtreeCopier.Copy(this);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>An active copy under a parent: the usual way to use a hidden template.</summary>
    public Node Spawn(Node? parent)
    {
        var copy = SubtreeCopier.Copy(this);
        copy.Active = true;
        copy.SetParent(parent);
        return copy;
    }

    public override void DestroyNow()
    {
        if (IsBeingDestroyed)
            return;
        NoteChange();
        var doomed = Subtree();
        foreach (var node in doomed)
            node.IsBeingDestroyed = true;
        foreach (var node in doomed)
            Array.ForEach(node._components, static component => component.Dismiss());
        foreach (var node in doomed)
        {
            node.IsDestroyed = true;
            node.ActiveInHierarchy = false;
            Array.ForEach(node._components, static component => component.MarkDestroyed());
        }

        LeaveHolder();
    }

    public override string ToString() => Path;

    internal static Node CreateStageRoot() => new("") { ActiveInHierarchy = true, _sizeDelta = Viewport.Size };

    private void LeaveHolder()
    {
        NoteChange();
        Holder?._children.Remove(this);
        Holder?.Layout?.Invalidate();
        Holder = null;
        Reshaped();
    }

    // Only a live node can change what is drawn or hit; one that comes to life or leaves is noted as it does.
    private void NoteChange()
    {
        if (ActiveInHierarchy)
            SceneChanges.NoteStructure();
    }

    private void NoteMove()
    {
        if (ActiveInHierarchy)
            SceneChanges.NoteMove();
    }

    private void Collect(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in _children)
        {
            if (includeInactive || child._active)
                child.Collect(nodes, includeInactive);
        }
    }

    // The whole subtree changes state before any callback runs, so a creation callback sees its children as active.
    private void RefreshActivity()
    {
        var live = _active && Holder is { ActiveInHierarchy: true };
        if (live == ActiveInHierarchy)
            return;
        var changed = Subtree(includeInactive: false);
        foreach (var node in changed)
        {
            node.ActiveInHierarchy = live;
            node.Deactivations += live ? 0 : 1;
            if (live)
                node.Layout?.NoteLive();
        }

        SceneChanges.NoteStructure();

        foreach (var node in changed)
            Array.ForEach(node._components, static component => component.Refresh());
    }
}
