/*
 * Wraps the action in a check made when the call falls due, so an owner destroyed during the wait
 * silently cancels it.
 */
namespace Pellora.Game.Core.Framework.Scheduling;

/// <summary>Frame-counted calls that are dropped with their owner.</summary>
public static class OwnedCalls
{
    public static void NextFrame(this SceneObject owner, Action action) => owner.NextFrame(1, action);

    public static void NextFrame(this SceneObject owner, int count, Action action) => SchudleManger.I.NextFrame(
        count,
        () =>
        {
            if (owner.IsAlive())
                action();
        });
}
