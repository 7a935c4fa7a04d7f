using Pellora.Game.Services.Platform.Notifications;
using Pellora.Game.Shell.Startup;

namespace Pellora.Game.Services.Platform;

// Dresses a title and a text in the game's icons and hands them to the notification centre.
public sealed partial class SDKManager
{
    /// <summary>Schedules a notification on the game's own background, and calls back with its id.</summary>
    public void CustomNotification(int seconds, string title, string content, Action<string>? onRegistCallback) =>
        Send(Compose(seconds, title, content) with
        {
            NotificationType = NotificationTypes.Custom,
            PlaneBackground = "plane_background",
        }, onRegistCallback);

    /// <summary>Schedules a notification in the system's look, and calls back with its id.</summary>
    public void Notification(int seconds, string title, string content, Action<string>? onRegistCallback) =>
        Send(Compose(seconds, title, content), onRegistCallback);

    public void RemoveAllNotifiCation() => AndroidNotificationCenter.CancelAllScheduledNotifications();

    /// <summary>A player who is in the game needs no calling back, so what arrives meanwhile is removed.</summary>
    public void OnAndroidNotificationCallback(AndroidNotificationIntentData data)
    {
        if (AndroidNotificationCenter.CheckScheduledNotificationStatus(data.Id) == NotificationStatus.Delivered)
            AndroidNotificationCenter.CancelNotification(data.Id);
    }

    private static AndroidNotification Compose(int seconds, string title, string content) => new()
    {
        Title = title,
        Text = content,
        SmallIcon = "icon_small",
        LargeIcon = "icon_large",
        FireTime = Clock.UtcNow.AddSeconds(seconds),
        ShouldAutoCancel = true,
    };

    private static void Send(AndroidNotification notification, Action<string>? onRegistered)
    {
        var id = AndroidNotificationCenter.SendNotification(notification, StartSettings.Current.StoreAppId);
        if (id != AndroidNotificationCenter.NotSent)
            onRegistered?.Invoke(id.ToString());
    }
}
