namespace Pellora.Game.Services.Platform.Notifications;

/// <summary>How far a channel's notifications may interrupt.</summary>
public enum Importance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}

/// <summary>How much of a notification a locked screen shows.</summary>
public enum LockScreenVisibility
{
    Private = -1000,
    Secret = -1,
    Public = 1,
}

/// <summary>The settings that notifications of one kind share. The plug-in makes the game's channel itself.</summary>
public readonly record struct AndroidNotificationChannel
{
    public string? Id { get; init; }
    public string? Name { get; init; }
    public string? Description { get; init; }
    public Importance Importance { get; init; }
    public bool CanBypassDnd { get; init; }
    public bool CanShowBadge { get; init; }
    public bool EnableLights { get; init; }
    public bool EnableVibration { get; init; }
    public long[]? VibrationPattern { get; init; }
    public LockScreenVisibility LockScreenVisibility { get; init; }
}
