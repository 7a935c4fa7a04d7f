namespace Pellora.Game.Core.Framework.Singletons;

/// <summary>Base of the managers that need frame callbacks: one component per type, made on first use.</summary>
public abstract class SingleObject<T> : Component where T : Component, new()
{
    private static T? i;
    private static bool isDestroy;

    /// <summary>The one instance. It is never made twice: once destroyed, this is the dead component.</summary>
    public static T I => i is not null && (isDestroy || i.IsAlive())
        ? i
        : i = Stage.FindComponent<T>() ?? ManagerHost.Node.AddComponent<T>();

    protected override void OnDestroy()
    {
        i ??= this as T;
        isDestroy = true;
    }
}
