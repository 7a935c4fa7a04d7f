namespace Pellora.Game.Shell.Assets.Bundles;

/// <summary>A user of a bundle's asset. It holds the bundle until it is destroyed, and need tell nobody.</summary>
public sealed record MyWeakReference(object? Target)
{
    public bool isAlive => Target is SceneObject && Target.IsAlive();
}
