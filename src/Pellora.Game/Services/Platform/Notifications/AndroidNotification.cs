namespace Pellora.Game.Services.Platform.Notifications;

/// <summary>Whose layout a notification has: the system's or the game's.</summary>
public enum NotificationTypes
{
    System,
    Custom,
}

/// <summary>How much of a notification's text is shown.</summary>
public enum NotificationStyle
{
    None = 0,
    BigTextStyle = 2,
}

/// <summary>Which notifications of a group make a sound.</summary>
public enum GroupAlertBehaviours
{
    GroupAlertAll,
    GroupAlertSummary,
    GroupAlertChildren,
}

/// <summary>A local notification. Its icons and background are names of pictures that the plug-in resolves.</summary>
public readonly record struct AndroidNotification
{
    public string? Title { get; init; }
    public string? Text { get; init; }
    public string? SmallIcon { get; init; }
    public NotificationTypes NotificationType { get; init; }
    public DateTime FireTime { get; init; }
    public TimeSpan RepeatInterval { get; init; }
    public string? LargeIcon { get; init; }
    public string? PlaneBackground { get; init; }
    public NotificationStyle Style { get; init; }

    /// <summary>The accent colour as <c>0xAARRGGBB</c>, or 0 for none.</summary>
    public int Color { get; init; }

    public int Number { get; init; }
    public bool ShouldAutoCancel { get; init; }
    public bool UsesStopwatch { get; init; }
    public string? Group { get; init; }
    public bool GroupSummary { get; init; }
    public GroupAlertBehaviours GroupAlertBehaviour { get; init; }
    public string? SortKey { get; init; }
    public string? IntentData { get; init; }
    public bool ShowTimestamp { get; init; }
    public DateTime CustomTimestamp { get; init; }
    public bool ShowCustomTimestamp { get; init; }
}
