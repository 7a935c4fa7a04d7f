namespace Pellora.Game.UI.Helpers;

/// <summary>Remembers the sizes that a subtree started with, and the scale that was last asked of it.</summary>
public sealed class UIObjScaleCtrl : Component
{
    private Node[] _childObjects = [];
    private Vec2[] _childsStartSize = [];
    private float _nowScale = 1;

    public IEnumerable<(Node Node, Vec2 Size)> ScaledSizes =>
        _childObjects.Zip(_childsStartSize, (node, size) => (node, size * _nowScale));

    public void DoScale(float scale) => _nowScale = scale;

    protected override void OnStart()
    {
        _childObjects = [.. Node.Subtree()];
        _childsStartSize = Array.ConvertAll(_childObjects, node => node.Size);
    }
}
