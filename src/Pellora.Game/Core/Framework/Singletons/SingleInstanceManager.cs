/*
 * Keeps a list per component type in the order of adding, so that removing the newest lets the one
 * before it answer again.
 */
namespace Pellora.Game.Core.Framework.Singletons;

/// <summary>Finds the current instance of a screen-scoped component while several exist: the newest answers.</summary>
public sealed class SingleInstanceManager : SingleSysObj<SingleInstanceManager>
{
    /// <summary>
    /// Keyed by the type argument, not the runtime type: add, look up and remove a component under
    /// the same T.
    /// </summary>
    private readonly Dictionary<Type, List<Component>> _cacheInstance = [];

    public void AddInstance<T>(T? instance) where T : Component
    {
        if (!instance.IsAlive())
            return;

        var instances = InstancesOf<T>();
        instances.Add(instance);
        instances.RemoveAll(entry => !entry.IsAlive());
    }

    public void DestroyInstance<T>(T? instance) where T : Component
    {
        // Adding does not check for duplicates, so all entries of the instance go, and dead ones
        // with them.
        if (instance.IsAlive())
            InstancesOf<T>().RemoveAll(entry => entry == instance || !entry.IsAlive());
    }

    /// <summary>
    /// Only the last entry is looked at; an empty list gives null.
    /// </summary>
    public T? GetInstance<T>() where T : Component => InstancesOf<T>() is [.., T last] ? last.IfAlive() : null;

    private List<Component> InstancesOf<T>()
    {
        if (!_cacheInstance.TryGetValue(typeof(T), out var instances))
            _cacheInstance[typeof(T)] = instances = [];
        return instances;
    }
}
