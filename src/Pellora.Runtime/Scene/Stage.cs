using System.Reflection;

namespace Pellora.Runtime.Scene;

/// <summary>The one scene: its top-level nodes, and the passes that call their components.</summary>
public static class Stage
{
    internal static readonly Node Root = Node.CreateStageRoot();

    private static readonly Queue<Component> Starting = [];
    private static readonly List<Component> Updating = [];
    private static readonly List<Component> LateUpdating = [];
    private static readonly Queue<SceneObject> Doomed = [];
    private static readonly Dictionary<Type, (bool Update, bool LateUpdate)> PassesByType = [];

    public static IReadOnlyList<Node> Roots => Root.Children;

    /// <summary>Every node on the stage, active or not, parents first.</summary>
    public static IEnumerable<Node> AllNodes => Root.Subtree().Skip(1);

    /// <summary>Brings a tree to life at the top of the stage.</summary>
    public static Node Add(Node node)
    {
        node.SetParent(null);
        return node;
    }

    /// <summary>The first active node that has a name, or that a path such as "Canvas/UIRoot" leads to.</summary>
    public static Node? Find(string path) =>
        Root.Subtree(includeInactive: false)
            .Select(node => node.Find(path))
            .FirstOrDefault(found => found is { ActiveInHierarchy: true });

    /// <summary>The first component of a type on any active node.</summary>
    public static T? FindComponent<T>() where T : class => Root.GetComponentInChildren<T>();

    public static List<T> FindComponents<T>() where T : class => Root.GetComponentsInChildren<T>();

    internal static void QueueStart(Component component) => Starting.Enqueue(component);

    internal static void DestroyLater(SceneObject doomed) => Doomed.Enqueue(doomed);

    internal static void RunStarts()
    {
        while (Starting.TryDequeue(out var component))
        {
            if (!component.TryStart())
                continue;
            var passes = PassesOf(component.GetType());
            if (passes.Update)
                Updating.Add(component);
            if (passes.LateUpdate)
                LateUpdating.Add(component);
        }
    }

    internal static void RunUpdates() => RunPass(Updating, static component => component.RunUpdate());

    internal static void RunLateUpdates() => RunPass(LateUpdating, static component => component.RunLateUpdate());

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    private static void RunPass(List<Component> components, Action<Component> callback)
    {
        components.RemoveAll(static component => component.IsDestroyed);
        foreach (var component in components)
        {
            if (component.IsRunning)
                Guard.Run(callback, component);
        }
    }

    // Most components have no per-frame work, and then cost nothing in the passes.
    private static (bool Update, bool LateUpdate) PassesOf(Type type)
    {
        if (!PassesByType.TryGetValue(type, out var passes))
            PassesByType[type] = passes = (Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate"));
        return passes;
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
