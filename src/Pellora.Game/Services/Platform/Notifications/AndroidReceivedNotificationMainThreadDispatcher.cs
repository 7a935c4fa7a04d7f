/*
 * Queues intents from whichever thread reports them and passes them to
 * AndroidNotificationCenter.Receive on update.
 */
using System.Collections.Concurrent;

namespace Pellora.Game.Services.Platform.Notifications;

/// <summary>Brings received notifications from the plug-in's thread to the main thread.</summary>
internal sealed class AndroidReceivedNotificationMainThreadDispatcher : Component
{
    private readonly ConcurrentQueue<NotificationIntent> _received = [];

    public void Enqueue(NotificationIntent intent) => _received.Enqueue(intent);

    protected override void OnUpdate()
    {
        // The count is taken once, so intents that arrive during the loop may wait for the next
        // update.
        for (var left = _received.Count; left > 0 && _received.TryDequeue(out var intent); left--)
            AndroidNotificationCenter.Receive(intent);
    }
}
