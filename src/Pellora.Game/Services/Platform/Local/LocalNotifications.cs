/*
 * Holds pending notifications in memory, sorted by due time, and on update moves those that are
 * due into the set of delivered ids and reports them to the callback. It relies on its node being
 * on the stage, since OnUpdate does the delivering.
 */
using Pellora.Game.Services.Platform.Notifications;
using Pellora.Game.Services.Platform.Plugins;

namespace Pellora.Game.Services.Platform.Local;

/// <summary>A schedule of notifications that lasts as long as the game runs. Each is reported once, when due.</summary>
public sealed class LocalNotifications : Component, INotificationPlugin
{
    private readonly List<NotificationIntent> _pending = [];
    private readonly HashSet<int> _delivered = [];

    private Action<NotificationIntent>? _onSent;

    public IReadOnlyList<NotificationIntent> Pending => _pending;

    public void setNotificationCallback(Action<NotificationIntent> onSentNotification) => _onSent = onSentNotification;

    public void scheduleNotificationIntent(NotificationIntent intent)
    {
        // An id is pending at most once: scheduling it again replaces the earlier intent.
        cancelPendingNotificationIntent(intent.Id);
        _pending.Add(intent);
        _pending.Sort((one, other) => one.FireTime.CompareTo(other.FireTime));
    }

    public void cancelPendingNotificationIntent(int id) => _pending.RemoveAll(intent => intent.Id == id);

    public void cancelAllPendingNotificationIntents() => _pending.Clear();

    public void cancel(int id) => _delivered.Remove(id);

    public void cancelAllNotifications() => _delivered.Clear();

    public int checkNotificationStatus(int id)
    {
        // Delivered is tested first, so an id that was delivered and then scheduled again reads as
        // Delivered until cancel removes it.
        if (_delivered.Contains(id))
            return (int)NotificationStatus.Delivered;
        var isPending = _pending.Exists(intent => intent.Id == id);
        return (int)(isPending ? NotificationStatus.Scheduled : NotificationStatus.Unknown);
    }

    protected override void OnUpdate()
    {
        while (_pending is [var next, ..] && next.FireTime <= Clock.UtcNow)
        {
            // Removed and marked before the callback runs, so a handler sees the status Delivered
            // and may itself schedule or cancel.
            _pending.RemoveAt(0);
            _delivered.Add(next.Id);
            _onSent?.Invoke(next);
        }
    }
}
