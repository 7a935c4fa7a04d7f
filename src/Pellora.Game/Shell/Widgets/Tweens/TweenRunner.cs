using System.Collections;
using Pellora.Game.Core.Framework;

namespace Pellora.Game.Shell.Widgets.Tweens;

/// <summary>Runs one value tween at a time as a routine of a host component, and ends with that host.</summary>
public sealed class TweenRunner<T> where T : struct, ITweenValue
{
    private Routine? m_Tween;

    /// <summary>Replaces the running tween. An inactive host gets the last value at once, and no finish call.</summary>
    public Routine? StartTween(Component? coroutineContainer, T info)
    {
        if (!coroutineContainer.IsAlive())
        {
            Util.LogWarning("A value tween cannot start: its host is missing.");
            return null;
        }

        m_Tween?.Stop();
        if (coroutineContainer.Node.ActiveInHierarchy)
            return m_Tween = coroutineContainer.StartRoutine(Start(info));

        info.TweenValue(1);
        return null;
    }

    private static IEnumerator Start(T tweenInfo)
    {
        if (!tweenInfo.ValidTarget())
            yield break;

        float elapsed = 0;
        while (elapsed < tweenInfo.duration)
        {
            tweenInfo.TweenValue(elapsed / tweenInfo.duration);
            yield return null;
            elapsed += Clock.DeltaTime;
        }

        tweenInfo.TweenValue(1);
        tweenInfo.Finish();
    }
}
