namespace Pellora.Runtime.Animation;

/// <summary>
/// A keyframed animation of a node and its descendants, with events. Each track names its node by a path from the
/// player's node ("" is that node itself). A clip holds no state, so templates can share it.
/// </summary>
public sealed class Clip(string name, float length)
{
    private readonly List<(string Path, Action<Node, float> Apply, Curve Curve)> _tracks = [];
    private readonly List<ClipEvent> _events = [];

    public string Name => name;

    public float Length => length;

    public bool IsLooping { get; private set; }

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    public Clip Looping()
    {
        IsLooping = true;
        return this;
    }

    public Clip Scale(string path, params Keyframe[] keys) => Track(path, static (n, v) => n.Scale = (v, v), keys);

    public Clip ScaleX(string path, params Keyframe[] keys) =>
        Track(path, static (node, value) => node.Scale = node.Scale with { X = value }, keys);

    public Clip ScaleY(string path, params Keyframe[] keys) =>
        Track(path, static (node, value) => node.Scale = node.Scale with { Y = value }, keys);

    /// <summary>A displacement from wherever the node stands.</summary>
    public Clip X(string path, params Keyframe[] keys) =>
        Track(path, static (node, value) => node.Offset = node.Offset with { X = value }, keys);

    /// <inheritdoc cref="X"/>
    public Clip Y(string path, params Keyframe[] keys) =>
        Track(path, static (node, value) => node.Offset = node.Offset with { Y = value }, keys);

    public Clip Rotation(string path, params Keyframe[] keys) => Track(path, static (n, v) => n.Rotation = v, keys);

    /// <summary>The opacity of the node's whole subtree.</summary>
    public Clip Alpha(string path, params Keyframe[] keys) =>
        Track(path, static (node, value) => (node.Group ?? node.AddComponent<CanvasGroup>()).Alpha = value, keys);

    public Clip Fill(string path, params Keyframe[] keys) =>
        Track(path, static (node, value) => node.Get<Image>().FillAmount = value, keys);

    /// <summary>Keeps a descendant active from one time until another, and inactive otherwise.</summary>
    public Clip Shown(string path, float from, float until = float.PositiveInfinity) =>
        Track(path, (node, time) => node.Active = time >= from && time < until, (0, 0), (length, length, Ease.Linear));

    public Clip Track(string path, Action<Node, float> apply, params Keyframe[] keys)
    {
        _tracks.Add((path, apply, new Curve(keys)));
        return this;
    }

    /// <summary>Calls a method, by name, of a component on the player's node when the clip passes a time.</summary>
    public Clip Event(float time, string method, string? argument = null)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, new ClipEvent(time, method, argument));
        return this;
    }

    internal void Pose(Node root, float time)
    {
        foreach (var (path, apply, curve) in _tracks)
            apply(root[path], curve.ValueAt(time));
    }
}

/// <summary>A call that a clip makes at a time, with no argument or one text.</summary>
public sealed record ClipEvent(float Time, string Method, string? Argument);
