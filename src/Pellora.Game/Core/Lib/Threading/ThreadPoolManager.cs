using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Singletons;

namespace Pellora.Game.Core.Lib.Threading;

/// <summary>Queues work on the thread pool, which its first use limits to a few threads.</summary>
public sealed class ThreadPoolManager : SingleSysObj<ThreadPoolManager>
{
    private const int MaxThreads = 5;

    /// <summary>
    /// The platform refuses a limit below its minimum, which grows with the cores of the machine, so the limit is
    /// never set lower than that.
    /// </summary>
    public override void Init()
    {
        ThreadPool.GetMinThreads(out var fewestWorkers, out var fewestCompletions);
        if (!ThreadPool.SetMaxThreads(Math.Max(MaxThreads, fewestWorkers), Math.Max(MaxThreads, fewestCompletions)))
            Util.LogWarning("The thread pool keeps its own limit, as it refused a lower one.");
    }

    public void DoThing(WaitCallback callback, object? state) => ThreadPool.QueueUserWorkItem(callback, state);
}
