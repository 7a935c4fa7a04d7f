using System.Numerics;

namespace Pellora.Runtime.Input;

/// <summary>
/// What hit tests need of the stage, in drawing order: each rectangle that stops the pointer and each mask around it,
/// with its way back from the world. It is kept while the stage stands still, placed anew when things only moved,
/// and gathered anew from the whole stage only when its structure changed.
/// </summary>
internal sealed class HitList
{
    private readonly DrawList _drawn = new();
    private readonly List<Area> _areas = [];
    private readonly List<Area> _clips = [];
    private long _structure = -1;
    private long _moves = -1;

    /// <summary>The nodes that take hits at a world point, the front one first.</summary>
    public List<Node> HitsAt(Vec2 world)
    {
        var hits = new List<Node>();
        if (!Stage.Root.Rect.Contains(world))
            return hits;
        Refresh();
        for (var i = _areas.Count - 1; i >= 0; i--)
        {
            if (IsHit(_areas[i], world))
                hits.Add(_areas[i].Node);
        }

        return hits;
    }

    /// <summary>The front node that takes hits at a world point, found without listing the others.</summary>
    public Node? TopHitAt(Vec2 world)
    {
        if (!Stage.Root.Rect.Contains(world))
            return null;
        Refresh();
        for (var i = _areas.Count - 1; i >= 0; i--)
        {
            if (IsHit(_areas[i], world))
                return _areas[i].Node;
        }

        return null;
    }

    private bool IsHit(in Area area, Vec2 world) => area.Contains(world) && IsInsideClips(area.Outer, world);

    private bool IsInsideClips(int index, Vec2 world) =>
        index < 0 || (_clips[index].Contains(world) && IsInsideClips(_clips[index].Outer, world));

    // Reading a placement may arrange a layout, which counts as a move; the next test then places all once more.
    private void Refresh()
    {
        var (structure, moves) = (SceneChanges.Structure, SceneChanges.Moves);
        if (structure != _structure)
            Gather();
        else if (moves != _moves)
            Place();
        (_structure, _moves) = (structure, moves);
    }

    private void Gather()
    {
        _drawn.CollectHits();
        _areas.Clear();
        _clips.Clear();
        for (var i = 0; i < _drawn.Count; i++)
        {
            ref readonly var item = ref _drawn[i];
            var node = item.Graphic.Node;
            _areas.Add(Area.Of(node, item.Matrix, node.Rect, item.Clip));
        }

        for (var i = 0; i < _drawn.ClipCount; i++)
        {
            var clip = _drawn.Clip(i);
            _clips.Add(Area.Of(clip.Node, clip.Matrix, clip.Rect, clip.Outer));
        }
    }

    // Only the rectangles that stop the pointer and their masks are placed, not every object of the stage.
    private void Place()
    {
        for (var i = 0; i < _areas.Count; i++)
            _areas[i] = _areas[i].Placed();
        for (var i = 0; i < _clips.Count; i++)
            _clips[i] = _clips[i].Placed();
    }

    /// <summary>
    /// A rectangle in its node's space, with the matrix that takes a world point there. <c>Outer</c> is the mask
    /// around it, or -1. One that is scaled to nothing contains no point.
    /// </summary>
    private readonly record struct Area(Node Node, Matrix3x2 FromWorld, Rect Rect, int Outer, bool IsFlat)
    {
        public static Area Of(Node node, Matrix3x2 toWorld, Rect rect, int outer) =>
            Matrix3x2.Invert(toWorld, out var fromWorld)
                ? new Area(node, fromWorld, rect, outer, IsFlat: false)
                : new Area(node, default, rect, outer, IsFlat: true);

        public bool Contains(Vec2 world) => !IsFlat && Rect.Contains(FromWorld.Apply(world));

        public Area Placed() => Of(Node, Node.WorldMatrix, Node.Rect, Outer);
    }
}
