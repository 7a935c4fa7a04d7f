using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Game.UI.Helpers;

public static partial class UIObjectExtention
{
    /// <summary>An accelerated move starts at this share of its mean speed.</summary>
    private const float StartSpeedShare = 0.66666f;

    /// <summary>Destroys the children at the end of the frame, sparing those at the listed indexes.</summary>
    public static void DestroyChilds(this Node? go, int[]? exceptIndex = null)
    {
        foreach (var (index, child) in ChildrenOf(go).Index().Reverse())
        {
            if (exceptIndex?.Contains(index) != true)
                child.Destroy();
        }
    }

    /// <summary>Visits the children as they are now. The index counts the visits, also in reverse.</summary>
    public static void OprationChilds(this Node? go, Action<int, Node>? callback, bool isReverse = false)
    {
        var children = isReverse ? ChildrenOf(go).Reverse() : ChildrenOf(go);
        foreach (var (index, child) in children.ToList().Index())
            callback?.Invoke(index, child);
    }

    /// <summary>The children that meet all conditions, from the last to the first.</summary>
    public static List<Node> GetChilds(this Node? go, params Func<Node, bool>[] condtions) =>
        [.. ChildrenOf(go).Reverse().Where(child => condtions.All(holds => holds(child)))];

    /// <summary>The last child that meets all conditions.</summary>
    public static Node? GetChild(this Node? go, params Func<Node, bool>[] condtions) =>
        ChildrenOf(go).LastOrDefault(child => condtions.All(holds => holds(child)));

    public static Node? GetLastChild(this Node? go) => go.GetChild();

    /// <summary>A point as x, y and a depth of zero.</summary>
    public static float[] ToArray(this Vec2 vector) => [vector.X, vector.Y, 0];

    public static Vec2 ArrayToVector3(this float[]? values) =>
        values is null ? Vec2.Zero : new Vec2(values.ElementAtOrDefault(0), values.ElementAtOrDefault(1));

    public static Vec2 ToLocalPos(this Vec2 worldPos, Node? obj) => obj.IfAlive()?.ToLocal(worldPos) ?? worldPos;

    /// <summary>Colours every image and text in the active subtree.</summary>
    public static void SetUIColor(this Node? obj, Color color)
    {
        foreach (var graphic in obj.IfAlive()?.GetComponentsInChildren<Graphic>() ?? [])
            graphic.Color = color;
    }

    /// <summary>Whether two rectangles overlap, each taken as centred on its own origin.</summary>
    public static bool IsIntersect(this Node? a, Node? b) =>
        a.IsAlive() && b.IsAlive()
        && a.ToLocal(b.Position).Length <= (a.Size.Length + b.Size.Length) / 2
        && IsReachedBy(a, b) && IsReachedBy(b, a);

    /// <summary>Where an evenly accelerating move has got to after <paramref name="now"/> seconds.</summary>
    public static Vec2 AccelerateMoveLerp(Vec2 start, Vec2 end, float useTime, float now)
    {
        if (now >= useTime)
            return end;

        float progress = Math.Max(now / useTime, 0);
        return start + (end - start) * (StartSpeedShare * (progress + progress * progress / 2));
    }

    private static IReadOnlyList<Node> ChildrenOf(Node? go) => go.IfAlive()?.Children ?? [];

    private static bool IsReachedBy(Node frame, Node other)
    {
        var corners = Array.ConvertAll(other.WorldCorners(), frame.ToLocal);
        var half = frame.Size / 2;
        return corners.Min(corner => corner.X) <= half.X && corners.Max(corner => corner.X) >= -half.X
            && corners.Min(corner => corner.Y) <= half.Y && corners.Max(corner => corner.Y) >= -half.Y;
    }
}
