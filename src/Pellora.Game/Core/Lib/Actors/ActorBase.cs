/*
 * Forwards component calls to the registry that the subclass supplies, passing itself as the key,
 * so this class holds no components.
 */
namespace Pellora.Game.Core.Lib.Actors;

/// <summary>An actor whose components are kept by a registry.</summary>
public abstract class ActorBase : IActor
{
    public abstract ICompentManager? CompentManager { get; }

    public T? AddComponent<T>() where T : class, IComponent, new() => CompentManager?.AddComponent<T>(this);

    public T? GetComponent<T>() where T : class, IComponent => CompentManager?.GetComponent<T>(this);

    /// <summary>
    /// Without a registry there is nothing to remove, which counts as success.
    /// </summary>
    public bool RemoveComponent<T>() where T : class, IComponent => CompentManager?.RemoveComponent<T>(this) ?? true;

    public void RemoveAllCompoent() => CompentManager?.RemoveAllCompoent(this);
}
