namespace Pellora.Game.Services.Analytics;

// The bodies that the analytics service takes. Member names are its JSON keys.

/// <summary>Asks for a user id for this device; <c>ResponeKeys</c> names the values wanted back.</summary>
public sealed record Register(string AppId, string UniqueId, string[] ResponeKeys);

/// <summary>What every request after the registration carries.</summary>
public abstract record Message(string AppId, string? UserId);

/// <summary>A named event; <c>Datas</c> is JSON text, or empty.</summary>
public sealed record UserEvent(string AppId, string? UserId, string Key, string Datas) : Message(AppId, UserId);

/// <summary>One account value.</summary>
public sealed record KVMessage(string AppId, string? UserId, string Key, object? Value) : Message(AppId, UserId);

/// <summary>Several account values; <c>Values</c> is the JSON text of an object.</summary>
public sealed record KVSMessage(string AppId, string? UserId, string Values) : Message(AppId, UserId);
