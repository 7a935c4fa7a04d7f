namespace Pellora.Game.Bingo.Engine.Data;

/// <summary>A tree node that knows its parent and its children.</summary>
public sealed class TreeNode<T>(T? nodeData = default, TreeNode<T>? parent = null)
{
    public T? nodeData { get; set; } = nodeData;
    public TreeNode<T>? parent { get; set; } = parent;
    public List<TreeNode<T>> childs { get; } = [];
}
