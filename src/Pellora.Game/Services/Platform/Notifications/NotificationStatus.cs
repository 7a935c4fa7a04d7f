namespace Pellora.Game.Services.Platform.Notifications;

/// <summary>What has become of a notification.</summary>
public enum NotificationStatus
{
    Unavailable = -1,
    Unknown,
    Scheduled,
    Delivered,
}
