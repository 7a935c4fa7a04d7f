namespace Pellora.Runtime.Animation;

/// <summary>Chained settings of any tween. Set delays and loops before the tween goes into a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T After(float delaySeconds)
        {
            tween.Delay = Math.Max(delaySeconds, 0);
            return tween;
        }

        /// <summary>Plays so many times in all, each from the start.</summary>
        public T Loops(int count = Tween.Forever)
        {
            tween.LoopCount = count < 0 ? Tween.Forever : Math.Max(count, 1);
            return tween;
        }

        public T OnStart(Action callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnUpdate(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }

        /// <summary>Calls back when the tween has played to its end.</summary>
        public T Then(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
