namespace Pellora.Game.Services.Platform.Notifications;

/// <summary>A notification that has arrived.</summary>
public sealed record AndroidNotificationIntentData(int Id, string? Channel, AndroidNotification Notification);
