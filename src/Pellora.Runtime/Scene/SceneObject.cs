using System.Diagnostics.CodeAnalysis;

namespace Pellora.Runtime.Scene;

/// <summary>What nodes and components share: they can be destroyed, and own tweens and routines until then.</summary>
public abstract class SceneObject
{
    private protected SceneObject()
    {
    }

    internal bool IsDestroyed { get; private protected set; }

    private protected bool IsBeingDestroyed { get; set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    /// <summary>Destroys this at once. Safe from its own callbacks, and when it is already gone.</summary>
    public abstract void DestroyNow();
}

/// <summary>The one test of whether a value can still be used.</summary>
public static class Liveness
{
    /// <summary>False for null and for a destroyed node or component; true for everything else.</summary>
    public static bool IsAlive([NotNullWhen(true)] this object? value) =>
        value is not (null or SceneObject { IsDestroyed: true });

    /// <summary>The value, or null once it is destroyed: <c>screen.IfAlive()?.Close()</c>.</summary>
    public static T? IfAlive<T>(this T? value) where T : class => value.IsAlive() ? value : null;
}
