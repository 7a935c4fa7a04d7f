using Pellora.Game.Services.Platform.Notifications;

namespace Pellora.Game.Services.Platform.Plugins;

/// <summary>The plug-in class that schedules and shows local notifications.</summary>
public interface INotificationPlugin
{
    const string ClassName = "com.orthec.notification.AppNotificationManager";

    /// <summary>Names who hears of each notification as it is shown. The call may come on any thread.</summary>
    void setNotificationCallback(Action<NotificationIntent> onSentNotification);

    void scheduleNotificationIntent(NotificationIntent intent);

    void cancelPendingNotificationIntent(int id);

    void cancelAllPendingNotificationIntents();

    /// <summary>Takes a shown notification off the display.</summary>
    void cancel(int id);

    void cancelAllNotifications();

    /// <summary>The number of a <see cref="NotificationStatus"/>.</summary>
    int checkNotificationStatus(int id);
}
