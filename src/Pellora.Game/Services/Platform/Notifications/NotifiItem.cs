namespace Pellora.Game.Services.Platform.Notifications;

/// <summary>The stored record of a notification that is due <paramref name="time"/> seconds after its start.</summary>
public sealed record NotifiItem(string id, DateTime startTime, int time, int type);
