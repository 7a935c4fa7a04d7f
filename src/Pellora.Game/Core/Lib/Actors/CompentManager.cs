/*
 * Files components in one list per actor, with a separate queue for those to start and a list of
 * those to update, so that a tick need not search the actors. AddComponent fills these
 * collections, and ExeUpdate empties the queue before it walks the update list. Both ways of
 * removing end in Release, which takes the component off the update list and unlinks its actor.
 */
using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Game.Core.Lib.Actors;

/// <summary>The registry of actors and their components, for use on one thread.</summary>
public sealed class CompentManager : ICompentManager
{
    private readonly Dictionary<IActor, List<IComponent>> allCompents = [];
    private readonly List<IUpdate> updateCompents = [];
    private readonly Queue<IStart> startCompents = [];

    public T? AddComponent<T>(IActor? actor) where T : class, IComponent, new()
    {
        if (actor is null)
            return null;
        // The lookup matches by assignability, so asking for a base type returns an attached
        // derived component instead of making another.
        if (GetComponent<T>(actor) is { } existing)
            return existing;

        var component = actor is IComponentCreater creater ? creater.CreateComponent<T>() : new T();
        (component as ComponentBase)?.SetActor(actor);
        // The actor is already set here, but the component is not yet registered: GetComponent
        // can't find it, and a throw keeps it out of the collections.
        component.OnAttach();

        allCompents.GetOrAdd(actor).Add(component);
        if (component is IStart starting)
            startCompents.Enqueue(starting);
        if (component is IUpdate updating)
            updateCompents.Add(updating);
        return component;
    }

    public T? GetComponent<T>(IActor? actor) where T : class, IComponent =>
        actor is null ? null : allCompents.GetValueOrDefault(actor)?.OfType<T>().FirstOrDefault();

    public bool RemoveComponent<T>(IActor? actor) where T : class, IComponent
    {
        if (actor is null || GetComponent<T>(actor) is not { } component)
            return true;

        var components = allCompents[actor];
        components.Remove(component);
        // Dropping the empty list keeps the registry from holding on to an actor without
        // components.
        if (components.Count == 0)
            allCompents.Remove(actor);
        component.OnDetach();
        Release(component);
        return true;
    }

    /// <summary>Drops all the actor's components, without their detach calls.</summary>
    public void RemoveAllCompoent(IActor? actor)
    {
        if (actor is not null && allCompents.Remove(actor, out var components))
            components.ForEach(Release);
    }

    public void ExeUpdate(Action<Exception>? onException = null)
    {
        // A component that is added by another's Start is started in this same loop.
        while (startCompents.TryDequeue(out var component))
            FunHelper.Try(component.Start, onException);
        updateCompents.Operation((_, component) => FunHelper.Try(component.Update, onException));
    }

    private void Release(IComponent component)
    {
        if (component is IUpdate updating)
            updateCompents.Remove(updating);
        (component as ComponentBase)?.ClearnActor();
    }
}
