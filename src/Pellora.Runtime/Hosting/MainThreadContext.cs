using System.Collections.Concurrent;

namespace Pellora.Runtime.Hosting;

/// <summary>Brings <c>await</c> back to the main thread: continuations wait here for the next frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _posted = [];

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            Guard.Run(action);
    }
}
