/*
 * Holds the link to the actor, which CompentManager sets before OnAttach and clears after
 * OnDetach, so both can use it.
 */
namespace Pellora.Game.Core.Lib.Actors;

/// <summary>A component that knows its actor.</summary>
public abstract class ComponentBase : IComponent
{
    public IActor? Actor { get; private set; }

    public virtual void OnAttach()
    {
    }

    public virtual void OnDetach()
    {
    }

    internal void SetActor(IActor actor) => Actor = actor;

    internal void ClearnActor() => Actor = null;
}
