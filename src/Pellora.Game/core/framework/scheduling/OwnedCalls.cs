namespace Pellora.Game.Core.Framework;

/// <summary>Frame-counted calls that are dropped with their owner.</summary>
public static class OwnedCalls
{
    public static void NextFrame(this SceneObject owner, Action action) => SchudleManger.I.NextFrame(() =>
    {
        if (owner.IsAlive())
            action();
    });
}
