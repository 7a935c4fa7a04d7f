using Pellora.Game.Core.Framework.Singletons;

namespace Pellora.Game.Core.Lib.Threading;

/// <summary>Queues work on the thread pool, which its first use limits to a few threads.</summary>
public sealed class ThreadPoolManager : SingleSysObj<ThreadPoolManager>
{
    private const int MaxThreads = 5;

    public override void Init() => ThreadPool.SetMaxThreads(MaxThreads, MaxThreads);

    public void DoThing(WaitCallback callback, object? state) => ThreadPool.QueueUserWorkItem(callback, state);
}
