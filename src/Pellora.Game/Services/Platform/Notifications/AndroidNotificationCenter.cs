/*
 * Turns notifications into intents for the plug-in and brings the plug-in's reports back as an
 * event. The plug-in is looked up on first use, together with a dispatcher on the stage that
 * carries reports over to the main thread and into Receive. Without a plug-in, calls are ignored
 * or answer NotSent or Unavailable.
 */
using Pellora.Game.Core.Framework;
using Pellora.Game.Services.Platform.Plugins;

namespace Pellora.Game.Services.Platform.Notifications;

/// <summary>Schedules and cancels local notifications through their plug-in, and does nothing without it.</summary>
public static class AndroidNotificationCenter
{
    /// <summary>The id of a notification that could not be scheduled.</summary>
    public const int NotSent = -1;

    private const int IdSpread = 10_000;

    private static INotificationPlugin? _manager;

    /// <summary>Raised on the main thread for each notification that the plug-in reports.</summary>
    public static event Action<AndroidNotificationIntentData>? OnNotificationReceived;

    private static INotificationPlugin? Manager => Initialize() ? _manager : null;

    public static bool Initialize()
    {
        // A failed lookup is not remembered, so a plug-in installed later is still found; once
        // found, no second dispatcher is made.
        if (_manager is null && PluginHost.Find<INotificationPlugin>(INotificationPlugin.ClassName) is { } plugin)
        {
            var dispatcher = new AndroidReceivedNotificationMainThreadDispatcher();
            Stage.Add(new Node(nameof(AndroidReceivedNotificationMainThreadDispatcher)).With(dispatcher));
            plugin.setNotificationCallback(dispatcher.Enqueue);
            _manager = plugin;
        }

        return _manager is not null;
    }

    /// <summary>Schedules a notification and gives its id.</summary>
    public static int SendNotification(AndroidNotification notification, string channelId)
    {
        if (!Initialize())
            return NotSent;

        var id = NewId();
        SendNotificationWithExplicitID(notification, channelId, id);
        return id;
    }

    public static void SendNotificationWithExplicitID(AndroidNotification notification, string channelId, int id)
    {
        if (Manager is not { } manager)
            return;
        if (notification.FireTime < DateTime.UnixEpoch)
            Util.LogError("Failed to schedule notification, it did not contain a valid FireTime");
        manager.scheduleNotificationIntent(new NotificationIntent(id, channelId, notification));
    }

    public static void CancelNotification(int id)
    {
        // The id may be waiting or already on display, and the plug-in keeps the two apart, so
        // both are cancelled.
        Manager?.cancelPendingNotificationIntent(id);
        Manager?.cancel(id);
    }

    /// <summary>Cancels those that are scheduled and removes those on display.</summary>
    public static void CancelAllNotifications()
    {
        CancelAllScheduledNotifications();
        Manager?.cancelAllNotifications();
    }

    public static void CancelAllScheduledNotifications() => Manager?.cancelAllPendingNotificationIntents();

    /// <summary>
    /// A null manager makes the whole cast null, which becomes Unavailable.
    /// </summary>
    public static NotificationStatus CheckScheduledNotificationStatus(int id) =>
        (NotificationStatus?)Manager?.checkNotificationStatus(id) ?? NotificationStatus.Unavailable;

    internal static void Receive(NotificationIntent intent) => OnNotificationReceived?.Invoke(intent.Unpack());

    private static int NewId()
    {
        // Widened to long because Math.Abs of the smallest int would overflow.
        long hash = Clock.Now.ToString("yyMMddHHmmssffffff").GetHashCode();
        // The remainder keeps the id from 0 to int.MaxValue - 1, so it cannot equal NotSent. A
        // hash of -2147483648 with a random 5 gives 2147483653, and so the id 6.
        return (int)((Math.Abs(hash) + App.Random.Next(IdSpread)) % int.MaxValue);
    }
}
