namespace Pellora.Game.Core.Lib.Actors;

/// <summary>An object that carries at most one component of each type.</summary>
public interface IActor
{
    T? AddComponent<T>() where T : class, IComponent, new();

    T? GetComponent<T>() where T : class, IComponent;

    bool RemoveComponent<T>() where T : class, IComponent;

    void RemoveAllCompoent();
}

/// <summary>An actor that makes its own component instances.</summary>
public interface IComponentCreater
{
    T CreateComponent<T>() where T : class, IComponent, new();
}
