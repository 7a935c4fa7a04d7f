namespace Pellora.Game.Core.Lib.Actors;

/// <summary>A part that can be attached to an <see cref="IActor"/>; it has nothing to do with the scene.</summary>
public interface IComponent
{
    void OnAttach();

    /// <summary>Called when the component is removed by its type.</summary>
    void OnDetach();
}

/// <summary>A component that is started once, in the first tick after it was added.</summary>
public interface IStart
{
    void Start();
}

/// <summary>A component that is called in every tick.</summary>
public interface IUpdate
{
    void Update();
}
