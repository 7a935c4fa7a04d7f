namespace Pellora.Game.Core.Lib.Actors;

/// <summary>Keeps the components of actors and drives their ticks.</summary>
public interface ICompentManager
{
    T? AddComponent<T>(IActor? actor) where T : class, IComponent, new();

    T? GetComponent<T>(IActor? actor) where T : class, IComponent;

    bool RemoveComponent<T>(IActor? actor) where T : class, IComponent;

    void RemoveAllCompoent(IActor? actor);

    /// <summary>Runs one tick. A component's failure goes to the handler, and the tick goes on.</summary>
    void ExeUpdate(Action<Exception>? onException = null);
}
