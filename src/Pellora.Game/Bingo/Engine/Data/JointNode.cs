namespace Pellora.Game.Bingo.Engine.Data;

/// <summary>A graph node with links in both directions.</summary>
public sealed class JointNode<T>(T? nodeData = default)
{
    public List<JointNode<T>> up { get; } = [];
    public T? nodeData { get; set; } = nodeData;
    public List<JointNode<T>> down { get; } = [];
}
