using System.Runtime.CompilerServices;
using Pellora.Game.Core.Lib;

namespace Pellora.Game.Core.Framework.Scheduling;

public sealed partial class SchudleManger
{
    /// <summary>The key of a keyed call: a number, or an object that is told from others by its identity.</summary>
    private readonly record struct CallKey(int Number = 0, object? Identity = null)
    {
        public bool Equals(CallKey other) => Number == other.Number && ReferenceEquals(Identity, other.Identity);

        public override int GetHashCode() => Number ^ RuntimeHelpers.GetHashCode(Identity);
    }

    /// <summary>A pending call.</summary>
    private abstract class SchudelItem
    {
        // A float would lose part of every frame once the wait has lasted hours.
        protected double passTime;

        public object? attacheObj { get; init; }

        /// <summary>The key that the item holds until it is finished, and the set that it is held in.</summary>
        public (HashSet<CallKey> Keys, CallKey Key)? Claim { get; init; }

        public bool isStop { get; set; }

        public bool destroyed { get; private set; }

        public bool IsOrphaned => attacheObj is not null && !attacheObj.IsAlive();

        public abstract bool IsDue { get; }

        /// <summary>What the item calls, if anything.</summary>
        public abstract Delegate? Call { get; }

        /// <summary>Makes the call and says whether the item goes on.</summary>
        public abstract bool Run();

        public virtual void Advance(float step) => passTime += step;

        public void Finish()
        {
            if (!destroyed && Claim is var (keys, key))
                keys.Remove(key);
            destroyed = true;
        }
    }

    /// <summary>One call after a delay in seconds.</summary>
    private sealed class SampleItem(Action callback, float delayTime) : SchudelItem
    {
        public Action action => callback;

        public override Delegate Call => callback;

        public override bool IsDue => passTime >= delayTime;

        public override bool Run()
        {
            callback();
            return false;
        }
    }

    /// <summary>One call after a number of frames.</summary>
    private sealed class FrameItem(Action? action, int waitFrame) : SchudelItem
    {
        private int passFrame;

        public override Delegate? Call => action;

        public override bool IsDue => passFrame >= waitFrame;

        public override bool Run()
        {
            action?.Invoke();
            return false;
        }

        public override void Advance(float step) => passFrame++;
    }

    /// <summary>A repeating call. Its period restarts at each call: missed periods are not caught up.</summary>
    private sealed class LoopItem(
        Func<float, int, bool> callback, float period, bool immediately, Action? finshCallback) : SchudelItem
    {
        private float perTimeFlag = immediately ? float.PositiveInfinity : 0;
        private int callTimes;

        public Func<float, int, bool> action => callback;

        public override Delegate Call => callback;

        public override bool IsDue => perTimeFlag >= period;

        public override bool Run()
        {
            perTimeFlag = 0;
            if (callback((float)passTime, ++callTimes))
                return true;

            FunHelper.SafeInvoke(finshCallback);
            return false;
        }

        public override void Advance(float step)
        {
            base.Advance(step);
            perTimeFlag += step;
        }
    }
}
